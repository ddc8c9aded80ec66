using System.Numerics;
using SkiaSharp;

namespace Kalvora.Assets.Stadium;

/// <summary>Looks along the pitch. The world is in metres from the centre spot: x to the right, y up, z away.</summary>
static class Camera
{
    public const float Horizon = 742;

    public static readonly SKRect Frame = SKRect.Create(1920, 1080);

    const float FocalLength = 900;

    static readonly Vector3 Eye = new(0, 7.5f, -36);

    /// <summary>Pixels to the metre at a point.</summary>
    public static float Scale(Vector3 point) => FocalLength / (point.Z - Eye.Z);

    public static SKPoint Project(Vector3 point) =>
        new(Frame.MidX + (point.X - Eye.X) * Scale(point), Horizon - (point.Y - Eye.Y) * Scale(point));

    public static SKPath Polygon(params IEnumerable<Vector3> corners)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. corners.Select(Project)], close: true);
        return path.Detach();
    }
}
