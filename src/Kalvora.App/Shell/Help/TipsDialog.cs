/*
 * Builds a scrolling list of help strips: the button colours in a grid of two columns, then tips
 * on statistics and results, ways to report a problem, and a hint about textures. Tip makes the
 * plain strips and TextureTip the one with a link. The problem strips show only while
 * BugReport.IsAvailable.
 */
using Kalvora.App.Common;
using Kalvora.Game.Configuration;

namespace Kalvora.App.Shell;

/// <summary>What the colours of the buttons mean, what can be clicked, and where to turn with a problem.</summary>
sealed class TipsDialog : Dialog
{
    protected override string TitleText => Texts.Help;

    protected override Icon TitleIcon => Icon.Lightbulb;

    protected override float CardWidth => 1280;

    protected override Widget Content() => new ScrollView(new Column(
        new Grid(columns: 2,
            Tip(Icon.ArrowRight, Texts.TipBlueButtons),
            Tip(Icon.Pencil, Texts.TipPurpleButtons, Tone.Edit),
            Tip(Icon.Trash2, Texts.TipRedButtons, Tone.Delete),
            Tip(Icon.Play, Texts.TipGreenButtons, Tone.Create))
        { spacing = new(Theme.SmallGap, Theme.SmallGap), Margin = new Insets(Bottom: Theme.Gap) },
        Tip(Icon.ChartColumn, Texts.TipMatchStatistics),
        Tip(Icon.Shirt, Texts.TipTeamStatistics),
        Tip(Icon.Whistle, Texts.TipSetResult),
        new Column(Tip(Icon.Bug, Texts.BugAdvice), Tip(Icon.Mail, Texts.TipSupportAt(Host.Addresses.Support)))
        {
            Gap = Theme.SmallGap,
            Visible = () => BugReport.IsAvailable,
        },
        TextureTip(Host.Addresses.OutsideDomain))
    { Gap = Theme.SmallGap });

    /// <summary>
    /// There is nothing to submit here, so confirming does the same as closing.
    /// </summary>
    protected override void Confirm() => Close();

    static Strip TextureTip(string domain) => new(
        new IconBadge(Icon.Image, Tone.Navigate),
        new Column(
            new Paragraph(Texts.TextureHint) { Ink = Theme.Text },
            new Button(domain, Icon.ExternalLink, () => StartMenu.LinkFunction($"https://{domain}")) { AlignX = Align.Start },
            new Paragraph(Texts.DisclaimerAbout(domain)) { Size = Theme.CaptionSize, Ink = Theme.Caption })
        { Grow = 1, Gap = Theme.SmallGap })
    { Gap = 20, Padding = Theme.Gap, Visible = () => domain.Length > 0 };

    /// <summary>
    /// A given tone colours both badge and text; without one the badge takes Tone.Navigate while
    /// the text keeps the normal ink.
    /// </summary>
    static Strip Tip(Icon icon, string text, Tone? tone = null) =>
        new(new IconBadge(icon, tone ?? Tone.Navigate), new Paragraph(text) { Grow = 1, Ink = tone?.Ink ?? Theme.Text })
        { Gap = 20, Padding = Theme.Gap };
}
