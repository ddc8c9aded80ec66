/*
 * Translates raylib's input state into calls on the stage's pointer and keyboard. Deliver handles
 * mouse, wheel, text and keys in that order, and does nothing without a stage. Between calls it
 * remembers whether the button was down, which tells a press or release from a steady state;
 * QuickClicks adds the clicks that fell between two polls.
 */
using System.Text;
using Kalvora.Widgets;
using Raylib_cs;
using SkiaSharp;

namespace Kalvora.Desktop;

/// <summary>Turns the state of mouse and keyboard after each poll into events for the stage.</summary>
sealed class Input
{
    /// <summary>
    /// Keys are matched by name, so a new Key must be spelled as in raylib, or Enum.Parse throws
    /// while the class initialises.
    /// </summary>
    static readonly Dictionary<KeyboardKey, Key> Keys = new(Enum.GetValues<Key>().ToDictionary(SameNameInRaylib))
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

        // Converts points to stage units: at 2 pixels per point and a scale of 1.6, a mouse at 100
        // points lies at 125 units.
        DeliverMouse(stage.Pointer, pixelsPerPoint / Stage.Scale);
        DeliverWheel(stage.Pointer);
        DeliverText(stage.Keyboard);
        DeliverKeys(stage.Keyboard);
    }

    static KeyboardKey SameNameInRaylib(Key key) => Enum.Parse<KeyboardKey>(key.ToString());

    static void DeliverText(Keyboard keyboard)
    {
        var typed = new StringBuilder();
        // Each call takes one code point off raylib's queue, and 0 means it is empty. A code point
        // above U+FFFF becomes two chars.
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
        bool Held(KeyboardKey key) => Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key) || pressed.Contains(key);
        foreach (var key in pressed.Where(Keys.ContainsKey))
            keyboard.Press(new KeyPress(Keys[key], ShiftKeys.Any(Held), ShortcutKeys.Any(Held)));
    }

    /// <summary>A key that presses a control must not go on to answer the question that this control asks.</summary>
    static bool Repeats(Key key) => key is not (Key.Enter or Key.Escape or Key.Space);

    /// <summary>With Shift held, the wheel scrolls sideways.</summary>
    static void DeliverWheel(Pointer pointer)
    {
        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel == default)
            return;

        var sideways = ShiftKeys.Any(key => Raylib.IsKeyDown(key));
        // The axes are added so that movement on either one counts: (0, 2) and (2, 0) both scroll
        // 2 sideways.
        pointer.Wheel(sideways ? new SKPoint(wheel.X + wheel.Y, 0) : new SKPoint(wheel.X, wheel.Y));
    }

    void DeliverMouse(Pointer pointer, float unitsPerPoint)
    {
        bool inside = Raylib.IsCursorOnScreen();
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        SKPoint place = Raylib.GetMousePosition() * unitsPerPoint;
        // A held button keeps the pointer from leaving, so a drag goes on outside the window and
        // its release still arrives.
        if (!inside && !down && !buttonDown)
            pointer.Leave();
        else if (pointer.Position != place)
            pointer.Move(place);

        // TakeMissed comes before the test of inside, so that its events are drained even while
        // the cursor is elsewhere. A missed click then sends Down and Up within this one call.
        var missedClick = quickClicks?.TakeMissed(buttonWasSeen: down || buttonDown) == true && inside;
        if ((down && !buttonDown) || missedClick)
            pointer.Down();
        if ((!down && buttonDown) || missedClick)
            pointer.Up();
        buttonDown = down;
    }
}
