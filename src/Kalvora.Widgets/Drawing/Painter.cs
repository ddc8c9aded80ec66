/*
 * Draws shapes, icons, pictures and text on a canvas it does not own, using two paints that it
 * does. Filling and Stroking set up the shared paint just before each draw and apply Opacity
 * there, so drawing that bypasses them through Canvas ignores Opacity. Pictures go through Stamps
 * where it accepts them, and otherwise through Filtered, which fills a box with the picture as a
 * shader.
 */
using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>Draws the theme's shapes on a canvas, in canvas units.</summary>
public sealed class Painter(SKCanvas canvas) : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// Shared by all fills: a paint returned by Filling is good only until the next call changes
    /// its colour.
    /// </summary>
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>For what the methods here cannot draw.</summary>
    public SKCanvas Canvas => canvas;

    /// <summary>Multiplies the alpha of everything drawn; disabled widgets lower it.</summary>
    public float Opacity { get; internal set; } = 1;

    public void Fill(SKRect box, Color color, float radius = 0)
    {
        if (color.A > 0)
            canvas.DrawRoundRect(box, radius, radius, Filling(color));
    }

    public void Fill(SKPath path, Color color) => canvas.DrawPath(path, Filling(color));

    /// <summary>Fills with a gradient or another shader, and disposes of it.</summary>
    public void Fill(SKRect box, SKShader shader, float radius = 0)
    {
        using (shader)
        {
            // A shader supplies the colours, but the paint's alpha still scales them, so opaque
            // white leaves just Opacity to act.
            Filling(Color.White).Shader = shader;
            canvas.DrawRoundRect(box, radius, radius, fill);
            // Left in place, the disposed shader would also be used by the next plain fill.
            fill.Shader = null;
        }
    }

    /// <summary>A line along the inside of the box.</summary>
    public void Outline(SKRect box, Color color, float radius = 0, float width = 1)
    {
        // A stroke is centred on its path, so the path moves in by half the width and its radius
        // shrinks as much: radius 14 and width 3 give an inset of 1.5 and a radius of 12.5.
        var inner = Math.Max(0, radius - width / 2);
        if (color.A > 0)
            canvas.DrawRoundRect(SKRect.Inflate(box, -width / 2, -width / 2), inner, inner, Stroking(color, width));
    }

    public void Stroke(SKPath path, Color color, float width) => canvas.DrawPath(path, Stroking(color, width));

    public void Line(SKPoint from, SKPoint to, Color color, float width = 1) => canvas.DrawLine(from, to, Stroking(color, width));

    public void Disc(SKPoint centre, float radius, Color color) => canvas.DrawCircle(centre, radius, Filling(color));

    public void Ring(SKPoint centre, float radius, Color color, float width) =>
        canvas.DrawCircle(centre, radius, Stroking(color, width));

    public void Icon(Icon icon, SKRect box, Color color)
    {
        if (icon == Widgets.Icon.None)
            return;

        // The largest centred square: a box of 48 by 32 gives 32, so the 24-unit outline is scaled
        // by 1.33 and its stroke of 2 becomes 2.67 wide.
        var size = Math.Min(box.Width, box.Height);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.MidX - size / 2, box.MidY - size / 2);
        canvas.Scale(size / IconPaths.Size);
        Stroke(IconPaths.Of(icon), color, IconPaths.StrokeWidth);
    }

    /// <summary>Stretches a picture over a place, and shows what lies in the rounded <paramref name="window"/>.</summary>
    public void Texture(Texture texture, SKRect place, SKRect? window = null, float radius = 0)
    {
        var shown = window ?? place;
        // A stamp holds the whole picture, so a cropped one skips Stamps. TryDraw also declines
        // when there is a graphics context, a rotation or a side over 128 pixels.
        if (shown != place || !Stamps.TryDraw(canvas, texture, place, radius, Filling(Color.White)))
            Filtered(texture, place, shown, radius);
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
    }

    /// <summary>
    /// Stamps calls this directly to make a stamp; going through Texture could ask for the same
    /// stamp before it exists.
    /// </summary>
    internal void Filtered(Texture texture, SKRect place, SKRect window, float radius)
    {
        // Maps the picture's pixels onto the place: 200 pixels across a width of 100 at left 50
        // give a scale of 0.5 and a shift of 50.
        var matrix = SKMatrix.CreateScaleTranslation(
            place.Width / texture.Width, place.Height / texture.Height, place.Left, place.Top);
        Fill(window, texture.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, matrix), radius);
    }

    internal void Glyphs(SKTextBlob blob, SKPoint at, Color color) => canvas.DrawText(blob, at.X, at.Y, Filling(color));

    SKPaint Filling(Color color)
    {
        // Multiplies rather than replaces the alpha: 0.5 at an Opacity of 0.36 is drawn at 0.18.
        fill.Color = color.WithAlpha(color.A * Opacity);
        return fill;
    }

    SKPaint Stroking(Color color, float width)
    {
        stroke.Color = color.WithAlpha(color.A * Opacity);
        stroke.StrokeWidth = width;
        return stroke;
    }
}
