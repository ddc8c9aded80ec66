namespace Kalvora.Game.Foundation;

/// <summary>The table points that each result earns.</summary>
public readonly record struct PointsScheme(int Win, int Draw, int Loss)
{
    public static PointsScheme Standard => new(3, 1, 0);
}
