/*
 * Keeps a player's counters in two int arrays, each indexed by its own enum. The indexers return
 * references, so a caller can raise a counter in place. Copies of a Player share one instance of
 * this class, while the copy constructor here makes independent counters.
 */
namespace Kalvora.Game.Foundation;

/// <summary>A player's counters and average rating.</summary>
public sealed class PlayerStats()
{
    public PlayerStats(PlayerStats stats) : this()
    {
        stats.basicStats.CopyTo(basicStats, 0);
        stats.inDepthStats.CopyTo(inDepthStats, 0);
        AverageRating = stats.AverageRating;
    }

    public enum BasicStats
    {
        Goal,
        Assist,
        YellowCard,
        RedCard,
        CleanSheet,
        POTM,
        Injury,
    }

    public enum InDepthStats
    {
        Shots,
        ShotsOnTarget,
        Passes,
        PassesFailed,
        Dribbles,
        Dispossessed,
        Tackles,
        Fouls,
        Headers,
        HeadersLost,
        Saves,
        Conceded,
        Minutes,

        /// <summary>The matches that <see cref="AverageRating"/> is taken over.</summary>
        Matches,
    }

    /// <summary>
    /// Sized by the last enum member, so a counter added after Injury needs this length changed
    /// too.
    /// </summary>
    public int[] basicStats { get; set; } = new int[(int)BasicStats.Injury + 1];

    public int[] inDepthStats { get; set; } = new int[(int)InDepthStats.Matches + 1];

    public float AverageRating { get; set; }

    public ref int this[BasicStats counter] => ref basicStats[(int)counter];

    public ref int this[InDepthStats counter] => ref inDepthStats[(int)counter];

    /// <summary>Sets everything back to zero, for every copy of the player too.</summary>
    public void Clear()
    {
        // Zeroes the arrays in place, so code that already holds one of them sees the reset.
        Array.Clear(basicStats);
        Array.Clear(inDepthStats);
        AverageRating = 0;
    }
}
