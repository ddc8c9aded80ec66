using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>A bar filled from the left to a share between 0 and 1; its background is the rest.</summary>
public sealed class ProgressBar : Widget
{
    readonly Func<float> share;

    public ProgressBar(Func<float> share)
    {
        this.share = share;
        Height = 12;
        Radius = 6;
        Background = Theme.Track;
    }

    public Bound<Color> Ink { get; init; } = Theme.Accent;

    protected override void PaintContent(Painter painter)
    {
        using var restore = new SKAutoCanvasRestore(painter.Canvas);
        var filled = share();
        painter.Canvas.ClipRect(Bounds with { Right = Bounds.Left + Bounds.Width * (filled > 0 ? Math.Min(filled, 1) : 0) });
        painter.Fill(Bounds, Ink.Value, Radius);
    }
}
