/*
 * Paints the masts as dark shapes and, separately, the light from the same two heads. NightStadium
 * calls PaintMasts before the pitch and stands, which then cover the feet of the masts, and
 * PaintLight after them, so that the glow falls over everything. Panels and lamps are both placed
 * by OnPanel and therefore stay aligned.
 */
using System.Numerics;
using SkiaSharp;
using static Kalvora.Assets.Stadium.Brushes;

namespace Kalvora.Assets.Stadium;

/// <summary>The two masts behind the far corners, and the light that they throw.</summary>
static class Floodlights
{
    const int Columns = 6, Rows = 4;
    const float Spacing = 1.9f;

    static readonly Vector3[] Heads = [new(-74, 60, 62), new(74, 60, 62)];

    public static void PaintMasts(SKCanvas canvas)
    {
        // The outermost lamps sit 2.5 columns and 1.5 rows from the centre, so a panel reaching
        // 3.15 and 2.15 leaves a rim around them.
        const float Right = Columns / 2f + 0.15f, Top = Rows / 2f + 0.15f;
        var steel = Rgb(0x050E20);
        foreach (var head in Heads)
        {
            var foot = head with { Y = 0 };
            canvas.Fill(steel, foot - Vector3.UnitX, head - Vector3.UnitX / 3, head + Vector3.UnitX / 3, foot + Vector3.UnitX);
            canvas.Fill(steel,
                OnPanel(head, -Right, -Top), OnPanel(head, Right, -Top), OnPanel(head, Right, Top), OnPanel(head, -Right, Top));
        }
    }

    public static void PaintLight(SKCanvas canvas)
    {
        foreach (var head in Heads)
        {
            var centre = Camera.Project(head);
            // Dividing by 9 aims each beam about 8.2 m from the middle of the pitch, on its own
            // mast's side.
            PaintBeam(canvas, centre, Camera.Project(new(head.X / 9, 0, 6)));
            canvas.Glow(centre, 620, 560, Rgb(0x2F6FE0, 0.36f));
            canvas.Glow(centre, 210, 175, Rgb(0xA9C8FF, 0.6f));
            canvas.Glow(centre, 400, 16, Rgb(0xA9C8FF, 0.3f));
            foreach (var lamp in Lamps(head).Select(Camera.Project))
            {
                canvas.Glow(lamp, 24, 24, Rgb(0xDCE9FF, 0.6f));
                canvas.Dot(lamp, 4.8f, Rgb(0xF8FBFF));
            }
        }

        canvas.Glow(new(Camera.Frame.MidX, 800), 1300, 170, Rgb(0x4F8FE8, 0.2f));
    }

    static void PaintBeam(SKCanvas canvas, SKPoint from, SKPoint to)
    {
        const float Spread = 30, Length = 1000;
        var haze = Rgb(0x7FAEFF, 0.2f);
        var (clear, faint) = (haze.WithAlpha(0), Rgb(0x7FAEFF, 0.05f));
        // The six colours spread evenly over 60 degrees, so the haze is full from 24 to 36. Beyond
        // the sweep the clamped end colour is clear, which keeps the rest of the picture untouched
        // although DrawPaint covers it all.
        using var fan = SKShader.CreateSweepGradient(
            SKPoint.Empty, [clear, faint, haze, haze, faint, clear], SKShaderTileMode.Clamp, 0, 2 * Spread);
        using var fade = SKShader.CreateRadialGradient(SKPoint.Empty, Length, [SKColors.White, clear], SKShaderTileMode.Clamp);
        // DstIn keeps the fan's colour but multiplies it by the alpha of the fade, so the beam
        // dies out 1000 pixels from the lamp.
        using var beam = SKShader.CreateCompose(fan, fade, SKBlendMode.DstIn);
        using var paint = new SKPaint { Shader = beam, BlendMode = SKBlendMode.Screen };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(from);
        // Turning back by Spread lays the middle of the fan, at 30 degrees, on the line to the
        // target.
        canvas.RotateDegrees(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)) - Spread);
        canvas.DrawPaint(paint);
    }

    static IEnumerable<Vector3> Lamps(Vector3 head) =>
        from column in Enumerable.Range(0, Columns)
        from row in Enumerable.Range(0, Rows)
        select OnPanel(head, column - (Columns - 1) / 2f, row - (Rows - 1) / 2f);

    /// <summary>A point of a lamp panel, which is turned towards the pitch.</summary>
    static Vector3 OnPanel(Vector3 head, float across, float up) =>
        head + Spacing * new Vector3(0.7f * across, up, -0.35f * Math.Sign(head.X) * across);
}
