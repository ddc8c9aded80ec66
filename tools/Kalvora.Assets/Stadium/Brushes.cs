/*
 * Gives the canvas its basic marks as extension methods. Fill takes points of the world in metres
 * and projects them through Camera, whereas Dot, Glow and Wash work in pixels, so their callers
 * project first. Glow lightens what is already painted, while the others cover it, which makes the
 * order of calls matter.
 */
using System.Numerics;
using SkiaSharp;

namespace Kalvora.Assets.Stadium;

/// <summary>The few kinds of stroke that the stadium is painted with.</summary>
static class Brushes
{
    public static SKColor Rgb(uint rgb, float opacity = 1) => new SKColor(rgb).WithAlpha((byte)(255 * Math.Clamp(opacity, 0, 1)));

    public static void Fill(this SKCanvas canvas, SKColor colour, params IEnumerable<Vector3> corners)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        using var path = Camera.Polygon(corners);
        canvas.DrawPath(path, paint);
    }

    public static void Dot(this SKCanvas canvas, SKPoint centre, float radius, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>Adds an oval of light that fades from its centre to nothing.</summary>
    public static void Glow(this SKCanvas canvas, SKPoint centre, float rx, float ry, SKColor colour, float degrees = 0)
    {
        const int Stops = 24;
        // The power makes the light drop quickly: halfway out, 0.5 to the power 2.6 leaves about
        // 16% of the opacity.
        var fade = Enumerable.Range(0, Stops + 1).Select(stop => (float)stop / Stops)
            .Select(distance => ((SKColorF)colour).WithAlpha(colour.Alpha / 255f * MathF.Pow(1 - distance, 2.6f)));
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, 1, [.. fade], null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Screen };
        using var restore = new SKAutoCanvasRestore(canvas);
        // The shader and the circle have radius 1 at the origin. A point is scaled first, then
        // turned, then moved, so the oval tilts about its own centre.
        canvas.Translate(centre);
        canvas.RotateDegrees(degrees);
        canvas.Scale(rx, ry);
        canvas.DrawCircle(SKPoint.Empty, 1, paint);
    }

    /// <summary>Covers the whole picture with colours that change from one height to another.</summary>
    public static void Wash(this SKCanvas canvas, float top, float bottom, params SKColor[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}
