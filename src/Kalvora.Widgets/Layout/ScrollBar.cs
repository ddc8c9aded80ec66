/*
 * Turns a scroll position into a thumb along the view's edge, and pointer drags back into a
 * position. The owner sets Range before placing the bar, because placing clamps Position to it. A
 * press records the grip, which later drags subtract.
 */
using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>One axis of a scroll view: its position, and the thumb that drags it.</summary>
sealed class ScrollBar(bool vertical) : Widget
{
    public const float Gutter = 16;

    const float Thickness = 8;
    const float ShortestThumb = 48;

    float grip;

    public float Position { get; set; }

    public float Range { get; set; }

    /// <summary>What the bar takes from the view: nothing while there is nothing to scroll.</summary>
    public float Room => Range > 0 ? Gutter : 0;

    protected override bool CatchesPointer => Range > 0;

    float Length => vertical ? Bounds.Height : Bounds.Width;

    /// <summary>
    /// The visible share of the content: length 200 and range 200 give 100; range 1800 gives 20,
    /// raised to 48.
    /// </summary>
    float ThumbLength => Math.Min(Length, Math.Max(ShortestThumb, Length * Length / (Length + Range)));

    float ThumbStart => (Length - ThumbLength) * Position / Range;

    /// <summary>Scrolls as far as the range allows, and returns how far that was.</summary>
    public float ScrollBy(float distance)
    {
        // Position may lie outside the range until the next placing, so the distance counts from
        // the clamped value.
        var from = Math.Clamp(Position, 0, Range);
        Position = Math.Clamp(from + distance, 0, Range);
        FrameLoop.Invalidate();
        return Position - from;
    }

    protected internal override void OnPointerDown(SKPoint point)
    {
        var onThumb = Along(point) - ThumbStart;
        // A press beside the thumb grips its middle, so the thumb jumps there.
        grip = onThumb >= 0 && onThumb <= ThumbLength ? onThumb : ThumbLength / 2;
        OnDrag(point);
    }

    /// <summary>
    /// Inverts ThumbStart, unclamped; the floor of 1 prevents dividing by zero when the thumb fills
    /// the bar.
    /// </summary>
    protected internal override void OnDrag(SKPoint point) =>
        Position = (Along(point) - grip) / Math.Max(1, Length - ThumbLength) * Range;

    protected override void PlaceChildren(SKRect box) => Position = Math.Clamp(Position, 0, Range);

    protected override void PaintContent(Painter painter)
    {
        // ThumbStart divides by Range, so zero must leave here.
        if (Range <= 0)
            return;

        var thumb = vertical
            ? SKRect.Create(Bounds.Right - Thickness, Bounds.Top + ThumbStart, Thickness, ThumbLength)
            : SKRect.Create(Bounds.Left + ThumbStart, Bounds.Bottom - Thickness, ThumbLength, Thickness);
        var active = Stage.Instance.Pointer.Hovered == this || Stage.Instance.Pointer.Pressed == this;
        painter.Fill(thumb, Theme.Caption.WithAlpha(active ? 0.7f : 0.3f), Thickness / 2);
    }

    float Along(SKPoint point) => vertical ? point.Y - Bounds.Top : point.X - Bounds.Left;
}
