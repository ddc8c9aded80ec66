/*
 * Keeps a team's counters in one array indexed by GroupStats, with the match history beside it.
 * The indexer returns a reference, so counters can be changed in place.
 */
namespace Kalvora.Game.Foundation;

/// <summary>A team's counters and results in the current tournament.</summary>
public sealed class TeamStats()
{
    /// <summary>
    /// GA is stored with the sign it comes with, so two goals conceded are passed as -2. The
    /// history starts empty, even when wins or draws are given.
    /// </summary>
    public TeamStats(
        int GF, int GA, int YC, int RC, int POTM, int PA, int W, int D, int L, int cs, int inj, PointsScheme? points = null)
        : this()
    {
        (this[GroupStats.GoalsFor], this[GroupStats.GoalsAgainst]) = (GF, GA);
        (this[GroupStats.YellowCards], this[GroupStats.RedCards]) = (YC, RC);
        (this[GroupStats.Potms], this[GroupStats.PassAccuracy]) = (POTM, PA);
        (this[GroupStats.Wins], this[GroupStats.Draws], this[GroupStats.Loses]) = (W, D, L);
        (this[GroupStats.Cleansheets], this[GroupStats.Injuries]) = (cs, inj);
        // These calls come after the assignments, once the given counters are in place; their
        // return values are not used.
        this.GetTotalMatches();
        this.GetPoints(points);
        this.GetGoalDiffrence();
    }

    public enum GroupStats
    {
        GoalsFor,

        /// <summary>Held as a negative count.</summary>
        GoalsAgainst,
        YellowCards,
        RedCards,
        Potms,
        PassAccuracy,
        Wins,
        Draws,
        Loses,
        Matches,
        Points,
        GoalDiffrence,
        Cleansheets,
        Injuries,
    }

    public int[] groupStats { get; set; } = new int[(int)GroupStats.Injuries + 1];

    /// <summary>The finished matches, oldest first.</summary>
    public List<BasicMatch> matchHistory { get; set; } = [];

    public ref int this[GroupStats counter] => ref groupStats[(int)counter];
}
