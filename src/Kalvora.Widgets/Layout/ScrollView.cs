using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>A window on content that may be larger than it. Give it a height, or let it grow.</summary>
public sealed class ScrollView : Widget
{
    const float WheelStep = 120;

    /// <summary>The share of the view's height that Page Up and Page Down scroll.</summary>
    const float PageStep = 0.9f;

    /// <summary>Room for focus rings at the edge of the content.</summary>
    const float Fringe = 4;

    readonly Widget content;
    readonly ScrollBar downBar;
    readonly ScrollBar acrossBar;
    SKPoint grip;

    public ScrollView(Widget content)
    {
        this.content = content;
        downBar = new ScrollBar(vertical: true);
        acrossBar = new ScrollBar(vertical: false);
        SetChildren(content, downBar, acrossBar);
        AlignY = Align.Stretch;
    }

    /// <summary>Lets the content be wider than the view, too.</summary>
    public bool Horizontal { get; init; }

    /// <summary>How far the content is scrolled. It is brought within <see cref="Range"/> for the next picture.</summary>
    public SKPoint Offset
    {
        get => new(acrossBar.Position, downBar.Position);
        set
        {
            acrossBar.Position = value.X;
            downBar.Position = value.Y;
            FrameLoop.Invalidate();
        }
    }

    /// <summary>The largest offset, as of the last picture.</summary>
    public SKPoint Range => new(acrossBar.Range, downBar.Range);

    public override SKRect? Clip => SKRect.Inflate(Bounds, Fringe, downBar.Range > 0 ? 0 : Fringe);

    protected override bool CatchesPointer => Range != SKPoint.Empty;

    /// <summary>Scrolls as the wheel would, and tells whether there was room to.</summary>
    public bool Turn(SKPoint notches) => OnWheel(notches);

    public void ScrollToTop() => Offset = Offset with { Y = 0 };

    public void ScrollToBottom() => Offset = Offset with { Y = Unbounded };

    public void ScrollToLeft() => Offset = Offset with { X = 0 };

    public void ScrollToRight() => Offset = Offset with { X = Unbounded };

    /// <summary>Scrolls as little as shows an area of the canvas, and returns how far the area moves.</summary>
    public SKPoint Reveal(SKRect area)
    {
        var window = Window(ContentBox);
        var shift = new SKPoint(
            acrossBar.ScrollBy(Math.Min(area.Left - window.Left, Math.Max(0, area.Right - window.Right))),
            downBar.ScrollBy(Math.Min(area.Top - window.Top, Math.Max(0, area.Bottom - window.Bottom))));
        return SKPoint.Empty - shift;
    }

    protected internal override bool OnWheel(SKPoint notches)
    {
        var sideways = downBar.Range == 0 ? notches.X + notches.Y : notches.X;
        var across = acrossBar.ScrollBy(-sideways * WheelStep);
        var down = downBar.ScrollBy(-notches.Y * WheelStep);
        return across != 0 || down != 0;
    }

    protected internal override bool OnKey(KeyPress key) => key.Key is Key.PageUp or Key.PageDown
        && downBar.ScrollBy(Bounds.Height * (key.Key == Key.PageUp ? -PageStep : PageStep)) != 0;

    protected internal override void OnPointerDown(SKPoint point) => grip = point + Offset;

    protected internal override void OnDrag(SKPoint point) => Offset = grip - point;

    protected override SKSize MeasureContent(float maxWidth)
    {
        var wanted = content.IsVisible ? content.Measure(Horizontal ? Unbounded : maxWidth) : SKSize.Empty;
        return wanted.Width > maxWidth && Horizontal ? new SKSize(maxWidth, wanted.Height + ScrollBar.Gutter) : wanted;
    }

    protected override void PlaceChildren(SKRect box)
    {
        acrossBar.Range = 0;
        downBar.Range = 0;
        var size = SizeIn(box);
        if (Range != SKPoint.Empty)
            size = SizeIn(Window(box));

        var window = Window(box);
        acrossBar.Place(new SKRect(window.Left, window.Bottom, window.Right, box.Bottom));
        downBar.Place(new SKRect(window.Right, window.Top, box.Right, window.Bottom));
        if (content.IsVisible)
            content.Place(SKRect.Create(window.Location - Offset, size));
    }

    /// <summary>The size of the content in a window, which it at least fills; notes how far it can then scroll.</summary>
    SKSize SizeIn(SKRect window)
    {
        const float Tolerance = 0.5f;
        var wanted = content.IsVisible ? content.Measure(Horizontal ? Unbounded : window.Width) : SKSize.Empty;
        acrossBar.Range = Horizontal && wanted.Width > window.Width + Tolerance ? wanted.Width - window.Width : 0;
        downBar.Range = wanted.Height > window.Height + Tolerance ? wanted.Height - window.Height : 0;
        return new SKSize(window.Width + acrossBar.Range, window.Height + downBar.Range);
    }

    /// <summary>What the scroll bars leave of the box.</summary>
    SKRect Window(SKRect box) => new Insets(Right: downBar.Room, Bottom: acrossBar.Room).Shrink(box);
}
