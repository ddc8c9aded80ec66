namespace Kalvora.Widgets;

/// <summary>A column on the theme's card. Side by side in a row, cards are equally high.</summary>
public class Card : Column
{
    public Card(params IEnumerable<Widget> children)
        : base(children)
    {
        (Background, Border, Radius, Padding) = (Theme.Card, Theme.Hairline, Theme.CardRadius, Theme.WideGap);
        AlignY = Align.Stretch;
    }
}

/// <summary>A row on the theme's row colour: one line of a list or table.</summary>
public class Strip : Row
{
    public Strip(params IEnumerable<Widget> children)
        : base(children) => (Background, Radius, Padding) = (Theme.Row, Theme.RowRadius, (Theme.Gap, Theme.SmallGap));
}
