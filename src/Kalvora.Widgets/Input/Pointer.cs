using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>Hands the mouse to the widgets of a stage. Points are canvas units.</summary>
public sealed class Pointer(Stage stage)
{
    static readonly SKPoint Outside = new(-1, -1);

    SKPoint pressedAt;

    /// <summary>The button has come up, and the widget under it has acted.</summary>
    public event Action<SKPoint>? Released;

    public SKPoint Position { get; private set; } = Outside;

    public Widget? Hovered { get; private set; }

    /// <summary>The widget on which the button went down, while it is held.</summary>
    public Widget? Pressed { get; private set; }

    /// <summary>The widget on which the button last went both down and up; none after a release anywhere else.</summary>
    public Widget? Clicked { get; private set; }

    public void Move(SKPoint point)
    {
        Position = point;
        if (Pressed is { IsEnabled: true } dragged)
            stage.Handle(() => dragged.OnDrag(point));
        FindHovered();
    }

    public void Leave() => Move(Outside);

    public void Down() => stage.Handle(() =>
    {
        stage.Keyboard.ForgetPlaces();

        // Taking the focus may commit a text and change the screen, so the target is looked for again after it.
        if (Target() is not ScrollBar)
            stage.Keyboard.Focus(Target() as Control);
        stage.Update();
        Pressed = Target();
        pressedAt = Position;
        Pressed?.OnPointerDown(Position);
    });

    public void Up() => stage.Handle(() =>
    {
        var pressed = Pressed;
        Pressed = null;
        Clicked = Target() == pressed || WasCarriedAway(pressed) ? pressed : null;
        pressed?.OnPointerUp(inside: Clicked is not null);
        Released?.Invoke(Position);
    });

    /// <summary>Turns the wheel; positive notches scroll up and to the left.</summary>
    public void Wheel(SKPoint notches) => stage.Handle(() =>
    {
        foreach (var receiver in Hovered?.Lineage() ?? [])
        {
            if (receiver.OnWheel(notches))
                return;
        }
    });

    internal void FindHovered()
    {
        var hit = stage.HitTest(Position);
        if (hit == Hovered)
            return;

        Hovered = hit;
        FrameLoop.Invalidate();
    }

    /// <summary>
    /// Whether the pointer has stayed where it went down while what it pressed moved away under it, as a list does that
    /// brings a match into sight as it kicks off. Such a press is still meant for what it went down on.
    /// </summary>
    bool WasCarriedAway(Widget? pressed) => pressed is { IsEnabled: true } && Position == pressedAt && pressed.IsUsable()
        && pressed is not (ScrollBar or ScrollView) && (stage.HitTest(Position) is not { } hit || hit.Root() == pressed.Root());

    /// <summary>The enabled widget that a press would reach. Any part of a control counts as the control.</summary>
    Widget? Target()
    {
        var target = Hovered is null or ScrollBar or ScrollView ? Hovered : Hovered.NearestControl() ?? Hovered;
        return target is { IsEnabled: true } ? target : null;
    }
}
