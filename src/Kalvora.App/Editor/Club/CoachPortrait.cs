/*
 * Stacks a pressable portrait with the coach's name over a row of three facts. Pressing it starts
 * an upload in the mode for coach faces.
 */
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Editor;

/// <summary>The coach's face, over what he brings to the team.</summary>
sealed class CoachPortrait(CreateAndEdit editor) : View
{
    const float FaceSize = 440;

    /// <summary>
    /// Looked up through the editor at each read; a coach kept in a field would go on showing the
    /// former team's after another is loaded.
    /// </summary>
    Coach Coach => editor.Team.coach;

    protected override Widget Build() => new Column(
        new PictureButton(FaceAndName(), Texts.AddImage, () => editor.Upload.UploadImage(UploadMode.CoachFace))
        { Name = "coach-face", Grow = 1 },
        new Row(
            new FactTile(Texts.Level, () => $"{Coach.level}"),
            new FactTile(Texts.Age, () => $"{Coach.age}"),
            new FactTile(Texts.PlayingStyle, () => Language.GetText(editor.Team.GetPlayingStyle().NameTextId))));

    Column FaceAndName() => new(
        new Portrait(() => Coach) { Width = FaceSize, Height = FaceSize, AlignX = Align.Center },
        new Title(() => Coach.name) { Ellipsis = true, TextAlign = Align.Center })
    { Justify = Align.Center, Gap = 32 };
}
