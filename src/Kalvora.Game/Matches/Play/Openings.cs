/*
 * Draws independently which events one calculation offers a side, dividing the tuning's bounds by
 * the side's current chances so that a higher chance makes a hit likelier.
 */
namespace Kalvora.Game.Matches;

/// <summary>The events that one calculation has in store for a side.</summary>
readonly record struct Openings(bool teamScores, bool yellowCardGiven, bool redCardGiven, bool injuryOccures, bool subOccures)
{
    public bool CardGiven => yellowCardGiven || redCardGiven;

    /// <summary>
    /// A goal bound of 60 and a team chance of 2 give 30, a hit about once in 60 draws.
    /// </summary>
    public static Openings Draw(MatchSide side, SimulationVariables tuning) => new(
        Odds.Hit(tuning.GoalScoringChance / side.teamChance),
        Odds.Hit(tuning.YellowCardChance / side.foulChance),
        Odds.Hit(tuning.RedCardChance / side.foulChance),
        Odds.Hit(tuning.InjuryChance),
        Odds.Hit(tuning.SubChance - 2 * side.Play.gameTimeNumber));
}
