namespace Kalvora.Game.Matches;

/// <summary>Who goes off, who comes on, and what it does to the side.</summary>
static class Substitutions
{
    public static void Attempt(MatchSide side)
    {
        if (side.subsUsed >= SimulationVariables.Instance.SubsAllowed)
            return;

        var off = FirstInjured(side) ?? side.Pick(Role.Tired);
        if (off.IsSentOff || !ValidateSub(off) || side.Lineup.GetPossibleSubIndex(off.Slot) is not { } currentSubIndex)
            return;

        var on = side.Lineup[currentSubIndex];
        if (off.Player.level > 0)
            side.teamChance *= ((float)on.Player.level / off.Player.level + 10) / 11;
        MatchRecord.Substitution(off, on);
    }

    /// <summary>
    /// Someone else goes in goal for the goalkeeper sent off: the reserve keeper while he is on the bench, for whom an
    /// outfield player makes way however many changes have been made, or else an outfield player.
    /// </summary>
    public static void ReplaceKeeper(MatchSide side)
    {
        var lineup = side.Lineup;
        var outfield = lineup.OnField[1..].ToArray().Where(player => !player.IsSentOff).ToArray();
        if (outfield.Length == 0)
            return;

        var standIn = Rng.Pick(outfield);
        if (lineup.ReserveKeeper is { } reserve)
        {
            MatchRecord.Substitution(standIn, reserve);
            standIn = reserve;
        }

        lineup.PutInGoal(standIn);
    }

    static MatchPlayer? FirstInjured(MatchSide side)
    {
        foreach (var player in side.Lineup.OnField)
        {
            if (player.PlayerHasEvents(MatchEvents.Injury, count: 1))
                return player;
        }

        return null;
    }

    /// <summary>A substitute is taken off again only when he is injured.</summary>
    static bool ValidateSub(MatchPlayer player) =>
        player.PlayerHasEvents(MatchEvents.Sub, count: 0) || player.PlayerGetEvents(MatchEvents.Injury) > 0;
}
