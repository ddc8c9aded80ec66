using SkiaSharp;

namespace Kalvora.App.Shell;

/// <summary>Works out where the bubble goes.</summary>
public static class BubblePlacement
{
    /// <summary>The gap between the hole and the bubble.</summary>
    public const float offset = 25;

    /// <summary>Beside the hole and level with its middle, as far as the screen has room for that.</summary>
    public static SKRect Place(this TextPosition position, SKSize bubble, SKRect hole, SKRect screen)
    {
        var (halfWidth, halfHeight) = (bubble.Width / 2, bubble.Height / 2);
        var (x, y) = position switch
        {
            TextPosition.TopViewPort => (hole.MidX, hole.Top - offset - halfHeight),
            TextPosition.LeftViewPort => (hole.Left - offset - halfWidth, hole.MidY),
            TextPosition.BottomViewPort => (hole.MidX, hole.Bottom + offset + halfHeight),
            TextPosition.RightViewPort => (hole.Right + offset + halfWidth, hole.MidY),
            _ => (screen.MidX, screen.MidY),
        };
        var left = Math.Max(screen.Left, Math.Min(x - halfWidth, screen.Right - bubble.Width));
        var top = Math.Max(screen.Top, Math.Min(y - halfHeight, screen.Bottom - bubble.Height));
        return SKRect.Create(new SKPoint(left, top), bubble);
    }
}
