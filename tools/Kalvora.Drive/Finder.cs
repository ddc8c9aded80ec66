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
            var control = ControlIn(layer, text);
            if (control is null && layer == Stage.Instance.TopLayer)
                control = ScrollTo(layer, text);
            if (control is not null)
                return control;
        }

        return null;
    }

    /// <summary>The visible widget of that name.</summary>
    public static T Named<T>(string name) where T : Widget =>
        Stage.Instance.Find(name) as T ?? throw new DriveException($"No visible {typeof(T).Name} #{name}.");

    /// <summary>Whether the text, or the widget named after a #, is visible and in no disabled control.</summary>
    public static bool Shows(string text) => VisibleWidgets()
        .Where(widget => IsNamed(widget, text) || Says(widget, text))
        .Any(widget => widget.Lineage().OfType<Control>().All(control => control.IsEnabled));

    /// <summary>The widgets of all layers that are not hidden, from the bottom.</summary>
    public static IEnumerable<Widget> VisibleWidgets() => Stage.Instance.Layers.SelectMany(layer => layer.VisibleTree());

    /// <summary>The views of a layer that have something to scroll, the largest first.</summary>
    public static IEnumerable<ScrollView> ScrollingViews(Widget layer) => layer.VisibleTree().OfType<ScrollView>()
        .Where(view => view.Range != SKPoint.Empty)
        .OrderByDescending(view => view.Bounds.Width * view.Bounds.Height);

    /// <summary>Scrolls the control into view and finds a point at which the pointer really reaches it.</summary>
    public static SKPoint PointOn(Control control)
    {
        control.ScrollIntoView();
        Stage.Instance.Update();
        return ReachablePoint(control)
            ?? throw new DriveException($"\"{control.Name ?? control.Captions.FirstOrDefault()}\" is covered.");
    }

    /// <summary>A point at which the pointer reaches the control itself, tried from its middle outwards.</summary>
    public static SKPoint? ReachablePoint(Control control)
    {
        float[] shares = [0.5f, 0.25f, 0.75f, 0.04f, 0.96f];
        var box = control.VisibleBounds();
        var reaching =
            from down in shares
            from across in shares
            let point = new SKPoint(box.Left + box.Width * across, box.Top + box.Height * down)
            where Stage.Instance.HitTest(point)?.NearestControl() == control
            select (SKPoint?)point;
        return reaching.FirstOrDefault();
    }

    static bool IsNamed(Widget widget, string text) => text is ['#', _, ..] && widget.Name == text[1..];

    static bool Says(Widget widget, string text) =>
        (widget as Label)?.Text == text || (widget as TextInput)?.Text == text || widget.Tooltip.Value == text;

    /// <summary>A name may be that of something around the control; a caption is the control's own.</summary>
    static Control? ControlMeantBy(Widget widget, string text)
    {
        if (IsNamed(widget, text))
            return widget.VisibleTree().OfType<Control>().FirstOrDefault();
        return widget is Control control && control.Captions.Contains(text) ? control : null;
    }

    static Control? ControlIn(Widget layer, string text) => layer.VisibleTree()
        .Select(widget => ControlMeantBy(widget, text))
        .OfType<Control>()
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
