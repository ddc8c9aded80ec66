using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>Dims everything outside a hole.</summary>
public class CutoutMask(Func<SKRect> hole) : Widget
{
    /// <summary>The hole, on the canvas; it may be empty.</summary>
    public SKRect InverseMask => hole();

    protected override void PaintContent(Painter painter)
    {
        using var restore = new SKAutoCanvasRestore(painter.Canvas);
        using var rounded = new SKRoundRect(InverseMask, Theme.ControlRadius);
        painter.Canvas.ClipRoundRect(rounded, SKClipOperation.Difference, antialias: true);
        painter.Fill(Bounds, Theme.Dimming);
    }
}
