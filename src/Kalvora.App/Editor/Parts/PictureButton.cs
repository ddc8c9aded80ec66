namespace Kalvora.App.Editor;

/// <summary>A picture that is clicked to upload another, with a badge in its corner to say so.</summary>
sealed class PictureButton : Pressable
{
    public PictureButton(Widget picture, string tooltip, Action upload, float badgeSize = 56)
        : base(new Box(picture, Badge(badgeSize)) { Background = Theme.Row, Radius = Theme.ControlRadius }, upload) =>
        Tooltip = tooltip;

    static Box Badge(float size) =>
        new(new IconView(Icon.ImageUp, size * 0.55f) { Ink = Color.White, AlignX = Align.Center, AlignY = Align.Center })
        {
            Width = size,
            Height = size,
            Radius = size / 2,
            Margin = size / 5,
            Background = Tone.Edit.Fill,
            AlignX = Align.End,
            AlignY = Align.End,
        };
}
