using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>
/// A box in the tree of a screen. For each picture the tree reads its getters, is measured (a height for a width),
/// is placed, and paints. Unless a subclass lays them out otherwise, children lie on top of each other and fill the box.
/// </summary>
public abstract class Widget
{
    protected const float Unbounded = float.PositiveInfinity;

    readonly List<Widget> children = [];
    SKSize? naturalSize;
    (float Width, SKSize Size)? lastMeasure;

    /// <summary>How scripts and the tutorial find the widget.</summary>
    public string? Name { get; set; }

    public float? Width { get; set; }

    public float? Height { get; set; }

    public float MinWidth { get; set; }

    public float MinHeight { get; set; }

    public float MaxWidth { get; set; } = Unbounded;

    public float MaxHeight { get; set; } = Unbounded;

    /// <summary>In a row or column: this widget's share of the room that the others leave.</summary>
    public float Grow { get; set; }

    /// <summary>Where the widget goes in the room it is given; by default its parent decides.</summary>
    public Align? AlignX { get; set; }

    public Align? AlignY { get; set; }

    public Insets Margin { get; set; }

    public Insets Padding { get; set; }

    public Bound<Color> Background { get; set; }

    public Bound<Color> Border { get; set; }

    public float BorderWidth { get; set; } = 1;

    public float Radius { get; set; }

    /// <summary>A hidden widget takes no room, and nothing in it is read.</summary>
    public Func<bool>? Visible { get; set; }

    /// <summary>A disabled widget is dimmed, and nothing in it can be pressed.</summary>
    public Func<bool>? Enabled { get; set; }

    public Bound<string?> Tooltip { get; set; }

    /// <summary>How a tween shows the widget away from its place. It changes neither layout nor hit-testing.</summary>
    public Pose Pose { get; set; } = Pose.Rest;

    public Widget? Parent { get; private set; }

    public IReadOnlyList<Widget> Children
    {
        get => children;
        init => SetChildren(value);
    }

    /// <summary>The widget's place on the canvas in the last picture.</summary>
    public SKRect Bounds { get; private set; }

    public bool IsVisible { get; private set; }

    public bool IsEnabled { get; private set; }

    /// <summary>The part of the canvas outside which children cannot be seen or pressed, if the widget cuts them off.</summary>
    public virtual SKRect? Clip => null;

    protected SKRect ContentBox => Padding.Shrink(Bounds);

    /// <summary>Whether the pointer stops at this widget instead of reaching what lies beneath.</summary>
    protected virtual bool CatchesPointer => false;

    /// <summary>The size that the widget asks for, margin included, when it may be at most this wide.</summary>
    public SKSize Measure(float maxWidth)
    {
        if (float.IsPositiveInfinity(maxWidth))
            return naturalSize ??= MeasureAnew(maxWidth);
        if (lastMeasure?.Width != maxWidth)
            lastMeasure = (maxWidth, MeasureAnew(maxWidth));
        return lastMeasure.Value.Size;
    }

    /// <summary>Puts the widget into a slot, aligned as given unless it has an alignment of its own.</summary>
    public void Place(SKRect slot, Align across = Align.Stretch, Align down = Align.Stretch)
    {
        var room = Margin.Shrink(slot);
        across = AlignX ?? across;
        down = AlignY ?? down;
        var width = Width ?? LimitWidth(across == Align.Stretch ? room.Width : Math.Min(room.Width, WidthIn(slot)));
        var height = Height ?? LimitHeight(down == Align.Stretch ? room.Height : Math.Min(room.Height, HeightAt(width)));

        // What would stretch but is held back by a maximum sits in the middle.
        var shareAcross = across == Align.Stretch && Width is null ? 0.5f : across.Share();
        var left = room.Left + (room.Width - width) * shareAcross;
        var top = room.Top + (room.Height - height) * down.Share();
        Bounds = SKRect.Create(left, top, width, height);
        PlaceChildren(ContentBox);
    }

