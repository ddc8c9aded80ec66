using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>A backdrop that dims what lies beneath and keeps the pointer from it. It may carry a picture.</summary>
public sealed class Blocker : Widget
{
    Texture? picture;

    /// <summary>Runs when the backdrop itself is clicked.</summary>
    public Action? Clicked { get; init; }

    protected override bool CatchesPointer => true;

    /// <summary>Puts a picture under the dimming, filling the backdrop in the picture's own proportions.</summary>
    public void SetDynamicImage(Texture? texture) => picture = texture;

    protected internal override void OnPointerUp(bool inside)
    {
        if (inside)
            Clicked?.Invoke();
    }

    protected override void PaintContent(Painter painter)
    {
        if (picture is not null)
            painter.Texture(picture, Bounds.AspectFill(new SKSize(picture.Width, picture.Height)), Bounds);
        painter.Fill(Bounds, Theme.Dimming);
    }
}
