namespace Kalvora.Game.Matches;

/// <summary>The pairs of numbers that make up a typed result.</summary>
public enum ScorePair
{
    /// <summary>The score of a single match, or of the first leg.</summary>
    FirstScore,
    Penalties,
    SecondScore,
}
