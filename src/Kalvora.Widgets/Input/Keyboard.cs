namespace Kalvora.Widgets;

/// <summary>Keeps the focus of a stage and hands it keys and typed text.</summary>
public sealed class Keyboard(Stage stage)
{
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
        var receivers = (Focused?.Lineage().SkipLast(1) ?? []).Append(stage.TopLayer);
        if (key.Key == Key.Tab)
            MoveFocus(key.Shift ? -1 : 1);
        else if (!receivers.Any(widget => widget.OnKey(key)))
            _ = stage.TopLayer.VisibleTree().Except(receivers).Any(widget => widget is not Control && widget.OnKey(key));
    });

    public void Type(string text) => stage.Handle(() => Focused?.OnText(text));

    /// <summary>Lets go of a control that has been hidden, disabled, removed or covered.</summary>
    internal void DropLostFocus()
    {
        if (Focused is { } control && !(control.IsEnabled && control.Lineage().All(widget => widget.IsVisible) && IsWithinReach(control)))
            Focus(null, ShowsFocus);
    }

    bool IsWithinReach(Control control) =>
        control.Lineage().Last() == stage.TopLayer || (stage.TopLayer is Panel cover && cover.Exposes(control));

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
