using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>A side's own order of its squad. Rotation and substitutions happen here, never in the team itself.</summary>
sealed class Lineup
{
    const int FirstOutfieldReserve = Squad.ReserveKeeper + 1;

    readonly MatchPlayer[] players;
    readonly List<Sub> subs = [];

    public Lineup(Team team, MatchPlayer[] squad)
    {
        AsTeam = new Team(team) { players = [.. team.players] };
        players = [.. squad];
        for (var slot = 0; slot < players.Length; slot++)
            players[slot].Slot = slot;
    }

    /// <summary>The team with its players in this order, for the rules that take a team.</summary>
    public Team AsTeam { get; }

    public ReadOnlySpan<MatchPlayer> Players => players;

    public ReadOnlySpan<MatchPlayer> OnField => players.AsSpan(0, Squad.PlayersOnField);

    public MatchPlayer Keeper => players[0];

    /// <summary>Whoever keeps goal now; nobody once the last player left to do it has been sent off.</summary>
    public MatchPlayer? InGoal => Keeper.IsSentOff ? null : Keeper;

    /// <summary>The goalkeeper on the bench, until he or someone in his place has come on.</summary>
    public MatchPlayer? ReserveKeeper =>
        players.Length > Squad.ReserveKeeper && !IsTaken(Squad.ReserveKeeper) ? players[Squad.ReserveKeeper] : null;

    public MatchPlayer this[int slot] => players[slot];

    public MatchPlayer Find(Player player) => players[AsTeam.players.IndexOf(player)];

    /// <summary>Rests up to two starters before the match. Their places on the bench stay free for substitutions.</summary>
    public void DynamicEleven()
    {
        const int Redraws = 5;
        int? rested = null;
        for (var swaps = 0; swaps < Rng.Range(0, 3); swaps++)
        {
            var slot = Rng.Range(0, Squad.PlayersOnField);
            for (var redraw = 0; redraw < Redraws && slot == rested; redraw++)
                slot = Rng.Range(0, Squad.PlayersOnField);

            if (GetPossibleSubIndex(slot) is { } reserve)
            {
                Swap(players[slot], players[reserve]);
                rested = slot;
            }
        }
    }

    /// <summary>The place of the likest reserve for that part of the pitch; any outfield one once those two are used.</summary>
    public int? GetPossibleSubIndex(int playerIndex)
    {
        if (playerIndex == 0)
            return ReserveKeeper?.Slot;

        var pair = FirstOutfieldReserve + playerIndex switch { <= 4 => 0, <= 7 => 2, _ => 4 };
        return IsTaken(pair) && IsTaken(pair + 1)
            ? Likest(players[playerIndex], FirstOutfieldReserve, Squad.PlayersInTeams - 1)
            : Likest(players[playerIndex], pair, pair + 1);
    }

    public void Substitute(MatchPlayer off, MatchPlayer on)
    {
        subs.Add(new Sub(off.Slot, on.Slot));
        Swap(off, on);
    }

    /// <summary>Changes places with the goalkeeper: a change of position on the pitch, not a substitution.</summary>
    public void PutInGoal(MatchPlayer player) => Swap(Keeper, player);

    bool IsTaken(int benchSlot)
    {
        foreach (var sub in subs)
        {
            if (sub.subPosition == benchSlot)
                return true;
        }

        return false;
    }

    int? Likest(MatchPlayer player, int firstSlot, int lastSlot)
    {
        int? likest = null;
        var least = 1f;
        for (var slot = firstSlot; slot <= lastSlot; slot++)
        {
            var difference = player.Player.PlayerDiffrential(players[slot].Player);
            if (!IsTaken(slot) && difference < least)
                (likest, least) = (slot, difference);
        }

        return likest;
    }

    void Swap(MatchPlayer one, MatchPlayer other)
    {
        (one.Slot, other.Slot) = (other.Slot, one.Slot);
        (players[one.Slot], players[other.Slot]) = (one, other);
        (AsTeam.players[one.Slot], AsTeam.players[other.Slot]) = (one.Player, other.Player);
    }
}
