/*
 * Holds one team's sums, made from live stats by Of or from a stored line by Parse, added by Plus
 * and written by ToLine.
 */
using Kalvora.Game.Foundation;
using static Kalvora.Game.Foundation.TeamStats.GroupStats;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>A line of the all-time team totals. Goals conceded are a negative count.</summary>
public sealed record teamStat(int id, int goals = 0, int conceded = 0, int matches = 0, int wins = 0, int loses = 0)
{
    /// <summary>
    /// Derived and not stored: 10 matches with 6 wins and 3 losses give 1 draw.
    /// </summary>
    public int draws => matches - wins - loses;

    internal bool IsEmpty => this == new teamStat(id);

    internal static teamStat Of(Team team) => new(
        team.id, team.stats[GoalsFor], team.stats[GoalsAgainst], team.stats.GetTotalMatches(),
        team.stats[Wins], team.stats[Loses]);

    /// <summary>
    /// Rejects a line with an unreadable number or without an id; other missing tags count as 0.
    /// </summary>
    internal static teamStat? Parse(string text)
    {
        var line = new AllTimeLine(text);
        var totals = new teamStat(
            line.Number("ID"), line.Number("G"), line.Number("C"), line.Number("M"), line.Number("W"), line.Number("L"));
        return line.IsMalformed || totals.id == 0 ? null : totals;
    }

    /// <summary>
    /// Keeps this id, so both sides must be of the same team. Conceded goals add up as negatives:
    /// -3 and -2 give -5.
    /// </summary>
    internal teamStat Plus(teamStat other) =>
        new(id, goals + other.goals, conceded + other.conceded, matches + other.matches, wins + other.wins, loses + other.loses);

    internal string ToLine() =>
        FormattableString.Invariant($"ID({id}) G({goals}) C({conceded}) M({matches}) W({wins}) L({loses}) ");
}
