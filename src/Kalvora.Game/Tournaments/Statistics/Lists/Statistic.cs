namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>Something in which teams or players are ranked. Its id is its place among all of <see cref="StatLists"/>.</summary>
public abstract record Statistic(Figure Figure, Period Period, bool IsTeam)
{
    public int Id { get; init; }

    /// <summary>How good a value is for the ranking: the larger, the higher.</summary>
    public long Merit(Stat entry) => Figure == Figure.Conceded ? -(long)entry.number : entry.number;
}

/// <summary>A statistic that finds its candidates in a source: the all-time files, or the teams of a tournament.</summary>
public sealed record Statistic<TSource>(Figure Figure, Period Period, bool IsTeam, Func<TSource, IEnumerable<Stat>> Candidates)
    : Statistic(Figure, Period, IsTeam)
{
    const int ListLength = 10;

    /// <summary>The first candidate met with the best value; nobody while no value is better than 0.</summary>
    public Stat Leader(TSource source) =>
        Holders(source).Aggregate(default(Stat), (leader, next) => Merit(next) > Merit(leader) ? next : leader);

    /// <summary>The ten best. Of the figures made in single tournaments, each team has only its best listed.</summary>
    public IReadOnlyList<Stat> TopTen(TSource source)
    {
        var ranked = Period == Period.InATournament
            ? Holders(source).OrderByDescending(Merit).DistinctBy(entry => entry.teamId)
            : Holders(source).DistinctBy(entry => (entry.teamId, entry.playerIndex)).OrderByDescending(Merit);
        return [.. ranked.Take(ListLength)];
    }

    IEnumerable<Stat> Holders(TSource source) => Candidates(source).Where(entry => entry.HasHolder);
}
