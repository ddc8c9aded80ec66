/*
 * Resolves the openings that MatchMinute drew for one side, in the order goal, yellow card, red
 * card, injury and substitution. A pick may fall on a player already sent off, so the handlers
 * test IsSentOff before anything is recorded. No state is kept here: MatchRecord takes the facts,
 * and later checks, such as the one for a second yellow card, read them back from the side.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>Turns a side's openings into events. One that falls on a player who has been sent off is dropped.</summary>
static class Incidents
{
    static SimulationVariables Tuning => SimulationVariables.Instance;

    public static void EventChecks(MatchSide side, Openings openings)
    {
        if (openings.teamScores)
            GoalChance(side);
        if (openings.yellowCardGiven)
            YellowCard(side);
        if (openings.redCardGiven)
            RedCard(side);

        // Injury is tried only when its opening was drawn. An injury and a drawn substitution
        // together still make a single attempt.
        var someoneIsHurt = openings.injuryOccures && Injury(side);
        if (openings.subOccures || someoneIsHurt)
            Substitutions.Attempt(side);
    }

    static void GoalChance(MatchSide side)
    {
        var scorer = side.Pick(Role.Scorer);
        var assister = Odds.OneIn(6) ? null : side.Pick(Role.Assister);
        // Both picks may fall on the same player, which leaves the goal without an assist.
        if (assister is not null && (assister.Player.number == scorer.Player.number || assister.IsSentOff))
            assister = null;
        if (scorer.IsSentOff)
            return;

        // The draws are chained: an own goal is tried only when no penalty came up, and
        // VARMissRate counts only after VARGoalChance has hit.
        if (Odds.Hit(Tuning.GoalPenChance))
            Penalties.PenaltyStrike(side);
        else if (Odds.Hit(Tuning.OwnGoalChance))
            OwnGoal(side.Opponent.Lineup, Odds.OneIn(3) ? scorer : assister);
        else if (!Odds.Hit(Tuning.VARGoalChance))
            MatchRecord.Goal(MatchEvents.Goal, scorer, assister);
        else if (!Odds.Hit(Tuning.VARMissRate))
            MatchRecord.Goal(MatchEvents.VARGoal, scorer, assister);
        else
            MatchRecord.DisallowedGoal(scorer, assister);
    }

    static void OwnGoal(Lineup defence, MatchPlayer? attacker)
    {
        if (defence.Find(defence.AsTeam.GetOwnGoalScorer()) is { IsSentOff: false } culprit)
            MatchRecord.OwnGoal(culprit, attacker);
    }

    static void YellowCard(MatchSide side)
    {
        if (side.Pick(Role.Carded) is not { IsSentOff: false } player)
            return;

        MatchRecord.YellowCard(player);
        // The card just recorded is included in the count, so a first one gives 1 and he plays on,
        // while a second gives 2 and sends him off.
        Carded(player, sentOff: player.PlayerHasEvents(MatchEvents.YellowCard, count: 2));
    }

    static void RedCard(MatchSide side)
    {
        if (side.Pick(Role.Carded) is not { IsSentOff: false } player)
            return;

        Carded(player, sentOff: true);
    }

    /// <summary>
    /// A card for the goalkeeper may come with a penalty. One sent off leaves the goal at once, so that whoever takes his
    /// place faces the penalty that he may have given away.
    /// </summary>
    static void Carded(MatchPlayer player, bool sentOff)
    {
        // Read before ReplaceKeeper, which can move him to another slot.
        var wasInGoal = player.Slot == 0;
        if (sentOff)
        {
            MatchRecord.RedCard(player);
            if (wasInGoal)
                Substitutions.ReplaceKeeper(player.Side);
        }

        if (wasInGoal && ConcedesPenalty())
            Penalties.PenaltyStrike(player.Side.Opponent);
    }

    static bool ConcedesPenalty() => Odds.OneIn(2);

    static bool Injury(MatchSide side)
    {
        if (side.Pick(Role.Injured) is not { IsSentOff: false } player)
            return false;

        MatchRecord.Injury(player);
        return true;
    }
}
