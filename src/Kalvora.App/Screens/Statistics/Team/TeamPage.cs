using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>Everything known about a team: who it is, its figures, its squad and its matches.</summary>
public sealed class TeamPage(Team team) : Page
{
    protected override void OnOpened() => DebugCustom.Log($"Trying to open team {team.name}");

    protected override Widget Header() => new Row(
        new Flag(() => team, 56),
        new Title(team.name) { Ellipsis = true },
        new Label($"LV: {team.GetLevel()}") { Size = Theme.HeadingSize, Ink = Theme.Caption });

    protected override IEnumerable<Widget> Actions() =>
    [
        new Button(Texts.TeamStats, Icon.ChartColumn, () => new TeamStatisticsPage(team).Open()) { Name = "team-stats" },
        new Button(Texts.Formation, Icon.Pitch, () => new FormationDialog(team).Open()) { Name = "team-formation" },
    ];

    protected override Widget Content()
    {
        var report = new TeamReport(team, new AllTimeRecords());
        var tabs = new TabSystem(
            new Tab(Texts.General, new TeamFigures(team, report)) { Name = "team-general" },
            new Tab(Texts.Players, new SquadList(team, report)) { Name = "team-squad" },
            new Tab(Texts.MatchHistory, new MatchHistory(team, report)) { Name = "team-matches" });
        return new Row(new TeamProfile(team) { Width = 440 }, new Card(tabs.Bar, tabs.Pages) { Grow = 1 })
        {
            Gap = Theme.WideGap,
            Cross = Align.Stretch,
        };
    }
}
