/*
 * Sets one team's figures against the tournament's top tens on a single leader board. Content
 * turns each tournament statistic into a Leader through OwnFigure and marks the team on the board.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>One team's counters and best players in the running tournament, beside the tournament's top tens.</summary>
public sealed class TeamStatisticsPage(Team team) : Page
{
    protected override void OnOpened() => DebugCustom.Log("Trying to open stats for team");

    protected override Widget Header() => new Row(new Flag(() => team, 52), new PageHeader(Texts.TeamStats, () => team.name));

    protected override Widget Content() => new Column(
        PastMatches.Notice(),
        new LeaderBoard([.. StatLists.Tournament.Select(OwnFigure)], columns: 3, new Box())
        {
            Scope = TournamentScope.Whole.Title,
            Marked = team,
            Grow = 1,
        })
    { Gap = Theme.SmallGap };

    /// <summary>
    /// For a team statistic the team is its own and only candidate, and Single throws on any other
    /// count. Otherwise Leader picks the best within this team.
    /// </summary>
    Leader OwnFigure(Statistic<IReadOnlyList<Team>> statistic) => new(
        statistic,
        statistic.IsTeam ? statistic.Candidates([team]).Single() : statistic.Leader([team]),
        () => statistic.TopTen(TournamentScope.Whole.Teams));
}
