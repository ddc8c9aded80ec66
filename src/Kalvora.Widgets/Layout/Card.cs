namespace Kalvora.Widgets;

/// <summary>A column on the theme's card. Side by side in a row, cards are equally high.</summary>
public class Card : Column
{
    public Card(params IEnumerable<Widget> children)
        : base(children)
    {
        Background = Theme.Card;
        Border = Theme.Hairline;
        Radius = Theme.CardRadius;
        Padding = Theme.WideGap;
        AlignY = Align.Stretch;
    }
}
