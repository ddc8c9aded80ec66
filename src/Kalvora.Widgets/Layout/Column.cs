/*
 * Stacks the visible children by measuring each at the column's width and adding up heights and
 * gaps; Divide turns the heights into the lengths by which Line places the children.
 */
using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>Children from top to bottom, each as wide as the column.</summary>
public class Column : Line
{
    public Column(params IEnumerable<Widget> children)
    {
        SetChildren(children);
        Cross = Align.Stretch;
    }

    protected override SKSize MeasureContent(float maxWidth)
    {
        CollectShown();
        var width = 0f;
        var height = Gaps;
        foreach (var child in shown)
        {
            var wanted = child.Measure(maxWidth);
            width = Math.Max(width, wanted.Width);
            height += wanted.Height;
        }

        return new SKSize(width, height);
    }

    private protected override float Divide(SKRect box)
    {
        CollectShown();
        // A growing child starts from its least height and gets the spare room on top: in a box of
        // 500 without gaps, a fixed 100 and a growing 50 leave 350, so the latter ends at 400.
        for (var i = 0; i < shown.Count; i++)
            lengths[i] = shown[i].Grow > 0 ? shown[i].MinHeight + shown[i].Margin.Down : shown[i].Measure(box.Width).Height;
        ShareSpareRoom(box.Height);
        return box.Height;
    }

    private protected override void PlaceChild(Widget child, SKRect box, float position, float length) =>
        child.Place(SKRect.Create(box.Left, box.Top + position, box.Width, length), Cross);
}