    /// <summary>The innermost widget that takes the pointer at a point.</summary>
    public virtual Widget? HitTest(SKPoint point)
    {
        if (!IsVisible || Clip?.Contains(point) == false)
            return null;

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point) is { } hit)
                return hit;
        }

        return Bounds.Contains(point) && (CatchesPointer || Tooltip.Value is not null) ? this : null;
    }

    public void Refresh()
    {
        IsVisible = Visible?.Invoke() ?? true;
        if (!IsVisible)
            return;

        IsEnabled = (Parent?.IsEnabled ?? true) && (Enabled?.Invoke() ?? true);
        naturalSize = null;
        lastMeasure = null;
        Update();
        foreach (var child in children)
            child.Refresh();
    }

    internal void Paint(Painter painter)
    {
        // Focus rings and the like are drawn a little outside the bounds.
        const float Overhang = 16;
        if (!IsVisible || painter.Canvas.QuickReject(SKRect.Inflate(Bounds, Overhang, Overhang)))
            return;

        var opacity = painter.Opacity;
        if (!IsEnabled && (Parent?.IsEnabled ?? true))
            painter.Opacity *= Theme.DisabledOpacity;
        var restorePoint = Pose.Apply(painter.Canvas, Bounds);

        painter.Fill(Bounds, Background.Value, Radius);
        PaintContent(painter);
        PaintChildren(painter);
        painter.Outline(Bounds, Border.Value, Radius, BorderWidth);
        PaintOver(painter);

        if (restorePoint is { } count)
            painter.Canvas.RestoreToCount(count);
        painter.Opacity = opacity;
    }

    /// <summary>Takes a turn of the wheel, in notches, and tells whether it was used; else the parent is asked.</summary>
    protected internal virtual bool OnWheel(SKPoint notches) => false;

    /// <summary>Takes a key and tells whether it was used; else the parent is asked.</summary>
    protected internal virtual bool OnKey(KeyPress key) => false;

    protected internal virtual void OnPointerDown(SKPoint point) { }

    /// <summary>The pointer has moved since it went down on this widget.</summary>
    protected internal virtual void OnDrag(SKPoint point) { }

    protected internal virtual void OnPointerUp(bool inside) { }

    /// <summary>Reads the widget's getters and, if they call for it, changes its children.</summary>
    protected virtual void Update() { }

    protected virtual SKSize MeasureContent(float maxWidth)
    {
        var size = SKSize.Empty;
        foreach (var child in children)
        {
            var wanted = child.IsVisible ? child.Measure(maxWidth) : SKSize.Empty;
            size = new SKSize(Math.Max(size.Width, wanted.Width), Math.Max(size.Height, wanted.Height));
        }

        return size;
    }

    protected virtual void PlaceChildren(SKRect box)
    {
        foreach (var child in children)
        {
            if (child.IsVisible)
                child.Place(box);
        }
    }

    /// <summary>Paints over the background and under the children.</summary>
    protected virtual void PaintContent(Painter painter) { }

    protected virtual void PaintOver(Painter painter) { }

    protected void SetChildren(params IEnumerable<Widget> widgets)
    {
        Widget[] next = [.. widgets];
        children.ForEach(child => child.Parent = null);
        children.Clear();
        children.AddRange(next);
        children.ForEach(child => child.Parent = this);
    }

    void PaintChildren(Painter painter)
    {
        var clip = Clip;
        if (clip is not null)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(clip.Value);
        }

        foreach (var child in children)
            child.Paint(painter);
        if (clip is not null)
            painter.Canvas.Restore();
    }

    SKSize MeasureAnew(float maxWidth)
    {
        if (Width is { } fixedWidth && Height is { } fixedHeight)
            return new SKSize(fixedWidth + Margin.Across, fixedHeight + Margin.Down);

        var content = MeasureContent(Math.Max(0, (Width ?? LimitWidth(maxWidth - Margin.Across)) - Padding.Across));
        return new SKSize(
            (Width ?? LimitWidth(content.Width + Padding.Across)) + Margin.Across,
            (Height ?? LimitHeight(content.Height + Padding.Down)) + Margin.Down);
    }

    float WidthIn(SKRect slot) => Measure(slot.Width).Width - Margin.Across;

    float HeightAt(float width) => Measure(width + Margin.Across).Height - Margin.Down;

    float LimitWidth(float width) => Math.Max(MinWidth, Math.Min(MaxWidth, width));

    float LimitHeight(float height) => Math.Max(MinHeight, Math.Min(MaxHeight, height));
}
