/*
 * Draws one place of the squad as a card that can be pressed. The marker is bound to the place,
 * not to a player, so after a move it shows whoever stands there now. A press goes to
 * OpenEditPlayer, during a move as well.
 */
using Kalvora.App.Common;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Editor;

/// <summary>A place of the squad, coloured by how well its player suits it. A move lights its possible targets.</summary>
sealed class PlayerMarker(TeamDraft draft, SquadEditor squad, int place) : View
{
    const float CardWidth = 134;

    Player Player => draft.Team.players[place];

    bool IsSelected => squad.SelectedPlace == place;

    /// <summary>
    /// The last word of the name: "Ana Silva " gives "Silva", a single word gives itself and an
    /// empty name an empty text.
    /// </summary>
    string Surname => Player.name.Trim().Split(' ')[^1];

    /// <summary>
    /// The selected place stays white during a move, even if it is also a possible target.
    /// </summary>
    Color Edge => IsSelected ? Color.White : squad.movingPlayers && squad.CanMoveTo(place) ? Theme.Gold : Color.Clear;

    protected override Widget Build() => new Pressable(Card(), () => squad.OpenEditPlayer(place))
    {
        Name = $"player-{place}",
        Width = CardWidth,
        AlignX = Align.Center,
        Tooltip = new(() => Player.name),
        Enabled = () => !squad.movingPlayers || IsSelected || squad.CanMoveTo(place),
    };

    PlaceCard Card() => new(() => draft.Team, place, () => Surname) { Border = new(() => Edge) };
}
