using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>The widgets of a screen set: its content and the panels open over it, scaled to the window.</summary>
public sealed class Stage : Singleton<Stage>
{
    readonly Widget content;
    readonly List<Panel> panels = [];
    readonly HashSet<string> reportedFaults = [];

    public Stage(Widget content)
    {
        this.content = content;
        Pointer = new Pointer(this);
        Keyboard = new Keyboard(this);
    }

    /// <summary>The window's size in pixels. The host sets it.</summary>
    public static SKSizeI WindowSize { get; set; } = new((int)Theme.CanvasWidth, (int)Theme.CanvasHeight);

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale => Math.Min(WindowSize.Width / Theme.CanvasWidth, WindowSize.Height / Theme.CanvasHeight);

    /// <summary>The canvas: 1920 by 1080, and more along one side in a window of another shape.</summary>
    public static SKRect Area => SKRect.Create(WindowSize.Width / Scale, WindowSize.Height / Scale);

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; }

    /// <summary>The open panels, from the bottom.</summary>
    public IReadOnlyList<Panel> Panels => panels;

    /// <summary>What can be seen, from the bottom: nothing lies under a panel that covers the whole canvas.</summary>
    public IReadOnlyList<Widget> Layers
    {
        get
        {
            var cover = panels.FindLastIndex(panel => panel.HidesAllBeneath);
            return cover >= 0 ? [.. panels[cover..]] : [content, .. panels];
        }
    }

    /// <summary>The layer that has the keyboard.</summary>
    public Widget TopLayer => panels.FindLast(panel => panel.Layer != Layer.Notice) ?? content;

    /// <summary>The topmost visible widget of that name.</summary>
    public Widget? Find(string name) =>
        Layers.Reverse().SelectMany(layer => layer.VisibleTree()).FirstOrDefault(widget => widget.Name == name);

    /// <summary>Closes every page and dialog at once, down to the content.</summary>
    public void CloseAll()
    {
        foreach (var panel in panels.Where(panel => panel.Layer is Layer.Normal or Layer.Popup).Reverse().ToList())
            panel.Remove();
    }

    /// <summary>Reads every getter and lays the layers out.</summary>
    public void Update()
    {
        foreach (var layer in Layers)
        {
            Guarded(() =>
            {
                layer.Refresh();
                layer.Place(Area);
            });
        }

        Guarded(Pointer.FindHovered);
        Guarded(Keyboard.SettleFocus);
    }

    /// <summary>Makes a picture on a canvas of <see cref="WindowSize"/>.</summary>
    public void Paint(SKCanvas canvas)
    {
        Update();
        using var painter = new Painter(canvas);
        foreach (var layer in Layers)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(Scale);
            Guarded(() => layer.Paint(painter));
        }
    }

    public Widget? HitTest(SKPoint point) =>
        Layers.Reverse().Select(layer => layer.HitTest(point)).FirstOrDefault(hit => hit is not null);

    internal void Add(Panel panel)
    {
        // The list of a dropdown would otherwise stay over a page that the game opens by itself.
        if (panel.Layer == Layer.Normal)
            panels.Find(other => other.Layer == Layer.Popup)?.Close();
        Keyboard.KeepPlace();
        panels.Insert(panels.FindLastIndex(other => other.Layer <= panel.Layer) + 1, panel);
    }

    internal void Remove(Panel panel) => panels.Remove(panel);

    /// <summary>Runs an input handler on an up-to-date tree, so that nothing is pressed that has just been disabled.</summary>
    internal void Handle(Action handler)
    {
        Update();
        LogStream.Guard(handler);
        FrameLoop.Invalidate();
    }

    protected override void OnCreate() => new TooltipLayer(Pointer).Open();

    protected override void OnDestroy() => panels.ToList().ForEach(panel => panel.Remove());

    /// <summary>Reports each fault once: a getter that throws does so for every picture, and a report asks for another.</summary>
    void Guarded(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            if (reportedFaults.Add(exception.ToString()))
                LogStream.Write(exception);
        }
    }
}
