/*
 * Builds the fixed catalogue of ranked statistics, each pairing a figure and a period with a
 * function that reads its candidates. The small factories choose the period, the team or player
 * flag and the reader from `CandidateReaders`; `Numbered` then assigns ids by position. `Records`
 * takes 0 to 18 and `Tournament` 19 to 33, so inserting or moving an entry shifts the ids after
 * it. `Records` must stay declared first, because static initialisers run in textual order and
 * `Tournament` starts from its count.
 */
using Basic = Kalvora.Game.Foundation.PlayerStats.BasicStats;
using Record = Kalvora.Game.Tournaments.Statistics.Statistic<Kalvora.Game.Tournaments.Statistics.AllTimeRecords>;
using Running = Kalvora.Game.Tournaments.Statistics.Statistic<
    System.Collections.Generic.IReadOnlyList<Kalvora.Game.Foundation.Team>>;
using Table = Kalvora.Game.Foundation.TeamStats.GroupStats;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>The 34 statistics that have a leader and a top ten.</summary>
public static class StatLists
{
    /// <summary>The nineteen all-time records.</summary>
    public static IReadOnlyList<Record> Records { get; } = Numbered(from: 0,
        Best(Figure.Goals, isTeam: true, past => past.Goals),
        Best(Figure.Conceded, isTeam: true, past => past.Conceded),
        Best(Figure.Goals, isTeam: false, past => past.PlayerGoals),
        Best(Figure.Assists, isTeam: false, past => past.Assists),
        Best(Figure.CleanSheets, isTeam: false, past => past.CleanSheets),
        Best(Figure.Potm, isTeam: false, past => past.Potm),
        Places(Figure.FirstPlaces, podium => podium.First),
        Places(Figure.SecondPlaces, podium => podium.Second),
        Places(Figure.ThirdPlaces, podium => podium.Third),
        Total(Figure.Matches, team => team.matches),
        Total(Figure.Wins, team => team.wins),
        Total(Figure.Draws, team => team.draws),
        Total(Figure.Losses, team => team.loses),
        Total(Figure.Goals, team => team.goals),
        Total(Figure.Conceded, team => team.conceded),
        Total(Basic.Goal),
        Total(Basic.Assist),
        Total(Basic.CleanSheet),
        Total(Basic.POTM));

    /// <summary>The nine team counters and the six player counters of the running tournament.</summary>
    public static IReadOnlyList<Running> Tournament { get; } = Numbered(from: Records.Count,
        Of(Table.GoalsFor),
        Of(Table.GoalsAgainst),
        Of(Table.YellowCards),
        Of(Table.RedCards),
        Of(Table.Potms),
        Of(Table.PassAccuracy),
        Of(Table.Wins),
        Of(Table.Draws),
        Of(Table.Loses),
        Of(Basic.Goal),
        Of(Basic.Assist),
        Of(Basic.YellowCard),
        Of(Basic.RedCard),
        Of(Basic.CleanSheet),
        Of(Basic.POTM));

    /// <summary>
    /// The result still has id 0, the same as the first record, until `Numbered` copies it with its
    /// own.
    /// </summary>
    internal static Running Of(Table counter) =>
        new(counter.AsFigure(), Period.Currently, IsTeam: true, teams => teams.GetValueFromTeamTournamentStats(counter));

    internal static Running Of(Basic counter) =>
        new(counter.AsFigure(), Period.Currently, IsTeam: false, teams => teams.GetValueFromPlayerTournamentStats(counter));

    /// <summary>
    /// Each finished tournament supplies one candidate, its own leader, so a team can occur several
    /// times; `TopTen` relies on `InATournament` to keep only its best.
    /// </summary>
    static Record Best(Figure figure, bool isTeam, Func<PastTournament, Stat> leader) =>
        new(figure, Period.InATournament, isTeam, records => records.GetValueFromLastTournaments(leader));

    /// <summary>
    /// Counts per team id; an absent third place is counted under id 0, which `Statistic` filters
    /// out as nobody.
    /// </summary>
    static Record Places(Figure figure, Func<Podium, int> team) =>
        new(figure, Period.AllTime, IsTeam: true, records => records.CountPlaces(team));

    static Record Total(Figure figure, Func<teamStat, int> value) =>
        new(figure, Period.AllTime, IsTeam: true, records => records.GetValueFromTeamStats(value));

    static Record Total(Basic counter) =>
        new(counter.AsFigure(), Period.AllTime, IsTeam: false, records => records.GetValueFromPlayerStats(counter));

    /// <summary>
    /// Copies each statistic with its id, as `Id` can only be set on creation: with `from` 19, the
    /// third entry gets 21.
    /// </summary>
    static Statistic<T>[] Numbered<T>(int from, params Statistic<T>[] statistics) =>
        [.. statistics.Select((statistic, index) => statistic with { Id = from + index })];
}
