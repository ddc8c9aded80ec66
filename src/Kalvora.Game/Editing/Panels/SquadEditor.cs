using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Editing;

/// <summary>Selects, moves, adds and removes the team's players. Places from 18 on are the reserves'.</summary>
public sealed class SquadEditor(TeamDraft draft)
{
    public const int MaxReserves = 101;

    public int SelectedPlace { get; private set; }

    /// <summary>A move has been started and waits for its target.</summary>
    public bool movingPlayers { get; private set; }

    public bool isReserv => SelectedPlace >= Squad.PlayersInTeams;

    /// <summary>The selected player's index in the squad, or among the reserves.</summary>
    public int currentSelectedPlayer => Locate(SelectedPlace).Index;

    public Player Selected => Team.GetPlayerFromIndex(SelectedPlace);

    public bool IsKeeperSelected => IsKeeperPlace(SelectedPlace);

    public bool CanAddReserve => HasRoomForReserve(Team);

    Team Team => draft.Team;

    /// <summary>Selects a player, or ends a pending move at his place. A second press on the moving player calls it off.</summary>
    public void OpenEditPlayer(int player, bool reserv = false)
    {
        var place = reserv ? Squad.PlayersInTeams + player : player;
        if (!movingPlayers)
            SelectedPlace = place;
        else if (place == SelectedPlace)
            CallOffMove();
        else if (CanMoveTo(place))
            draft.Change(() => MoveTo(place));
    }

    /// <summary>Takes a row of the reserve list, whose first row is its caption.</summary>
    public void SelectReservPlayer(int index)
    {
        if (index > 0)
            OpenEditPlayer(index - 1, reserv: true);
    }

    public void MovePlayer() => movingPlayers = true;

    public void CallOffMove() => movingPlayers = false;

    /// <summary>Within the squad a keeper changes places only with the other keeper.</summary>
    public bool CanMoveTo(int place) =>
        place != SelectedPlace && (isReserv || place >= Squad.PlayersInTeams || IsKeeperPlace(place) == IsKeeperSelected);

    public void AddReservPlayer()
    {
        if (!CanAddReserve)
            return;

        var place = Squad.PlayersInTeams + Team.reservs.Count;
        draft.Change(() => Team.reservs.Add(Generate(place)));
        Select(place);
    }

    public void RemoveReservPlayer()
    {
        if (isReserv)
            ReleaseSelected();
    }

    public void RandomPlayer()
    {
        var player = Generate(SelectedPlace);
        player.number = Selected.number;
        ReplaceSelected(player);
    }

    internal static bool HasRoomForReserve(Team team) => team.reservs.Count < MaxReserves;

    /// <summary>Selects a place, and ends a pending move without making it.</summary>
    internal void Select(int place) => (SelectedPlace, movingPlayers) = (place, false);

    internal void ReplaceSelected(Player player) => draft.Change(() => Put(SelectedPlace, player));

    /// <summary>Lets the selected player go. His place in the squad is filled by a new one.</summary>
    internal void ReleaseSelected()
    {
        if (isReserv)
            draft.Change(() => Team.reservs.RemoveAt(currentSelectedPlayer));
        else
            ReplaceSelected(Generate(SelectedPlace));
        Select(0);
    }

    static bool IsKeeperPlace(int place) => place is 0 or Squad.ReserveKeeper;

    void MoveTo(int place)
    {
        var (moved, displaced) = (Selected, Team.GetPlayerFromIndex(place));
        Put(SelectedPlace, displaced);
        Put(place, moved);
        Select(place);
    }

    void Put(int place, Player player)
    {
        var (list, index) = Locate(place);
        list[index] = player;
    }

    (List<Player> List, int Index) Locate(int place) =>
        place < Squad.PlayersInTeams ? (Team.players, place) : (Team.reservs, place - Squad.PlayersInTeams);

    Player Generate(int place) => Generation.Instance.GeneratePlayer(Team.id, place + 1, Team.GetLevelExCoach()).WithoutPicture();
}
