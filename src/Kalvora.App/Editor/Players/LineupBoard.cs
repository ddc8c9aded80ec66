/*
 * Splits the squad's places between the pitch and the bench and draws both with the same Marker.
 * The bench starts at place Squad.PlayersOnField, and its grid has as many columns as places,
 * which keeps it to one row.
 */
using Kalvora.App.Common;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Editor;

/// <summary>The line-up on the pitch, with the bench beneath.</summary>
sealed class LineupBoard(CreateAndEdit editor) : View
{
    protected override Widget Build() => new Column(
        new FormationPitch(() => editor.Team.GetFormation(), Marker) { Name = "pitch", Grow = 1 },
        new Grid(
            Squad.PlayersInTeams - Squad.PlayersOnField,
            Enumerable.Range(0, Squad.PlayersInTeams).Skip(Squad.PlayersOnField).Select(Marker))
        { Name = "bench", spacing = new(Theme.SmallGap, 0) });

    PlayerMarker Marker(int place) => new(editor.Draft, editor.Squad, place);
}
