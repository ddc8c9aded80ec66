/*
 * Builds the bar under the setup, which has two faces chosen by Hub.HasTournament. Without a
 * tournament it shows the background controls, a warning if there is one, and Create; with one it
 * shows the running tournament's name, Continue and a usable Reset. Both faces are built together,
 * and their Visible and Enabled lambdas follow the singletons, so nothing here has to be told when
 * a tournament begins or ends.
 */
using Kalvora.Game.Editing;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>Reset, the tournament's background, and Create or else the way to the tournament that there is.</summary>
sealed class SetupFooter : View
{
    const float MainWidth = 380;
    const float MainHeight = 80;

    static TournamentUIManager Hub => TournamentUIManager.Instance;

    static TournamentCreation Tournament => TournamentCreation.Instance;

    static bool HasBackground => Tournament.TournamentBackground is not null;

    /// <summary>
    /// The first match wins, so one reason shows at a time. Unconfirmed advanced changes come
    /// before the checks of the world format, which name a federation short of teams before asking
    /// for the spots to be confirmed. Other formats end at null after the advanced check.
    /// </summary>
    static string? Warning => Hub.HasTournament ? null
        : TournamentAdvanced.Instance.HasUnconfirmedChanges ? $"{Texts.Advanced}: {Texts.Confirm}"
        : Tournament.Format != TournamentFormat.World ? null
        : TournamentQualification.Instance.ShortOfRows is { } lacking ? Texts.TooFewTeamsFor(lacking.Federation.name)
        : Hub.CanCreate ? null : Texts.ConfirmSpotsFirst;

    protected override Widget Build() => new Row(
        new Button(Texts.Reset, Icon.RotateCcw, Resets.AskToGiveUp)
        {
            Name = "reset-tournament",
            Tone = Tone.Delete,
            Enabled = () => Hub.HasTournament,
        },
        BackgroundControls(),
        new Box(WarningNote(), RunningTournament()) { Grow = 1, MinWidth = 240, Margin = (Theme.SmallGap, 0) },
        MainButton("create", Texts.Create, Icon.Play, Tone.Create, Hub.CreateTournament, leadsToTournament: false),
        MainButton("go-to-tournament", Texts.Continue, Icon.ArrowRight, Tone.Navigate, GoToTournament, leadsToTournament: true))
    { Height = MainHeight };

    static void GoToTournament() => TournamentUIManager.GoToTournament.Raise();

    static void UploadBackground() => CreateAndEdit.Instance.Upload.UploadImage(UploadMode.TournamentBackground);

    static Row BackgroundControls() => new(
        new Button(Texts.AddBackground, Icon.ImagePlus, UploadBackground) { Name = "add-background", Tone = Tone.Edit },
        new Picture(() => Tournament.TournamentBackground)
        {
            Width = 112,
            Height = Theme.ControlHeight,
            Radius = Theme.SmallGap,
            Visible = () => HasBackground,
        },
        new IconButton(Icon.Trash2, Texts.RemoveBackground, Tournament.RemoveBackground)
        {
            Name = "remove-background",
            Tone = Tone.Delete,
            Visible = () => HasBackground,
        })
    { Gap = Theme.SmallGap, Visible = () => !Hub.HasTournament };

    /// <summary>
    /// Warning is null while a tournament exists, so this label is then empty and leaves their
    /// common Box to RunningTournament.
    /// </summary>
    static Label WarningNote() => new(() => Warning ?? "") { Size = 22, Wrap = true, Ink = Theme.Gold, TextAlign = Align.End };

    static Row RunningTournament() => new(
        new Column(
            new Heading(() => Hub.TournamentNameText) { Ellipsis = true, TextAlign = Align.End },
            new Caption(() => Hub.Navigation.Title) { TextAlign = Align.End })
        { Grow = 1, Gap = 0 },
        new IconView(Icon.Trophy, 48) { Ink = Theme.Gold })
    { Visible = () => Hub.HasTournament };

    /// <summary>
    /// Visible compares HasTournament with leadsToTournament, so exactly one of the two main
    /// buttons shows. Continue is enabled without a further check, while Create also waits for
    /// CanCreate.
    /// </summary>
    static Button MainButton(string name, string caption, Icon icon, Tone tone, Action clicked, bool leadsToTournament) =>
        new(caption, icon, clicked)
        {
            Name = name,
            Tone = tone,
            Solid = true,
            Width = MainWidth,
            Height = MainHeight,
            TextSize = Theme.HeadingSize,
            Visible = () => Hub.HasTournament == leadsToTournament,
            Enabled = () => leadsToTournament || Hub.CanCreate,
        };
}
