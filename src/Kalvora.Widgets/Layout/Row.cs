/*
 * Sets visible children side by side, with DivideWidth settling their widths for both measuring
 * and placing. It starts from natural or least widths, then either squeezes the children that may
 * yield or shares out the spare room. Heights are measured only after that, since they can depend
 * on the final widths.
 */
using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>Children from left to right, centred vertically. Short of room, those without a fixed width give way.</summary>
public class Row : Line
{
    public Row(params IEnumerable<Widget> children)
    {
        SetChildren(children);
        Cross = Align.Center;
    }

    protected override SKSize MeasureContent(float maxWidth)
    {
        DivideWidth(maxWidth);
        var height = 0f;
        for (var i = 0; i < shown.Count; i++)
            height = Math.Max(height, shown[i].Measure(float.IsFinite(maxWidth) ? lengths[i] : Unbounded).Height);
        return new SKSize(TotalLength, height);
    }

    private protected override float Divide(SKRect box)
    {
        DivideWidth(box.Width);
        return box.Width;
    }

    private protected override void PlaceChild(Widget child, SKRect box, float position, float length) =>
        child.Place(SKRect.Create(box.Left + position, box.Top, length, box.Height), Align.Stretch, Cross);

    static bool GivesWay(Widget child) => child is { Width: null, Grow: 0 };

    void DivideWidth(float width)
    {
        CollectShown();
        var bounded = float.IsFinite(width);
        for (var i = 0; i < shown.Count; i++)
        {
            var child = shown[i];
            lengths[i] = bounded && child.Grow > 0 ? child.MinWidth + child.Margin.Across : child.Measure(Unbounded).Width;
        }

        // Without a limit neither branch runs, as no total exceeds infinity, and the children keep
        // their natural widths.
        if (TotalLength > width)
            Squeeze(TotalLength - width);
        else if (bounded)
            ShareSpareRoom(width);
    }

    void Squeeze(float excess)
    {
        var yielding = Enumerable.Range(0, shown.Count).Where(i => GivesWay(shown[i])).ToList();
        // Each child yields in proportion to its room above MinWidth. Widths of 300 and 100 with
        // minimums of 100 and 50 have a slack of 250, so an excess of 125 takes half of each one's
        // room, leaving 200 and 75.
        var slack = yielding.Sum(i => lengths[i] - shown[i].MinWidth);
        if (slack <= 0)
            return;

        // Capping the share at 1 stops children at their MinWidth, even if the row then still
        // overflows.
        foreach (var i in yielding)
            lengths[i] -= (lengths[i] - shown[i].MinWidth) * Math.Min(1, excess / slack);
    }
}
