namespace Kalvora.Widgets;

/// <summary>Keeps the focus of a stage and hands it keys and typed text.</summary>
public sealed class Keyboard(Stage stage)
{
    /// <summary>The controls that had the focus when a panel opened over them.</summary>
    readonly List<Control> covered = [];

    public Control? Focused { get; private set; }

    /// <summary>Whether the focus was moved by the keyboard; only then is it ringed, and pressed by Enter.</summary>
    public bool ShowsFocus { get; private set; }

    public void Focus(Control? control, bool byKeyboard = false)
    {
        ShowsFocus = byKeyboard;
        if (control == Focused)
            return;

        var former = Focused;
        Focused = control;
        former?.OnFocusChanged(focused: false);
        control?.OnFocusChanged(focused: true);
        FrameLoop.Invalidate();
    }

    public void Press(KeyPress key) => stage.Handle(() =>
    {
        if (stage.TopLayer is Panel { IsClosing: true })
            return;

        if (key.Key == Key.Tab)
        {
            MoveFocus(key.Shift ? -1 : 1);
            return;
        }

        foreach (var receiver in Receivers())
        {
            if (receiver.OnKey(key))
                return;
        }
    });

    /// <summary>Hands over what the focused input holds and has not handed over yet, before something asks what is unsaved.</summary>
    public void CommitTyping()
    {
        if (Focused is not TextInput input)
            return;

        input.Commit();
        FrameLoop.Invalidate();
    }

    public void Type(string text) => stage.Handle(() => Focused?.OnText(text));

    /// <summary>Notes where the Tab key had got to, so that it can go on from there once a new panel has closed.</summary>
    internal void KeepPlace()
    {
        if (ShowsFocus && Focused is { } control && !covered.Contains(control))
            covered.Add(control);
    }

    internal void ForgetPlaces() => covered.Clear();

    /// <summary>Lets go of a control that has been hidden, disabled, removed or covered, and returns to one uncovered.</summary>
    internal void SettleFocus()
    {
        if (Focused is { } control && !CanHaveFocus(control))
            Focus(null, ShowsFocus);
        if (covered.Find(IsInTopLayer) is not { } uncovered)
            return;

        covered.Remove(uncovered);
        if (Focused is null && CanHaveFocus(uncovered))
            Focus(uncovered, byKeyboard: true);
    }

    /// <summary>Who is offered a key, in turn: the focus and what holds it, the top layer, and then its scroll views.</summary>
    IEnumerable<Widget> Receivers()
    {
        var nearest = (Focused?.Lineage().SkipLast(1) ?? []).Append(stage.TopLayer);
        return nearest.Union(stage.TopLayer.VisibleTree().Where(widget => widget is not Control));
    }

    bool IsInTopLayer(Control control) => control.Root() == stage.TopLayer;

    bool IsWithinReach(Control control) => IsInTopLayer(control) || (stage.TopLayer is Panel cover && cover.Exposes(control));

    bool CanHaveFocus(Control control) =>
        control.IsUsable() && IsWithinReach(control) && stage.TopLayer is not Panel { IsClosing: true };

    void MoveFocus(int direction)
    {
        var controls = stage.TopLayer.VisibleTree().OfType<Control>().Where(control => control.IsEnabled).ToList();
        if (controls.Count == 0)
            return;

        var from = Focused is null ? (direction > 0 ? -1 : 0) : controls.IndexOf(Focused);
        var next = controls[(from + direction + controls.Count) % controls.Count];
        Focus(next, byKeyboard: true);
        next.ScrollIntoView();
    }
}
