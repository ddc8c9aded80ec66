using Kalvora.Game.Foundation;
using Basic = Kalvora.Game.Foundation.PlayerStats.BasicStats;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>What a team has done over all time, and what its squad adds up to.</summary>
public sealed class TeamReport(Team team, AllTimeRecords records)
{
    const int MatchesListed = 100;

    public int FirstPlaces { get; } = records.Tournaments.Count(past => past.Podium.First == team.id);

    public int SecondPlaces { get; } = records.Tournaments.Count(past => past.Podium.Second == team.id);

    public int ThirdPlaces { get; } = records.Tournaments.Count(past => past.Podium.Third == team.id);

    public teamStat Totals { get; } = records.TotalsOf(team.id);

    /// <summary>The all-time totals of each place in the squad.</summary>
    public IReadOnlyList<playerStat> SquadTotals { get; } =
        [.. team.players.Select((_, index) => records.GetStatsFromPlayerStats(team.id, index))];

    public float AverageAge => ListHelper.Average(team.players.ConvertAll(player => player.age));

    public float AverageHeight => ListHelper.Average(team.players.ConvertAll(player => player.height));

    public long LineupValue => ValueOf(team.players.Take(Squad.PlayersOnField));

    public long TotalValue => ValueOf(team.players);

    /// <summary>The first hundred matches of the tournament, oldest first.</summary>
    public IReadOnlyList<BasicMatch> Matches => [.. team.stats.matchHistory.Take(MatchesListed)];

    /// <summary>The player with the highest all-time total; the first of the squad while nobody has any.</summary>
    public Stat BestPlayer(Basic counter)
    {
        var index = SquadTotals.Select(totals => totals[counter]).ToList().HigestIndex();
        return new Stat(team.id, index, SquadTotals[index][counter]);
    }

    static long ValueOf(IEnumerable<Player> players) => players.Sum(player => (long)player.getValue());
}
