using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>A widget that a person operates, by pointer or by keyboard. It shows hover, press, focus and disabled.</summary>
public abstract class Control : Widget
{
    const float FocusRingWidth = 3;

    /// <summary>The texts by which a person would name the control: those on it, and its tooltip.</summary>
    public virtual IEnumerable<string> Captions => this.VisibleTree()
        .Where(part => part.NearestControl() == this)
        .Select(part => (part as Label)?.Text ?? part.Tooltip.Value)
        .OfType<string>();

    public bool IsFocused => Stage.Instance.Keyboard.Focused == this;

    protected override bool CatchesPointer => true;

    protected bool IsHovered => IsEnabled && Stage.Instance.Pointer.Hovered?.NearestControl() == this;

    protected bool IsPressed => Stage.Instance.Pointer.Pressed == this;

    /// <summary>The veil that shows hover and press.</summary>
    protected Color Highlight =>
        IsPressed ? Color.Black.WithAlpha(0.18f) : IsHovered ? Color.White.WithAlpha(0.08f) : Color.Clear;

    bool ShowsFocus => IsFocused && Stage.Instance.Keyboard.ShowsFocus;

    /// <summary>Operates the control as a click would.</summary>
    public void Press()
    {
        if (IsEnabled)
            Activate();
    }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnText(string text) { }

    protected internal override void OnPointerUp(bool inside)
    {
        if (inside)
            Activate();
    }

    protected internal override bool OnKey(KeyPress key)
    {
        if (key.Key is not (Key.Enter or Key.Space) || !ShowsFocus)
            return false;

        Activate();
        return true;
    }

    /// <summary>Does what a click, or Enter, does.</summary>
    protected virtual void Activate() { }

    protected override void PaintContent(Painter painter) => painter.Fill(Bounds, Highlight, Radius);

    protected override void PaintOver(Painter painter)
    {
        if (!ShowsFocus)
            return;

        var ring = SKRect.Inflate(Bounds, FocusRingWidth, FocusRingWidth);
        painter.Outline(ring, Theme.Text, Radius + FocusRingWidth, FocusRingWidth);
    }
}
