namespace Kalvora.App.Common;

/// <summary>A picture file's preview, or an icon until it is loaded and when there is none.</summary>
sealed class Thumbnail(string path) : View
{
    Texture? preview;
    bool isLoaded;

    public void Load()
    {
        const int Side = 320;
        (preview, isLoaded) = (Thumbnails.Of(path, Side), true);
    }

    protected override Widget Build() => new Box(
        new IconView(new(() => isLoaded ? Icon.ImageOff : Icon.Image), 56)
        {
            AlignX = Align.Center,
            AlignY = Align.Center,
            Visible = () => preview is null,
        },
        new Picture(() => preview) { Radius = Theme.SmallGap });
}
