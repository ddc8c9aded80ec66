namespace Kalvora.Game.Matches;

/// <summary>The two kinds of draw of the simulation. Both take any bound, since the tuning file may hold any.</summary>
public static class Odds
{
    /// <summary>Whether a value drawn between 0 and the bound rounds to 0: about once in 2 × bound draws.</summary>
    public static bool Hit(float bound) => MathF.Abs(Rng.Range(0f, bound)) <= 0.5f;

    public static bool OneIn(int count) => Rng.Range(0, count) == 0;

    /// <summary>Limits a value; one that is no number gives the minimum, and the limits may be in the wrong order.</summary>
    internal static float Limit(float value, float min, float max) => !(value >= min) ? min : value > max ? max : value;
}
