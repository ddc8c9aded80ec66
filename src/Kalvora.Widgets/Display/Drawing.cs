using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>A box that a function paints.</summary>
public sealed class Drawing(Action<Painter, SKRect> paint) : Widget
{
    protected override void PaintContent(Painter painter) => paint(painter, ContentBox);
}
