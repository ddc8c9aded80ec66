using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>Walks of the widget tree as it stood in the last picture.</summary>
public static class WidgetTree
{
    /// <summary>The widget, its parent, and so on to the root.</summary>
    public static IEnumerable<Widget> Lineage(this Widget widget)
    {
        for (var current = widget; current is not null; current = current.Parent)
            yield return current;
    }

    /// <summary>The layer that the widget is in: the stage's content or a panel.</summary>
    public static Widget Root(this Widget widget) => widget.Lineage().Last();

    /// <summary>The control that the widget is, or is a part of.</summary>
    public static Control? NearestControl(this Widget widget) => widget.Lineage().OfType<Control>().FirstOrDefault();

    /// <summary>The widget and everything in it that is not hidden, in painting order.</summary>
    public static IEnumerable<Widget> VisibleTree(this Widget widget)
    {
        var pending = new Stack<Widget>([widget]);
        while (pending.TryPop(out var next))
        {
            if (!next.IsVisible)
                continue;

            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
                pending.Push(next.Children[i]);
        }
    }

    /// <summary>Whether the widget is enabled, and neither it nor anything around it is hidden.</summary>
    internal static bool IsUsable(this Widget widget) => widget.IsEnabled && widget.Lineage().All(part => part.IsVisible);

    /// <summary>What the scroll views around the widget leave of its bounds; empty when it is scrolled out of sight.</summary>
    public static SKRect VisibleBounds(this Widget widget) => widget.Lineage().Skip(1)
        .Aggregate(widget.Bounds, (area, ancestor) => ancestor.Clip is { } clip ? SKRect.Intersect(area, clip) : area);

    /// <summary>Scrolls the views around the widget as little as brings it into sight.</summary>
    public static void ScrollIntoView(this Widget widget)
    {
        var area = widget.Bounds;
        foreach (var view in widget.Lineage().Skip(1).OfType<ScrollView>())
            area.Offset(view.Reveal(area));
    }
}
