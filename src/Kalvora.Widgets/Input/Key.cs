namespace Kalvora.Widgets;

/// <summary>The keys that widgets react to. Typed characters arrive as text instead.</summary>
public enum Key
{
    Enter,
    Escape,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    A,
    C,
    V,
    X,
}

/// <summary>A key going down or repeating. <paramref name="Control"/> is the system's shortcut key.</summary>
public readonly record struct KeyPress(Key Key, bool Shift = false, bool Control = false);
