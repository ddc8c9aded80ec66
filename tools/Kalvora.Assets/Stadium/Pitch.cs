/*
 * Paints shapes that lie on the ground, and the goal that stands on it, all given in metres and
 * projected by Brushes.Fill or Camera. Paint works upwards from the surround through stripes and
 * glow to the chalk, since later fills cover earlier ones. PaintGoal is separate because the
 * stands have to be painted between the two, behind the net.
 */
using System.Numerics;
using SkiaSharp;
using static Kalvora.Assets.Stadium.Brushes;

namespace Kalvora.Assets.Stadium;

/// <summary>The mown grass, its markings and the far goal.</summary>
static class Pitch
{
    /// <summary>
    /// Nearest must stay in front of the camera at z = -36, where Camera.Scale would divide by
    /// zero.
    /// </summary>
    const float GoalLine = 52.5f, Touchline = 34, Nearest = -30, Surround = 70, Stripe = 5.25f;
    const float CircleRadius = 9.15f, HalfLine = 0.09f;

    static readonly SKColor Chalk = Rgb(0xCFE6EA, 0.42f);

    public static void Paint(SKCanvas canvas)
    {
        Patch(canvas, Rgb(0x0A3534), -Surround, Nearest, Surround, Surround);
        // Only every second stripe is painted, the surround showing between them. The first starts
        // at -26.25 and the last at 47.25, ending exactly on the goal line.
        for (var z = -5 * Stripe; z < GoalLine; z += 2 * Stripe)
            Patch(canvas, Rgb(0x0D403B), -Touchline, z, Touchline, z + Stripe);

        canvas.Glow(Camera.Project(new(0, 0, 8)), 1150, 190, Rgb(0x1FA866, 0.4f));
        // Drawn as a box, this gives the touchlines and the goal line. Its near line projects to
        // about y = 1867, below the picture's 1080.
        Box(canvas, Touchline, Nearest);
        Box(canvas, 20.16f, GoalLine - 16.5f);
        Box(canvas, 9.16f, GoalLine - 5.5f);
        Patch(canvas, Chalk, -Touchline, -2 * HalfLine, Touchline, 2 * HalfLine);
        // The outer circle followed by the inner one backwards makes a single outline around a
        // ring, from 9.015 to 9.285 m.
        canvas.Fill(Chalk, Circle(CircleRadius + 1.5f * HalfLine).Concat(Circle(CircleRadius - 1.5f * HalfLine).Reverse()));
        canvas.Fill(Chalk, Circle(0.4f));
    }

    public static void PaintGoal(SKCanvas canvas)
    {
        const float Post = 3.66f, Bar = 2.44f;
        using var mouth = Camera.Polygon(
            new(-Post, 0, GoalLine), new(-Post, Bar, GoalLine), new(Post, Bar, GoalLine), new(Post, 0, GoalLine));
        using var net = new SKPaint { Color = Rgb(0xF2F6FC, 0.12f) };
        using var frame = new SKPaint { Color = Rgb(0xF2F6FC, 0.7f), IsAntialias = true, IsStroke = true, StrokeWidth = 1.6f };
        canvas.DrawPath(mouth, net);
        // Joins the four points in turn without closing the shape, so no bar is drawn along the
        // ground.
        canvas.DrawPoints(SKPointMode.Polygon, mouth.Points, frame);
    }

    /// <summary>Marks a box that stands on the far goal line.</summary>
    static void Box(SKCanvas canvas, float halfWidth, float front)
    {
        // Lines across the view are foreshortened to nothing unless they are wider than life.
        const float HalfCrossLine = 4 * HalfLine;
        foreach (var x in (float[])[-halfWidth, halfWidth])
            Patch(canvas, Chalk, x - HalfLine, front, x + HalfLine, GoalLine);
        foreach (var z in (float[])[front, GoalLine])
            Patch(canvas, Chalk, -halfWidth, z - HalfCrossLine, halfWidth, z + HalfCrossLine);
    }

    static void Patch(SKCanvas canvas, SKColor colour, float left, float near, float right, float far) =>
        canvas.Fill(colour, new(left, 0, near), new(right, 0, near), new(right, 0, far), new(left, 0, far));

    /// <summary>
    /// The 361st point repeats the first, which closes the circle.
    /// </summary>
    static IEnumerable<Vector3> Circle(float radius) => Enumerable.Range(0, 361)
        .Select(degrees => float.SinCos(float.DegreesToRadians(degrees)))
        .Select(turn => new Vector3(radius * turn.Cos, 0, radius * turn.Sin));
}
