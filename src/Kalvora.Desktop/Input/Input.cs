using System.Text;
using Kalvora.Widgets;
using Raylib_cs;
using SkiaSharp;

namespace Kalvora.Desktop;

/// <summary>Turns the state of mouse and keyboard after each poll into events for the stage.</summary>
sealed class Input
{
    static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enum.GetValues<Key>().Select(key => KeyValuePair.Create(Enum.Parse<KeyboardKey>(key.ToString()), key)))
    {
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    static readonly KeyboardKey[] ShiftKeys = [KeyboardKey.LeftShift, KeyboardKey.RightShift];
    static readonly KeyboardKey[] ShortcutKeys = OperatingSystem.IsMacOS()
        ? [KeyboardKey.LeftSuper, KeyboardKey.RightSuper]
        : [KeyboardKey.LeftControl, KeyboardKey.RightControl];

    readonly QuickClicks? quickClicks = QuickClicks.Watch();
    bool buttonDown;

    public void Deliver(Stage? stage, float pixelsPerPoint)
    {
        if (stage is null)
            return;

        DeliverMouse(stage.Pointer, pixelsPerPoint / Stage.Scale);
        DeliverText(stage.Keyboard);
        DeliverKeys(stage.Keyboard);
    }

    static void DeliverText(Keyboard keyboard)
    {
        var typed = new StringBuilder();
        while (Raylib.GetCharPressed() is not 0 and var character)
            typed.Append(char.ConvertFromUtf32(character));
        if (typed.Length > 0)
            keyboard.Type(typed.ToString());
    }

    static void DeliverKeys(Keyboard keyboard)
    {
        var pressed = new List<KeyboardKey>();
        while (Raylib.GetKeyPressed() is not 0 and var key)
            pressed.Add((KeyboardKey)key);
        pressed.AddRange(Keys.Keys.Where(key => Repeats(Keys[key]) && Raylib.IsKeyPressedRepeat(key)));

        // A modifier may have gone down or come up within this very poll.
        bool Held(KeyboardKey modifier) => Raylib.IsKeyDown(modifier) || Raylib.IsKeyReleased(modifier) || pressed.Contains(modifier);
        foreach (var key in pressed.Where(Keys.ContainsKey))
            keyboard.Press(new KeyPress(Keys[key], ShiftKeys.Any(Held), ShortcutKeys.Any(Held)));
    }

    /// <summary>A key that presses a control must not go on to answer the question that this control asks.</summary>
    static bool Repeats(Key key) => key is not (Key.Enter or Key.Escape or Key.Space);

    void DeliverMouse(Pointer pointer, float unitsPerPoint)
    {
        bool inside = Raylib.IsCursorOnScreen(), down = Raylib.IsMouseButtonDown(MouseButton.Left);
        var place = Raylib.GetMousePosition() * unitsPerPoint;
        if (!inside && !down && !buttonDown)
            pointer.Leave();
        else if (pointer.Position != new SKPoint(place.X, place.Y))
            pointer.Move(new SKPoint(place.X, place.Y));

        var missedClick = quickClicks?.TakeMissed(buttonWasSeen: down || buttonDown) == true && inside;
        if ((down && !buttonDown) || missedClick)
            pointer.Down();
        if ((!down && buttonDown) || missedClick)
            pointer.Up();
        buttonDown = down;

        if (Raylib.GetMouseWheelMoveV() is var wheel && wheel != default)
            pointer.Wheel(ShiftKeys.Any(key => Raylib.IsKeyDown(key)) ? new SKPoint(wheel.X + wheel.Y, 0) : new SKPoint(wheel.X, wheel.Y));
    }
}
