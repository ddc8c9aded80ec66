/*
 * Puts the state of FormatConversion before the user, as a question with Yes and No, as progress
 * or as a plain notice. OpenIfDue opens it only while the conversion reports itself open. Texts
 * and buttons follow State and Refusal through lambdas, Yes starts FormatData, and closing calls
 * NoUpdateFormat.
 */
using Kalvora.App.Common;
using Kalvora.Game.Database;

namespace Kalvora.App.Shell;

/// <summary>Offers to convert data in the older layout, or tells that the built-in teams have changed.</summary>
sealed class ConversionDialog(FormatConversion conversion) : Dialog
{
    /// <summary>
    /// Read once at construction, so that text, buttons and Confirm agree on the kind of dialog
    /// even if State changes later.
    /// </summary>
    readonly bool isNotice = conversion.State == FormatConversion.Stage.Notice;

    protected override string TitleText => Texts.Data;

    protected override Icon TitleIcon => Icon.Database;

    /// <summary>
    /// Also drives the rest of the dialog: while this is false, both buttons are disabled and the
    /// progress bar shows.
    /// </summary>
    protected override bool CanDismiss => conversion.State != FormatConversion.Stage.Converting;

    public static void OpenIfDue()
    {
        if (FormatConversion.Instance.IsOpen)
            new ConversionDialog(FormatConversion.Instance).Open();
    }

    protected override Widget Content() => new Column(
        new Paragraph(() => isNotice ? Texts.TeamsUpdatedNotice : CanDismiss ? Texts.UpdateDataQuestion : Texts.FormattingNeeded)
        {
            Size = Theme.BodySize,
        },
        new Paragraph(() => conversion.Refusal ?? "")
        {
            Name = "refusal",
            Size = Theme.BodySize,
            Ink = Theme.Bad,
            Visible = () => conversion.Refusal is not null,
        },
        new ProgressBar(() => conversion.Progress) { Visible = () => !CanDismiss });

    protected override IEnumerable<Widget> Buttons() => isNotice
        ? [new Button(Texts.Okay, Close) { Solid = true, MinWidth = 168 }]
        :
        [
            new Button(Texts.No, Close) { Name = "no", MinWidth = 168, Enabled = () => CanDismiss },
            new Button(Texts.Yes, Icon.Check, Confirm)
            {
                Name = "convert",
                MinWidth = 168,
                Tone = Tone.Create,
                Solid = true,
                Enabled = () => CanDismiss && conversion.Refusal is null,
            },
        ];

    protected override void Confirm()
    {
        // A notice has nothing to convert. Otherwise the dialog stays open, so that progress or a
        // refusal can appear in it.
        if (isNotice)
            Close();
        else
            conversion.FormatData();
    }

    protected override void OnClosed() => conversion.NoUpdateFormat();
}
