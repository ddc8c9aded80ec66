using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>
/// A list that grows its rows from a template, which is given an item and its index. A row is kept while an equal
/// item stands at its index. With a <see cref="RowHeight"/>, only the rows in sight of a scroll view exist at all.
/// </summary>
public sealed class Rows<T>(Func<IReadOnlyList<T>> source, Func<T, int, Widget> template) : Widget
{
    Dictionary<int, (T Item, Widget Row)> built = [];
    IReadOnlyList<T> items = [];

    public float? RowHeight { get; init; }

    /// <summary>How many items stand side by side.</summary>
    public int Columns { get; init; } = 1;

    public float Gap { get; init; } = Theme.SmallGap;

    /// <summary>Shown in place of an empty list.</summary>
    public Widget? Empty { get; init; }

    int LineCount => (items.Count + Columns - 1) / Columns;

    /// <summary>Where an item's row lies on the canvas, built or not. For lists with a <see cref="RowHeight"/>.</summary>
    public SKRect BoundsOf(int index) =>
        Cell(index, ContentBox.Top + index / Columns * (RowHeight!.Value + Gap), RowHeight.Value);

    protected override void Update()
    {
        items = source();
        if (RowHeight is null || items.Count == 0)
            Build(0, items.Count);
        else
            SetChildren();
    }

    protected override SKSize MeasureContent(float maxWidth)
    {
        if (items.Count == 0)
            return base.MeasureContent(maxWidth);

        var cell = CellWidth(maxWidth);
        var width = float.IsFinite(maxWidth) ? maxWidth : (base.MeasureContent(cell).Width + Gap) * Columns - Gap;
        var height = RowHeight * LineCount ?? Enumerable.Range(0, LineCount).Sum(line => LineHeight(line, cell));
        return new SKSize(width, height + Gap * (LineCount - 1));
    }

    protected override void PlaceChildren(SKRect box)
    {
        if (items.Count == 0)
            base.PlaceChildren(box);
        else if (RowHeight is { } height)
            PlaceRowsInSight(box, height + Gap);
        else
            PlaceAllRows(box);
    }

    void PlaceRowsInSight(SKRect box, float pitch)
    {
        var clips = this.Lineage().Select(widget => widget.Clip).OfType<SKRect>();
        var sight = clips.DefaultIfEmpty(box).Aggregate(SKRect.Intersect);

        // One line more at each end, so that the Tab key always finds a next row to scroll to.
        var first = Math.Clamp((int)MathF.Floor((sight.Top - box.Top) / pitch) - 1, 0, LineCount);
        var end = Math.Clamp((int)MathF.Ceiling((sight.Bottom - box.Top) / pitch) + 1, first, LineCount);
        Build(first * Columns, Math.Min(items.Count, end * Columns));
        foreach (var (index, (_, row)) in built)
        {
            row.Refresh();
            if (row.IsVisible)
                row.Place(BoundsOf(index));
        }
    }

    void PlaceAllRows(SKRect box)
    {
        var top = box.Top;
        for (var line = 0; line < LineCount; line++)
        {
            var height = LineHeight(line, CellWidth(box.Width));
            foreach (var index in VisibleIndexes(line))
                built[index].Row.Place(Cell(index, top, height));
            top += height + Gap;
        }
    }

    void Build(int first, int end)
    {
        var former = built;
        built = [];
        for (var i = first; i < end; i++)
        {
            var kept = former.TryGetValue(i, out var entry) && EqualityComparer<T>.Default.Equals(entry.Item, items[i]);
            built[i] = kept ? entry : (items[i], template(items[i], i));
        }

        SetChildren(items.Count == 0 && Empty is not null ? [Empty] : built.Values.Select(entry => entry.Row));
    }

    IEnumerable<int> VisibleIndexes(int line) =>
        Enumerable.Range(line * Columns, Columns).Where(index => index < items.Count && built[index].Row.IsVisible);

    float LineHeight(int line, float cellWidth) =>
        VisibleIndexes(line).Select(index => built[index].Row.Measure(cellWidth).Height).DefaultIfEmpty().Max();

    float CellWidth(float width) => (width - Gap * (Columns - 1)) / Columns;

    SKRect Cell(int index, float top, float height)
    {
        var width = CellWidth(ContentBox.Width);
        return SKRect.Create(ContentBox.Left + index % Columns * (width + Gap), top, width, height);
    }
}
