using SkiaSharp;

namespace Kalvora.Drive;

/// <summary>Finds widgets on the stage as a person would: by what is written on them, scrolling if need be.</summary>
public static class Finder
{
    /// <summary>The topmost enabled control with this caption, or with the name after a #.</summary>
    public static Control? Control(string text)
    {
        foreach (var layer in Stage.Instance.Layers.Reverse())
        {
            if ((ControlIn(layer, text) ?? (layer == Stage.Instance.TopLayer ? ScrollTo(layer, text) : null)) is { } control)
                return control;
        }

        return null;
    }

    /// <summary>The visible widget of that name.</summary>
    public static T Named<T>(string name) where T : Widget =>
        Stage.Instance.Find(name) as T ?? throw new DriveException($"No visible {typeof(T).Name} #{name}.");

    public static bool Shows(string text) => Stage.Instance.Layers.SelectMany(layer => layer.VisibleTree()).Any(widget =>
        (IsNamed(widget, text) || (widget as Label)?.Text == text || (widget as TextInput)?.Text == text || widget.Tooltip.Value == text)
        && widget.Lineage().OfType<Control>().All(control => control.IsEnabled));

    /// <summary>The views of a layer that have something to scroll, the largest first.</summary>
    public static IEnumerable<ScrollView> ScrollingViews(Widget layer) => layer.VisibleTree().OfType<ScrollView>()
        .Where(view => view.Range != SKPoint.Empty)
        .OrderByDescending(view => view.Bounds.Width * view.Bounds.Height);

    /// <summary>Scrolls the control into view and finds a point at which the pointer really reaches it.</summary>
    public static SKPoint PointOn(Control control)
    {
        control.ScrollIntoView();
        Stage.Instance.Update();
        return ReachablePoint(control) ?? throw new DriveException($"\"{control.Name ?? control.Captions.FirstOrDefault()}\" is covered.");
    }

    public static SKPoint? ReachablePoint(Control control)
    {
        float[] shares = [0.5f, 0.25f, 0.75f, 0.04f, 0.96f];
        var box = control.VisibleBounds();
        return shares
            .SelectMany(_ => shares, (down, across) => (SKPoint?)new SKPoint(box.Left + box.Width * across, box.Top + box.Height * down))
            .FirstOrDefault(point => Stage.Instance.HitTest(point!.Value)?.Lineage().OfType<Control>().FirstOrDefault() == control);
    }

    static bool IsNamed(Widget widget, string text) => text is ['#', _, ..] && widget.Name == text[1..];

    static Control? ControlIn(Widget layer, string text) => layer.VisibleTree()
        .SelectMany(widget => IsNamed(widget, text) ? widget.VisibleTree().OfType<Control>().Take(1)
            : widget is Control control && control.Captions.Contains(text) ? [control] : [])
        .Where(control => control.IsEnabled)
        .OrderBy(control => control.VisibleBounds().IsEmpty)
        .FirstOrDefault();

    /// <summary>Pages through the layer's lists, whose rows exist only while they are in sight.</summary>
    static Control? ScrollTo(Widget layer, string text)
    {
        foreach (var view in ScrollingViews(layer).Where(view => view.Bounds.Height >= 1).ToList())
        {
            var before = view.Offset;
            for (var top = 0f; top < view.Range.Y + view.Bounds.Height; top += view.Bounds.Height)
            {
                view.Offset = before with { Y = top };
                Stage.Instance.Update();
                if (ControlIn(view, text) is { } control)
                    return control;
            }

            view.Offset = before;
            Stage.Instance.Update();
        }

        return null;
    }
}
