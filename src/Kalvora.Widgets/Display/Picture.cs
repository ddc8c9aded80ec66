using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>A texture in the widget's box, in its own proportions; nothing when there is none.</summary>
public class Picture(Func<Texture?> texture) : Widget
{
    /// <summary>Fill the box and cut off what overhangs, instead of showing all of the picture.</summary>
    public bool Cover { get; init; }

    /// <summary>A line around the picture itself, which keeps a dark one apart from the ground.</summary>
    public Color Edge { get; init; }

    protected override void PaintContent(Painter painter)
    {
        if (texture() is not { } picture)
            return;

        var box = ContentBox;
        var size = new SKSize(picture.Width, picture.Height);
        var place = Cover ? box.AspectFill(size) : box.AspectFit(size);
        painter.Texture(picture, place, Cover ? box : place, Radius);
        painter.Outline(Cover ? box : place, Edge, Radius);
    }
}
