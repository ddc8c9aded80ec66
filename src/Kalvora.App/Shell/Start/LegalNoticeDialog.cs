/*
 * Shows the terms and the privacy statement for a LegalNotice and passes the confirmation on to
 * it. The dialog does not close itself on confirming; it closes when the notice raises Closed.
 * StartScreen opens it through the notice's Shown event.
 */
using Kalvora.App.Common;
using Kalvora.Game.Configuration;

namespace Kalvora.App.Shell;

/// <summary>The terms and the privacy statement, to be confirmed.</summary>
sealed class LegalNoticeDialog : Dialog
{
    readonly LegalNotice notice;

    public LegalNoticeDialog(LegalNotice notice)
    {
        this.notice = notice;
        // Subscribed once here, since the same dialog object is opened again for each showing.
        notice.Closed += Close;
    }

    protected override string TitleText => Texts.LegalNotice;

    protected override Icon TitleIcon => Icon.Scale;

    protected override float CardWidth => 1120;

    protected override Widget Content() => new ScrollView(new Column(
        new Paragraph(Texts.LegalAgreement) { Size = Theme.BodySize, Ink = Theme.Text },
        new Caption(Texts.Statements),
        Statement.Terms(),
        Statement.Privacy()));

    protected override IEnumerable<Widget> Buttons() =>
        [new Button(Texts.Continue, Icon.ArrowRight, Confirm) { Tone = Tone.Create, Solid = true, MinWidth = 240 }];

    protected override void Confirm() => notice.Confirm();
}
