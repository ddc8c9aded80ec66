/*
 * Puts together the page of one team, with its profile on the left and a card of three tabs on the
 * right. Content creates a single TeamReport and hands it to every tab, while the header and the
 * profile read the team directly. The two actions lead on to the team's statistics page and its
 * formation dialog.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>Everything known about a team: who it is, its figures, its squad and its matches.</summary>
public sealed class TeamPage(Team loadedTeam) : Page
{
    public static void OnTeamOpened(Team team) => new TeamPage(team).Open();

    protected override void OnOpened() => DebugCustom.Log($"Trying to open team {loadedTeam.name}");

    protected override Widget Header() => new Row(
        new Flag(() => loadedTeam, 56),
        new Title(loadedTeam.name) { Ellipsis = true },
        new Label($"LV: {loadedTeam.GetLevel()}") { Size = Theme.HeadingSize, Ink = Theme.Caption });

    protected override IEnumerable<Widget> Actions() =>
    [
        new Button(Texts.TeamStats, Icon.ChartColumn, OpenStatsForTeam) { Name = "team-stats" },
        new Button(Texts.Formation, Icon.Pitch, ShowFormation) { Name = "team-formation" },
    ];

    protected override Widget Content()
    {
        // Shared by the tabs, so their all-time figures come from the same records.
        var report = new TeamReport(loadedTeam, new AllTimeRecords());
        var tabs = new TabSystem(
            new Tab(Texts.General, new TeamFigures(loadedTeam, report)) { Name = "team-general" },
            new Tab(Texts.Players, new SquadList(loadedTeam, report)) { Name = "team-squad" },
            new Tab(Texts.MatchHistory, new MatchHistory(loadedTeam, report)) { Name = "team-matches" });
        // The profile has a fixed width and the card grows into the rest; the tab bar and the
        // pages are two widgets of the same TabSystem.
        return new Row(new TeamProfile(loadedTeam) { Width = 440 }, new Card(tabs.Bar, tabs.Pages) { Grow = 1 })
        {
            Gap = Theme.WideGap,
            Cross = Align.Stretch,
        };
    }

    void OpenStatsForTeam() => new TeamStatisticsPage(loadedTeam).Open();

    void ShowFormation() => new FormationDialog(loadedTeam).Open();
}
