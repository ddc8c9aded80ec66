namespace Kalvora.Game.Foundation;

/// <summary>How ratings, formations and positions are presented.</summary>
public static class UtilitiesKv
{
    /// <summary>An attribute on the scale that ends at 10, 20, 40 or 99.</summary>
    public static int RatingConversion(float trueRating, float ratingMax)
    {
        float? scaled = ratingMax switch
        {
            99 => MathF.Sqrt(Math.Max(0, trueRating) / 3 * 750),
            20 => trueRating * 0.53f,
            10 => trueRating * 0.26f,
            _ => null,
        };
        return scaled is { } rating ? (int)MathF.Round(Math.Clamp(rating, 1, ratingMax)) : (int)trueRating;
    }

    public static string FormationWithDashes(int formation) =>
        string.Join('-', InvariantText.Of(formation).ToCharArray());

    /// <summary>Whether a player already stands in the position, on either side. One on the bench never does.</summary>
    public static bool CheckIfPositionEqual(Position currentPositon, Position potentialPosition) =>
        currentPositon.ArePositionsEqual(potentialPosition);
}
