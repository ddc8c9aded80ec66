/*
 * Lays out the team tab: the flag and name as an upload button, a row of figures and a row of
 * shirts. Build hands its widgets functions instead of values. These go through editor.Team when
 * they are called, so they answer for the team that is being edited at that moment, not for the
 * one present when the view was built.
 */
using Kalvora.App.Common;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Editor;

/// <summary>The team at a glance: its flag, its levels and its shirts.</summary>
sealed class TeamOverview(CreateAndEdit editor) : View
{
    Team Team => editor.Team;

    protected override Widget Build() => new Column(
        new PictureButton(FlagAndName(), Texts.UploadFlag, () => editor.Upload.UploadImage(UploadMode.Flag))
        { Name = "upload-flag", Grow = 1 },
        new Row(
            new FactTile(Texts.TotalLevel, () => $"{Team.GetLevel()}"),
            new FactTile(Texts.Players, () => $"{Texts.LevelShort} {Team.GetLevelExCoach()}"),
            new FactTile(Texts.Coach, () => $"{Texts.LevelShort} {Team.coach.level}"),
            new FactTile(Texts.Formation, () => UtilitiesKv.FormationWithDashes(Team.GetFormation().Formation))),
        new Row(Enumerable.Range(0, Squad.KitsInTeams).Select(Shirt)));

    Column FlagAndName() => new(
        new Picture(() => Team.image) { Grow = 1, Radius = Theme.ControlRadius, Edge = Theme.Hairline },
        new Title(() => Team.name) { Ellipsis = true, TextAlign = Align.Center })
    { Padding = new Insets(96, 48, 96, 32), Gap = Theme.WideGap };

    /// <summary>
    /// The index is a position in Team.kits, from 0 to Squad.KitsInTeams - 1.
    /// </summary>
    Box Shirt(int index) => new(new KitView(() => Team, () => Team.kits[index]))
    {
        Grow = 1,
        Height = 200,
        Padding = Theme.Gap,
        Background = Theme.Row,
        Radius = Theme.RowRadius,
    };
}
