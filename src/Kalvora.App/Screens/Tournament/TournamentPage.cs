/*
 * Lays the running tournament out as a row: controls, the stage, and a place at the end shared by
 * the results and the qualified teams. Callbacks read the game's singletons to decide what is
 * visible, enabled or lit, so the page stores no copy of that state. An open qualified list takes
 * precedence: ShowsResults is false while it is open, so the two cards are never on show together.
 * The two toggle methods change that state, and CreativeManager calls ShowLatestResults when the
 * game asks for the end of the list.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Saves;

namespace Kalvora.App.Screens;

/// <summary>The tournament being played: its controls, the stage on show, and the results or qualified teams beside it.</summary>
sealed class TournamentPage : Page
{
    const float ControlsWidth = 354;
    const float ListWidth = 420;

    /// <summary>
    /// Held in a field rather than created in Content, because ShowLatestResults has to reach the
    /// same list to scroll it.
    /// </summary>
    readonly MatchList results =
        new(() => Tournament.RoundsFieldGroupMatches.Rows, match => new CompactMatchRow(match), CompactMatchRow.RowHeight)
        {
            Grow = 1,
        };

    static TournamentUIManager Hub => TournamentUIManager.Instance;

    static TournamentCreation Tournament => TournamentCreation.Instance;

    static QualifiedTeamsList Qualified => TournamentQualification.Instance.QualifiedTeamsScreen;

    /// <summary>Out of focus, since single lights and faces look like dirt in the gaps between the cards.</summary>
    static Texture SoftStadium => field ??= BackupImages.backupBackground.Resize(width: 480, height: 270).Blur(spread: 24);

    static bool ShowsResults => Tournament.RoundsFieldGroupMatches.IsOpen && !Qualified.IsOpen;

    public void ShowLatestResults() => results.ScrollToBottom();

    protected override Widget Header() => new Title(() => Hub.TournamentNameText) { Name = "tournament-title", Ellipsis = true };

    /// <summary>
    /// The blurred stadium is made only when a tournament without a background of its own first
    /// needs it, and is then kept for later calls.
    /// </summary>
    protected override Texture Backdrop() => Tournament.TournamentBackground ?? SoftStadium;

    /// <summary>
    /// The results button is disabled while the qualified list is live, because ToggleResults ends
    /// by closing that list.
    /// </summary>
    protected override IEnumerable<Widget> Actions() =>
    [
        new Button(Texts.QualifiedTeams, Icon.ListChecks, ToggleQualifiedTeams)
        {
            Name = "qualified-teams",
            Solid = new(() => Qualified.IsOpen),
            Visible = () => Hub.ShowsQualifiedTeamsButton,
        },
        new Button(Texts.Results, Icon.List, ToggleResults)
        {
            Name = "results",
            Solid = new(() => ShowsResults),
            Visible = () => Tournament.Format.HasTables(),
            Enabled = () => !Qualified.IsLive,
        },
        new Button(Texts.Bracket, Icon.Bracket, () => new BracketPage().Open())
        {
            Name = "bracket",
            Visible = () => Hub.CanOpenBracket,
        },
        new Button(Texts.Stats, Icon.ChartColumn, () => StatisticsPage.OpenStats())
        {
            Name = "stats",
            Enabled = () => Hub.CanOpenStats,
        },
        new IconButton(Icon.Users, Texts.TeamOfTheTournament, TeamOfTheTournamentPage.OpenTeamOfTheTournament)
        {
            Name = "team-of-the-tournament",
            Enabled = () => Hub.CanOpenStats,
        },
        new Button(Texts.Save, Icon.Save, TournamentSaveManager.Instance.SaveTournament)
        {
            Name = "save",
            Enabled = () => Hub.CanSave,
        },
        new StatusBar { Margin = new Insets(Left: Theme.SmallGap) },
    ];

    /// <summary>
    /// The controls and the lists have fixed widths, so the stage alone takes up the width that is
    /// left.
    /// </summary>
    protected override Widget Content() => new Row(
        new ControlColumn { Width = ControlsWidth },
        new StageView { Grow = 1 },
        new Card(
            new Heading(Texts.Results) { Margin = Theme.SmallGap },
            PastMatches.Notice(() => Tournament.RoundsFieldGroupMatches.Rows.Count > 0),
            results)
        {
            Name = "results-list",
            Width = ListWidth,
            Padding = Theme.Gap,
            Gap = Theme.SmallGap,
            Visible = () => ShowsResults,
        },
        new QualifiedTeamsCard(Qualified) { Width = ListWidth, Visible = () => Qualified.IsOpen })
    { Gap = Theme.WideGap, Cross = Align.Stretch };

    // The two lists share their place, so a press shows its list whenever that is not the one on show.
    static void ToggleResults()
    {
        // With both open, the results are merely covered, so closing the qualified list is enough
        // to show them. In the other cases OpenGroupResults is called: with the qualified list
        // open over closed results, for example, it is needed before there is anything to uncover.
        if (!Qualified.IsOpen || !Tournament.RoundsFieldGroupMatches.IsOpen)
            Hub.OpenGroupResults();
        // Must follow the test above, which reads whether the qualified list is still open.
        Qualified.Close();
    }

    static void ToggleQualifiedTeams()
    {
        if (Qualified.IsOpen)
            Qualified.Close();
        else
            Qualified.ShowQualfiedTeams();
    }
}
