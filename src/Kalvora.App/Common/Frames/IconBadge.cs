namespace Kalvora.App.Common;

/// <summary>An icon on a rounded patch of its tone, in front of a heading or a list entry.</summary>
public sealed class IconBadge : Widget
{
    public IconBadge(Icon icon, Tone tone, float size = 56)
    {
        (Width, Height, Radius, Background) = (size, size, Theme.ControlRadius, tone.Fill.WithAlpha(0.28f));
        SetChildren(new IconView(icon, size * 0.56f) { Ink = tone.Ink, AlignX = Align.Center, AlignY = Align.Center });
    }
}
