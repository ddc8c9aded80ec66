namespace Kalvora.Widgets;

/// <summary>A key going down or repeating. <paramref name="Control"/> is the system's shortcut key.</summary>
public readonly record struct KeyPress(Key Key, bool Shift = false, bool Control = false);
