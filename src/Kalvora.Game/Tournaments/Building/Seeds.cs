using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments;

/// <summary>Orders teams by strength and draws the strong against the weak.</summary>
static class Seeds
{
    public static List<Team> StrongestFirst(this IEnumerable<Team> teams) =>
        [.. teams.Order(Comparer<Team>.Create(TeamExtensions.SortByLevel)).Reverse()];

    /// <summary>Pairs a team from the upper half of those left with one from the lower half, until none is left.</summary>
    public static List<(Team A, Team B)> DrawPairs(IEnumerable<Team> seeded)
    {
        List<Team> pool = [.. seeded];
        List<(Team, Team)> pairs = [];
        while (pool.Count > 1)
        {
            var upper = Rng.Range(0, pool.Count / 2);
            var lower = Rng.Range(pool.Count / 2, pool.Count);
            pairs.Add((pool[upper], pool[lower]));
            pool.RemoveAt(lower);
            pool.RemoveAt(upper);
        }

        return pairs;
    }
}
