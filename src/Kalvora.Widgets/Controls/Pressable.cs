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
