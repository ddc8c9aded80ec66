namespace Kalvora.Widgets;

/// <summary>A button that shows only an icon, and its caption as a tooltip.</summary>
public sealed class IconButton : Button
{
    public IconButton(Bound<Icon> icon, Bound<string?> tooltip, Action clicked, float size = Theme.ControlHeight)
        : base(text: (Func<string>?)null, icon, clicked)
    {
        Tooltip = tooltip;
        Padding = 0;
        TextSize = Math.Max(18, size * 0.375f);
        Width = Height = size;
    }
}
