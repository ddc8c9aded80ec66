using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>Small pictures, scaled and rounded once: without a graphics card, flags are most of a list's cost.</summary>
static class Stamps
{
    const int LargestSide = 128;

    /// <summary>How many sizes of one picture are kept; a resizing window asks for ever new ones.</summary>
    const int SizesKept = 6;

    static readonly ConditionalWeakTable<Texture, Dictionary<(SKSizeI Size, int Radius), Texture>> Made = [];

    /// <summary>Draws the picture on whole pixels, unless it is too large or the canvas has no need of this.</summary>
    public static bool TryDraw(SKCanvas canvas, Texture texture, SKRect place, float radius, SKPaint paint)
    {
        var matrix = canvas.TotalMatrix;
        var pixels = matrix.MapRect(place);
        var size = new SKSizeI((int)MathF.Round(pixels.Width), (int)MathF.Round(pixels.Height));
        var isUpright = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        var isSmall = size is { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide };
        var hasGraphicsCard = canvas.Context is not null;
        if (hasGraphicsCard || !isUpright || !isSmall)
            return false;

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        var stamp = StampOf(texture, size, (int)MathF.Round(radius * matrix.ScaleX));
        canvas.DrawImage(stamp.Image, MathF.Round(pixels.Left), MathF.Round(pixels.Top), SKSamplingOptions.Default, paint);
        return true;
    }

    static Texture StampOf(Texture texture, SKSizeI size, int radius)
    {
        var sizes = Made.GetOrCreateValue(texture);
        if (sizes.TryGetValue((size, radius), out var known))
            return known;
        if (sizes.Count == SizesKept)
            sizes.Clear();

        return sizes[(size, radius)] = Texture.Draw(size.Width, size.Height, canvas =>
        {
            using var painter = new Painter(canvas);
            painter.Filtered(texture, SKRect.Create(size), SKRect.Create(size), radius);
        });
    }
}
