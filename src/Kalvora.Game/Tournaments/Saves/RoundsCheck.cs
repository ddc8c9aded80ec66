/*
 * Compares each knockout tie with the point a save claims to have reached. Verify checks the
 * number of rounds, then CheckRound works out how many legs each tie should have behind it.
 * LegsPlayed reads the actual number from the result, and IsAt decides whether the two agree.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using static Kalvora.Game.Tournaments.Saves.SaveCheck;

namespace Kalvora.Game.Tournaments.Saves;

/// <summary>Makes sure that the rounds of a save form a bracket, played exactly as far as the save says.</summary>
sealed class RoundsCheck(SavedTournament saved)
{
    /// <summary>
    /// Negative while the tables are still being played, in which case no round has started.
    /// </summary>
    readonly int currentRound = saved.SimulationPhase - saved.Format.FirstRoundPhase();

    public void Verify(int rounds)
    {
        Require(saved.Rounds.Count == rounds, "rounds");
        Require(saved.CurrentMatch == 0 || (currentRound >= 0 && currentRound < rounds), "next match");
        foreach (var (round, ties) in saved.Rounds.Index())
            CheckRound(round, ties, roundsAfter: rounds - 1 - round);
    }

    /// <summary>A result that was typed in counts as finished, but no leg of it has been played.</summary>
    static int LegsPlayed(Match match) => match switch
    {
        { MatchFinished: false } => 0,
        { TwoLegs: true } => match.SecondLegPlayed ? 2 : match.FirstLegPlayed ? 1 : 0,
        _ => match.WhoWon == (int)WhoWon.None ? 0 : 1,
    };

    static bool IsAt(Match match, int legsPlayed, int legs)
    {
        // An unfinished match may carry any leg setting; only a finished one must match the round.
        var hasRightLegs = !match.MatchFinished || match.TwoLegs == (legs == 2);
        var hasPossibleResult = (WhoWon)match.WhoWon switch
        {
            WhoWon.None => legsPlayed < legs,
            WhoWon.Draw => legsPlayed > 0 && legsPlayed < legs,
            _ => legsPlayed > 0,
        };
        return LegsPlayed(match) == legsPlayed && hasRightLegs && hasPossibleResult;
    }

    void CheckRound(int round, IReadOnlyList<SavedTournament.Tie> ties, int roundsAfter)
    {
        // The third-place match stands before the final in the last round. Three rounds therefore
        // hold 4, 2 and 2 ties, while a lone final stands by itself.
        var hasThirdPlace = roundsAfter == 0 && round > 0;
        var legs = saved.TwoLegs && roundsAfter > 0 ? 2 : 1;
        Require(ties.Count == (hasThirdPlace ? 2 : 1 << roundsAfter), "matches of a round");
        Require(round > currentRound || AreTeams(ties.SelectMany(tie => tie.Teams)), "teams of a round");
        Require(round != currentRound || saved.CurrentMatch < ties.Count * legs, "next match");

        var played = round < currentRound ? ties.Count * legs : round == currentRound ? saved.CurrentMatch : 0;
        foreach (var (index, tie) in ties.Index())
        {
            // CurrentMatch counts legs: 3 in a two-legged round means 2 for the first tie, 1 for
            // the second and 0 for the others.
            var legsPlayed = Math.Clamp(played - index * legs, 0, legs);
            var mayBeSkipped = hasThirdPlace && index == 0;
            Require(IsAt(tie.Result, legsPlayed, legs) || (mayBeSkipped && IsAt(tie.Result, 0, legs)), "result");
        }
    }
}
