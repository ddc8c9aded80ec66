/*
 * Paints one icon centred in its box, reading icon and ink at each paint rather than keeping their
 * values.
 */
namespace Kalvora.Widgets;

/// <summary>An icon in a square.</summary>
public sealed class IconView : Widget
{
    readonly Bound<Icon> icon;

    public IconView(Bound<Icon> icon, float size = 32)
    {
        this.icon = icon;
        Width = Height = size;
    }

    public Bound<Color> Ink { get; init; } = Theme.Caption;

    protected override void PaintContent(Painter painter) => painter.Icon(icon.Value, ContentBox, Ink.Value);
}
