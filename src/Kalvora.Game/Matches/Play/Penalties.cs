using Kalvora.Game.Foundation;
using static Kalvora.Game.Foundation.PlayerAttribute;

namespace Kalvora.Game.Matches;

/// <summary>A penalty during the match, and the duel with the goalkeeper that a shoot-out shares with it.</summary>
static class Penalties
{
    /// <summary>Has the side's best shot take a penalty, and tells who that was.</summary>
    public static MatchPlayer? PenaltyStrike(MatchSide side)
    {
        if (Taker(side.Lineup) is not { } taker)
            return null;

        if (Odds.Hit(MissBound(taker, Shooting)))
            MatchRecord.MissedPenalty(taker);
        else
            MatchRecord.Goal(MatchEvents.PenScored, taker, assister: null);
        return taker;
    }

    /// <summary>The larger the bound, the rarer a miss; into an empty goal, none.</summary>
    public static float MissBound(MatchPlayer taker, PlayerAttribute skill)
    {
        var keeper = taker.Side.Opponent.Lineup.InGoal;
        var keeperValue = keeper is null ? 0 : (keeper[Shooting] + keeper[Diving] + keeper[Handling]) / 3;
        return SimulationVariables.Instance.PenaltyMissRate * ((float)taker[skill] / keeperValue);
    }

    static MatchPlayer? Taker(Lineup lineup)
    {
        var taker = lineup.Keeper.IsSentOff ? null : lineup.Keeper;
        var best = 0;
        foreach (var player in lineup.OnField[1..])
        {
            if (player[Shooting] > best && !player.IsSentOff)
                (taker, best) = (player, player[Shooting]);
        }

        return taker;
    }
}
