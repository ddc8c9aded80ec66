namespace Kalvora.Widgets;

/// <summary>Makes any content a control: a row of a list, a tile, a card.</summary>
public class Pressable : Control
{
    readonly Action clicked;

    public Pressable(Widget content, Action clicked)
    {
        this.clicked = clicked;
        SetChildren(content);
        Radius = content.Radius > 0 ? content.Radius : Theme.RowRadius;
    }

    protected override void Activate() => clicked();

    protected override void PaintContent(Painter painter) { }

    // The content may have a background of its own, so the veil goes over it.
    protected override void PaintOver(Painter painter)
    {
        painter.Fill(Bounds, Highlight, Radius);
        base.PaintOver(painter);
    }
}

/// <summary>One of several things to choose from; the chosen one is ringed.</summary>
public sealed class Tile : Pressable
{
    public Tile(Widget content, Func<bool> selected, Action clicked)
        : base(content, clicked)
    {
        Background = new(() => selected() ? Theme.Selected : Theme.Row);
        Border = new(() => selected() ? Theme.Accent : Color.Clear);
        (BorderWidth, Padding) = (3, Theme.Gap);
    }
}
