using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Editor;

/// <summary>The coach's face, over what he brings to the team.</summary>
sealed class CoachPortrait(CreateAndEdit editor) : View
{
    const float FaceSize = 440;

    Coach Coach => editor.Team.coach;

    protected override Widget Build() => new Column(
        new Column(
            new PictureButton(new Portrait(() => Coach), Texts.AddImage, () => editor.Upload.UploadImage(UploadMode.CoachFace))
            {
                Name = "coach-face",
                Width = FaceSize,
                Height = FaceSize,
                AlignX = Align.Center,
            },
            new Title(() => Coach.name) { Ellipsis = true, TextAlign = Align.Center })
        { Grow = 1, Justify = Align.Center, Gap = 32, Background = Theme.Ground, Radius = Theme.ControlRadius },
        new Row(
            new FactTile(Texts.Level, () => $"{Coach.level}"),
            new FactTile(Texts.Age, () => $"{Coach.age}"),
            new FactTile(Texts.PlayingStyle, () => Language.GetText(editor.Team.GetPlayingStyle().NameTextId))));
}
