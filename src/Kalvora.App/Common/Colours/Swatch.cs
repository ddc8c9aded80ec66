namespace Kalvora.App.Common;

/// <summary>A patch of one colour, with an edge that shows even a dark one.</summary>
public sealed class Swatch : Widget
{
    public Swatch(Bound<Color> color) =>
        (Background, Border, BorderWidth, Radius) = (color, Color.White.WithAlpha(0.22f), 1.5f, Theme.RowRadius);
}
