using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Editing;

/// <summary>
/// Sends the selected player to another team. That team changes in the registry at once and in the files when it is
/// saved itself; a transfer that the edited team drops unsaved is taken back there too, so that no player is lost.
/// </summary>
public sealed class TransferEditor(TeamDraft draft, SquadEditor squad)
{
    const int Nobody = -1;

    readonly Stack<Action> reversals = [];

    public Team currentTransferTeam { get; private set; } = new();

    /// <summary>An index among the other team's players; -1 for none.</summary>
    public int selectedTransferPlayer { get; private set; } = Nobody;

    public bool IsAnotherTeam => currentTransferTeam.id != draft.Team.id;

    public bool CanExchange => IsAnotherTeam && selectedTransferPlayer != Nobody;

    public bool CanSendToReserves => IsAnotherTeam && SquadEditor.HasRoomForReserve(currentTransferTeam);

    public void SetTransferTeam(int index) =>
        (currentTransferTeam, selectedTransferPlayer) = (TeamLoading.Instance.Teams[index], Nobody);

    /// <summary>Takes a row of the other team's player list, whose first row is "None".</summary>
    public void SetTransferPlayer(int index) => selectedTransferPlayer = index - 1;

    public void SwitchPlayers()
    {
        if (CanExchange)
            squad.ReplaceSelected(SendToSquad().CopyFor(draft.Team, squad.Selected.id));
    }

    public void ReplacePlayer()
    {
        if (!CanExchange)
            return;

        SendToSquad();
        squad.ReleaseSelected();
    }

    public void AddPlayerToReservs()
    {
        if (!CanSendToReserves)
            return;

        SendToReserves();
        squad.ReleaseSelected();
    }

    public void CopyPlayerToReservs()
    {
        if (CanSendToReserves)
            draft.Change(SendToReserves);
    }

    /// <summary>The edited team has been stored, so its transfers stand.</summary>
    internal void Settle() => reversals.Clear();

    internal void TakeBackUnsaved()
    {
        while (reversals.TryPop(out var reverse))
            reverse();
    }

    /// <summary>Returns the player whose place was taken.</summary>
    Player SendToSquad()
    {
        var (players, place) = (currentTransferTeam.players, selectedTransferPlayer);
        var displaced = players[place];
        players[place] = squad.Selected.CopyFor(currentTransferTeam, displaced.id);
        reversals.Push(() => players[place] = displaced);
        selectedTransferPlayer = Nobody;
        return displaced;
    }

    void SendToReserves()
    {
        var reserves = currentTransferTeam.reservs;
        var newcomer = squad.Selected.CopyFor(currentTransferTeam, Squad.PlayersInTeams + reserves.Count + 1);
        reserves.Add(newcomer);
        reversals.Push(() => reserves.Remove(newcomer));
        selectedTransferPlayer = Nobody;
    }
}
