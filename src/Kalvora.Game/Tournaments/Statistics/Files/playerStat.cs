/*
 * Holds one squad place's counters, either from the tournament just played (Of) or from a stored
 * line (Parse). TotalsFile adds the two with Plus when id and playerid agree, and ToLine writes
 * the sum back. Parse and ToLine must use the same tags, or saved figures would read as 0.
 */
using Kalvora.Game.Foundation;
using static Kalvora.Game.Foundation.PlayerStats.BasicStats;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>A line of the all-time player totals. They belong to a team's id and an index in its squad.</summary>
public sealed record playerStat(
    int id, int playerid, int goals = 0, int assists = 0, int yellowCard = 0, int redCard = 0, int cleanSheets = 0, int potm = 0)
{
    /// <summary>The counters of which totals are kept.</summary>
    public static IReadOnlyList<PlayerStats.BasicStats> Counters { get; } = [Goal, Assist, YellowCard, RedCard, CleanSheet, POTM];

    /// <summary>
    /// Record equality compares every value, so this holds only when all six counters are 0.
    /// </summary>
    internal bool IsEmpty => this == new playerStat(id, playerid);

    public int this[PlayerStats.BasicStats counter] => counter switch
    {
        Goal => goals,
        Assist => assists,
        YellowCard => yellowCard,
        RedCard => redCard,
        CleanSheet => cleanSheets,
        POTM => potm,
        _ => 0,
    };

    /// <summary>
    /// The index is the position in team.players, so totals follow the squad place and not the
    /// person in it.
    /// </summary>
    internal static IEnumerable<playerStat> Of(Team team) => team.players.Take(Squad.PlayersInTeams)
        .Select(player => player.stats)
        .Select((stats, index) => new playerStat(
            team.id, index, stats[Goal], stats[Assist], stats[YellowCard], stats[RedCard], stats[CleanSheet], stats[POTM]));

    /// <summary>
    /// A missing tag reads as 0, so a line without ID is rejected by its id of 0, while one without
    /// G just has no goals.
    /// </summary>
    internal static playerStat? Parse(string text)
    {
        var line = new AllTimeLine(text);
        var totals = new playerStat(
            line.Number("ID"), line.SquadIndex("PID"),
            line.Number("G"), line.Number("A"), line.Number("Y"), line.Number("R"), line.Number("C"), line.Number("M"));
        // IsMalformed gathers failures from all the reads above, including a PID outside the
        // squad, so it is checked last.
        return line.IsMalformed || totals.id == 0 ? null : totals;
    }

    internal playerStat Plus(playerStat other) => new(
        id, playerid, goals + other.goals, assists + other.assists, yellowCard + other.yellowCard, redCard + other.redCard,
        cleanSheets + other.cleanSheets, potm + other.potm);

    internal string ToLine() => FormattableString.Invariant(
        $"ID({id}) PID({playerid}) G({goals}) A({assists}) Y({yellowCard}) R({redCard}) C({cleanSheets}) M({potm}) ");
}
