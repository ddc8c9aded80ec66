namespace Kalvora.Widgets;

/// <summary>One of several things to choose from; the chosen one is ringed.</summary>
public sealed class Tile : Pressable
{
    public Tile(Widget content, Func<bool> selected, Action clicked)
        : base(content, clicked)
    {
        Background = new(() => selected() ? Theme.Selected : Theme.Row);
        Border = new(() => selected() ? Theme.Accent : Color.Clear);
        BorderWidth = 3;
        Padding = Theme.Gap;
    }
}
