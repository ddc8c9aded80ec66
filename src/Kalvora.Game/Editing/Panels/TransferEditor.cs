using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments;

namespace Kalvora.Game.Editing;

/// <summary>
/// Sends the selected player to another team. The other team changes when the edited one is stored, in the same batch
/// of files, so that a transfer stands on both sides or on neither.
/// </summary>
public sealed class TransferEditor(TeamDraft draft, SquadEditor squad)
{
    const int Nobody = -1;

    /// <summary>
    /// Each other team of the registry, and that team as the transfers leave it. Kept for the registry's team itself, not
    /// its id, which a damaged file may give to two teams.
    /// </summary>
    readonly Dictionary<Team, Team> partners = new(ReferenceEqualityComparer.Instance);

    public int currentTransferIndex => Teams.IndexOf(TransferTeamInRegistry);

    /// <summary>The other team as the registry has it.</summary>
    public Team TransferTeamInRegistry { get; private set; } = new();

    /// <summary>The other team as the transfers so far have left it.</summary>
    public Team currentTransferTeam { get; private set; } = new();

    /// <summary>The edited team has made transfers that are not stored yet.</summary>
    public bool ArePending => partners.Count > 0;

    /// <summary>The other teams of the transfers that are not stored yet, as the registry has them.</summary>
    public IEnumerable<Team> Partners => partners.Keys;

    /// <summary>An index among the other team's players; -1 for none.</summary>
    public int selectedTransferPlayer { get; private set; } = Nobody;

    public bool IsAnotherTeam => currentTransferTeam.id != draft.Team.id;

    public bool CanExchange => IsAnotherTeam && selectedTransferPlayer != Nobody;

    public bool CanSendToReserves => IsAnotherTeam && SquadEditor.HasRoomForReserve(currentTransferTeam);

    static List<Team> Teams => TeamLoading.Instance.Teams;

    public void SetTransferTeam(int index)
    {
        var team = Teams[index];
        TransferTeamInRegistry = team;
        currentTransferTeam = partners.GetValueOrDefault(team)
            ?? new Team(team) { players = [.. team.players], reservs = [.. team.reservs] };
        selectedTransferPlayer = Nobody;
    }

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

    /// <summary>
    /// The other teams as the transfers leave them, ready to be stored with the edited one: with their pictures, and each
    /// with its own federation, not one that a cup lends it.
    /// </summary>
    internal IReadOnlyList<Team> OtherSides() => [.. partners.Values.Select(partner =>
    {
        var side = partner.CopyWithPictures(partner.id);
        side.federation = Cups.OwnFederationOf(partner);
        return side;
    })];

    /// <summary>The other sides have been stored with the edited team, so the registry and the kept edits follow.</summary>
    internal void Settle()
    {
        foreach (var (team, partner) in partners)
        {
            draft.TakeTransfers(team, partner);
            (team.players, team.reservs) = (partner.players, partner.reservs);
        }

        if (!ArePending)
            return;

        DropPending();
        TeamLoading.Instance.OnTeamsUpdate();
    }

    internal void DropPending() => partners.Clear();

    /// <summary>Returns the player whose place was taken.</summary>
    Player SendToSquad()
    {
        var (players, place) = (currentTransferTeam.players, selectedTransferPlayer);
        var displaced = players[place];
        players[place] = squad.Selected.CopyFor(currentTransferTeam, displaced.id);
        NoteTransfer();
        return displaced;
    }

    void SendToReserves()
    {
        var reserves = currentTransferTeam.reservs;
        reserves.Add(squad.Selected.CopyFor(currentTransferTeam, Squad.PlayersInTeams + reserves.Count + 1));
        NoteTransfer();
    }

    void NoteTransfer()
    {
        partners[TransferTeamInRegistry] = currentTransferTeam;
        SetTransferTeam(currentTransferIndex);
    }
}
