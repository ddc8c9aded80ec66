namespace Kalvora.Widgets;

/// <summary>A row on the theme's row colour: one line of a list or table.</summary>
public class Strip : Row
{
    public Strip(params IEnumerable<Widget> children)
        : base(children)
    {
        Background = Theme.Row;
        Radius = Theme.RowRadius;
        Padding = (Theme.Gap, Theme.SmallGap);
    }
}
