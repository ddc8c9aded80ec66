/*
 * Puts the setup together: load buttons among the section's actions, then format tiles, name and
 * hosts over the options card, and the footer below. Inputs makes the OptionsCard and passes its
 * Reopen to what can change the setup above it, so the open tab is selected again after a new
 * format or host. The inputs are disabled while a tournament exists, but the footer lies outside
 * them and stays usable.
 */
using Kalvora.App.Common;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>Where a tournament is set up. While there is one, the setup is locked and leads to it.</summary>
sealed class SetupSection : Section
{
    protected override string TitleText => Texts.CreateTournament;

    static TournamentUIManager Hub => TournamentUIManager.Instance;

    protected override IEnumerable<Widget> Actions() =>
    [
        LoadButton("templates", Texts.Templates, Icon.LayoutTemplate, LoadDialog.Shelf.Templates),
        LoadButton("cups", Texts.Cups, Icon.Award, LoadDialog.Shelf.Cups),
        LoadButton("load", Texts.Load, Icon.FolderOpen, LoadDialog.Shelf.Saves),
    ];

    // Built anew around every tournament, so that the setup starts again on its first tab.
    protected override Widget Content() =>
        new Column(new Switch<bool>(() => Hub.HasTournament, _ => Inputs()) { Grow = 1 }, new SetupFooter());

    static Button LoadButton(string name, string caption, Icon icon, LoadDialog.Shelf shelf) =>
        new(caption, icon, () => new LoadDialog(shelf).Open()) { Name = name, Enabled = () => Hub.CanLoad };

    static Column Inputs()
    {
        // Made before the card above it, because the host field and the format tiles both need
        // this same instance for Reopen.
        var options = new OptionsCard { Grow = 1 };
        return new Column(
            new Card(
                new Grid(columns: 4, TournamentFormats.All.Select(FormatTile)) { Name = "format" },
                new Row(NameField(), new HostField(options.Reopen) { Grow = 5 })),
            options)
        { Enabled = () => !Hub.HasTournament };

        Tile FormatTile(TournamentFormat format) => new(TileFace(format), () => IsChosen(format), () =>
        {
            // A press on the format already chosen ends here, so it neither enters the format
            // again nor reopens the tab.
            if (IsChosen(format))
                return;
            // The format must be entered before Reopen, or the tab would catch up with the old
            // one.
            Hub.Setup.FormatInput(format);
            options.Reopen();
        })
        { Name = $"format-{format}".ToLowerInvariant(), Height = 104, Padding = (Theme.Gap, 0) };
    }

    static bool IsChosen(TournamentFormat format) => Hub.Setup.ChosenFormat == format;

    static Column TileFace(TournamentFormat format)
    {
        // Icon and label share one bound colour, so both change together when another format is
        // chosen.
        var ink = new Bound<Color>(() => IsChosen(format) ? Theme.Text : Theme.Caption);
        var icon = new IconView(FormatIcons.Of(format), 44) { Ink = ink };
        return new Column(icon, new Label(format.Name()) { Bold = true, Ink = ink })
        {
            Gap = 4,
            Justify = Align.Center,
            Cross = Align.Center,
        };
    }

    static Field NameField() => new(
        Texts.NameLabel,
        new TextInput(() => TournamentCreation.Instance.TournamentName, Hub.Setup.TournamentNameChange)
        {
            Placeholder = Texts.Tournament,
        })
    { Name = "tournament-name", Grow = 2 };
}
