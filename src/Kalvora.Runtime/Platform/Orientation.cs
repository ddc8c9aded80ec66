namespace Kalvora.Runtime;

/// <summary>Whether the window is higher than wide.</summary>
public enum Orientation
{
    Undetermined,
    Portrait,
    Landscape,
}
