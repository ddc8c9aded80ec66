/*
 * Turns a finished match's event counts into a rating for each player who played long enough, then
 * hands the highest-rated one to MatchRecord. Settlement runs it before it adds the match to any
 * career, because the Matches figure set here decides whose average changes. The result of the
 * match must already be in whoWon.
 */
using Kalvora.Game.Foundation;
using static Kalvora.Game.Foundation.PlayerStats.InDepthStats;

namespace Kalvora.Game.Matches;

/// <summary>Rates the players of a finished match and names the best.</summary>
static class PlayerRatings
{
    const int LongestUnratedMinutes = 15;
    const float Perfect = 10;

    /// <summary>Of several with the best rating, the last is the player of the match.</summary>
    public static void GetRatingsAndPotm(MatchPlay play)
    {
        MatchPlayer? best = null;
        foreach (var player in play.Sides.A.SquadOrder.Concat(play.Sides.B.SquadOrder))
        {
            // Exactly 15 minutes is still unrated, 16 is rated. A skipped player gets no rating
            // and no Matches mark here.
            if (player[Minutes] <= LongestUnratedMinutes || player.HasDuplicateId)
                continue;

            player.Rating = Rate(player);
            player[PlayerStats.InDepthStats.Matches] = 1;
            // The bar starts at 0, so a negative rating is never the best.
            if (player.Rating >= (best?.Rating ?? 0))
                best = player;
        }

        if (best is not null)
            MatchRecord.PlayerOfTheMatch(best);
    }

    static float Rate(MatchPlayer player)
    {
        var side = player.Side;
        // whoWon is the result of the tie once the second leg is over, so the bonus can go to a
        // side that lost that leg.
        var won = side.Play.Match.whoWon == (side.IsTeamA ? WhoWon.TeamA : WhoWon.TeamB);
        // A winner with one goal from three shots, two on target, and nothing else gets 6.2 + 1.1
        // + 0.2 - 0.05 + 0.5 = 7.95.
        var rating = 6.2f
            + 1.1f * player.PlayerGetEvents(MatchEvents.Goal)
            + 1.1f * player.PlayerGetEvents(MatchEvents.VARGoal)
            + 0.7f * player.PlayerGetEvents(MatchEvents.PenScored)
            + 0.95f * player.PlayerGetEvents(MatchEvents.Goal, getFirstplayer: false)
            + 0.95f * player.PlayerGetEvents(MatchEvents.VARGoal, getFirstplayer: false)
            + 0.5f * player.PlayerGetEvents(MatchEvents.OwnGoal, getFirstplayer: false)
            + 1.5f * player.PenaltiesKeptOut
            - 1.5f * player.PlayerGetEvents(MatchEvents.RedCard)
            - 0.5f * player.PlayerGetEvents(MatchEvents.YellowCard)
            - 0.8f * player.OwnGoals
            + 0.2f * player[Headers]
            - 0.1f * player[HeadersLost]
            + 0.15f * player[Dribbles]
            - 0.1f * player[Dispossessed]
            + 0.1f * player[Saves]
            - 0.2f * player[Conceded]
            + 0.2f * player[Tackles]
            - 0.05f * player[Fouls]
            + 0.1f * player[ShotsOnTarget]
            - 0.05f * (player[Shots] - player[ShotsOnTarget])
            + (won ? 0.5f : 0);
        // Only the top is capped; there is no lower limit.
        return Math.Min(rating, Perfect);
    }
}
