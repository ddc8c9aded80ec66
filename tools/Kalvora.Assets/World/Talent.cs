using Kalvora.Game.Foundation;

namespace Kalvora.Assets.World;

/// <summary>Shares a team's strength among its players, and a player's among his attributes.</summary>
static class Talent
{
    const int PerfectLevel = Squad.AttributeCount * Squad.MaxPlayerAttribute;

    /// <summary>Eleven levels with exactly this average, among them a star and a second leading man.</summary>
    public static int[] LineUpLevels(int average)
    {
        var form = Enumerable.Range(0, Squad.PlayersOnField).Select(_ => Scatter(0.14f)).ToArray();
        form[Rng.Range(Squad.PlayersOnField / 2, Squad.PlayersOnField)] = Rng.Range(0.35f, 0.6f);
        form[Rng.Range(0, Squad.PlayersOnField)] += 0.2f;
        return Share(average * Squad.PlayersOnField, form, PerfectLevel);
    }

    /// <summary>Ten attributes that add up to the level and lean towards what the position asks for.</summary>
    public static int[] Attributes(int level, Position position)
    {
        var leanings = PositionFit.WeightsOf(position).ToArray()
            .Select((weight, index) => Leaning(weight, index) + Scatter(0.22f));
        return Share(level, [.. leanings], Squad.MaxPlayerAttribute);
    }

    /// <summary>A bell-shaped draw around 0 with this standard deviation, never beyond three of them.</summary>
    public static float Scatter(float deviation) => (Rng.Value + Rng.Value + Rng.Value - 1.5f) * 2 * deviation;

    // The positions barely weigh the qualities that every footballer needs.
    static float Leaning(float weight, int attribute)
    {
        var isUniversal = (PlayerAttribute)attribute is PlayerAttribute.Reactions or PlayerAttribute.Composure;
        return 0.9f * MathF.Log(1.5f + (isUniversal ? Math.Max(weight, 2.5f) : weight));
    }

    /// <summary>Deals the total out point by point. Points come harder near the limit, so few takers reach it.</summary>
    static int[] Share(int total, float[] leanings, int limit)
    {
        var shares = Enumerable.Repeat(1, leanings.Length).ToArray();
        for (var left = total - shares.Length; left > 0; left--)
            shares[Enumerable.Range(0, shares.Length).MaxBy(Claim)]++;
        return shares;

        float Claim(int index) => MathF.Exp(leanings[index]) * (limit - shares[index]) / shares[index];
    }
}
