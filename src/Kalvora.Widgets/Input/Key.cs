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
