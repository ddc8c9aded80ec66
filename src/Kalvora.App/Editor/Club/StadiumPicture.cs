using Kalvora.Game.Configuration;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Editor;

/// <summary>The shown stadium's picture, or the one that a match shows in its place, over its name, size and weather.</summary>
sealed class StadiumPicture(CreateAndEdit editor) : View
{
    Stadium Stadium => editor.Stadiums.Shown;

    protected override Widget Build() => new Column(
        new PictureButton(
            new Picture(() => Stadium.StoredTexture ?? BaseStadium.GetUniversalStadium() ?? BackupImages.backupBackground)
            { Cover = true, Radius = Theme.ControlRadius },
            Texts.AddImage,
            () => editor.Upload.UploadImage(UploadMode.Stadium))
        { Name = "stadium-picture", Grow = 1 },
        new Title(() => Stadium.name) { Ellipsis = true, TextAlign = Align.Center, Margin = (0, Theme.SmallGap) },
        new Row(
            new FactTile(Texts.Capacity, () => $"{Stadium.capacity:N0}"),
            new FactTile(Texts.Weather, () => Language.GetText(Stadium.WeatherTextId))));
}
