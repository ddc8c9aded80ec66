/*
 * Turns the gap between the squad's level and the target into a budget of attribute points, spends
 * it in equal steps on every player, then settles the rest one point at a time at random.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Editing;

/// <summary>Moves a squad's attributes to a level. The bench takes its share, so the line-up ends only near it.</summary>
static class LevelRescale
{
    const int MaxPasses = 100_001;

    public static void Apply(Team team, int target)
    {
        var difference = target - team.GetLevelExCoach();
        // Division drops the remainder, and placed counts the bench too. With a line-up of 11, a
        // squad of 16 and a step of 1, it can exceed the budget; the rest is then negative and is
        // taken back at random.
        var placed = SpreadEvenly(team.players, difference / Squad.AttributeCount);
        SpreadAtRandom(team.players, Squad.PlayersInTeams * difference - placed);
    }

    static int SpreadEvenly(List<Player> players, int step)
    {
        var placed = 0;
        foreach (var player in players)
        {
            foreach (ref var attribute in player.attributes.AsSpan())
                placed += Shift(ref attribute, step);
        }

        return placed;
    }

    static void SpreadAtRandom(List<Player> players, int points)
    {
        // A pick already at its limit moves 0 but uses up a pass, so the loop ends even when no
        // attribute can move.
        for (var pass = 0; pass < MaxPasses && points != 0; pass++)
            points -= Shift(ref Rng.Pick(players).attributes[Rng.Range(0, Squad.AttributeCount)], Math.Sign(points));
        if (points != 0)
            DebugCustom.Log("Stoped while loop TeamLevelUpdate()");
    }

    /// <summary>Returns how far the attribute could go.</summary>
    static int Shift(ref int attribute, int step)
    {
        var before = attribute;
        attribute = Squad.ClampAttribute(before + step);
        // One below the upper limit, a step of 3 returns 1, and the other 2 points stay in the
        // budget.
        return attribute - before;
    }
}
