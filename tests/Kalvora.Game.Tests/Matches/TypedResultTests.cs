/*
 * Types results into the panel that Manager holds and checks what the match makes of them once it
 * is reached. Open ties the panel to a row, Type presses its buttons, and ConfirmResult stores the
 * result without touching any statistics. Play then settles the typed score in place of a real
 * course, one leg per call. Saving and restoring are covered too, because a result typed and one
 * played before the save are told apart.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using Table = Kalvora.Game.Foundation.TeamStats.GroupStats;

namespace Kalvora.Game.Tests.Matches;

public sealed class TypedResultTests : MatchTest
{
    SetResultsScript Panel => Manager.setResult;

    [Fact]
    public void A_typed_result_counts_when_the_match_is_reached_and_rates_nobody()
    {
        var row = Open(Row());
        // Scores stay within 0 to 99: 120 presses up end at 99 and 3 presses down remain at 0. The
        // second leg and the shootout typed next have no effect on a single match that is already
        // decided.
        Type(ScorePair.FirstScore, 120, -3);
        Type(ScorePair.SecondScore, 1, 1);
        Type(ScorePair.Penalties, 1, 0);
        Panel.ConfirmResult();
        Assert.Equal((0, false), (row.team.A.stats[Table.Matches], row.CanSetResult));

        Play(row);

        Assert.Equal((new Sides<int>(99, 0), "90'", false), (row.Aggregate, row.gametime, row.ShowsPenalties));
        Assert.Equal((3, -99), (row.team.A.stats[Table.Points], row.team.B.stats[Table.GoalsAgainst]));
        Assert.Null(row.Play);
        Assert.Equal([new BasicMatch(row.team.B.id, 99, 0)], row.team.A.stats.matchHistory);
        Assert.Equal([new BasicMatch(row.team.A.id, 0, 99)], row.team.B.stats.matchHistory);

        // A result typed in this run has no course; one that comes from a save was played before it.
        Assert.Equal((true, false), (row.HasTypedResult, row.IsUndetailed));
        var restored = Row();
        restored.Restore(row.ToMatch());
        Assert.Equal((false, true), (restored.HasTypedResult, restored.IsUndetailed));
        // A typed result is used up by one play, so playing the row again gives a real match with
        // a course.
        Assert.NotNull(Play(row));
        Assert.Equal((false, false), (row.HasTypedResult, row.IsUndetailed));
    }

    [Fact]
    public void A_level_knockout_result_needs_a_shootout_winner()
    {
        var row = Open(Row(nonDrawable: true));
        // The untouched score is 0-0, and a level result is refused here until the shootout has a
        // winner.
        Assert.False(Panel.CheckConfirm());
        Type(ScorePair.Penalties, 4, 5);
        Panel.ConfirmResult();

        Play(row);

        Assert.Equal((WhoWon.TeamB, WinType.Penalties, "120'"), (row.whoWon, row.winType, row.gametime));
        Assert.True(row.ShowsPenalties);
    }

    /// <summary>
    /// Scores name team A first in both legs, and A is at home in the first. After 2-1 and 0-1 it
    /// is 2-2, with one away goal for B and none for A, so B goes through. After 2-1 and 1-2 both
    /// have one away goal, and the shootout decides.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, 1, WhoWon.TeamB, WinType.AwayGoals)]
    [InlineData(2, 1, 1, 2, WhoWon.TeamA, WinType.Penalties)]
    [InlineData(0, 1, 1, 0, WhoWon.TeamA, WinType.Penalties)]
    [InlineData(3, 0, 0, 2, WhoWon.TeamA, WinType.Goals)]
    public void A_typed_tie_is_played_out_leg_by_leg(
        int firstA, int firstB, int secondA, int secondB, WhoWon winner, WinType decider)
    {
        var row = Open(Row(twoLegs: true));
        Type(ScorePair.FirstScore, firstA, firstB);
        Type(ScorePair.SecondScore, secondA, secondB);
        Assert.Equal(decider != WinType.Penalties, Panel.CheckConfirm());
        // A shootout is typed in every case but must count only where goals and away goals are
        // both level.
        Type(ScorePair.Penalties, 3, 2);
        Panel.ConfirmResult();

        Play(row);
        Sides<int> first = (firstA, firstB);
        // After the first leg the row shows that leg alone, and its leader counts as the winner
        // for now.
        Assert.Equal((first, first, first.Leader), (row.LegScore, row.Aggregate, row.whoWon));
        Play(row);

        Assert.Equal((winner, decider, first.Plus((secondA, secondB))), (row.whoWon, row.winType, row.Aggregate));
        var stats = row.team.A.stats;
        // Statistics count legs, not ties. In each case above A wins one leg and loses the other.
        Assert.Equal((1, 1, firstA + secondA), (stats[Table.Wins], stats[Table.Loses], stats[Table.GoalsFor]));
        var opponent = row.team.B.id;
        Assert.Equal([new(opponent, firstA, firstB), new(opponent, secondA, secondB)], stats.matchHistory);
    }

    [Fact]
    public void A_typed_result_that_was_saved_before_it_was_reached_is_still_one_typed_when_it_is_played()
    {
        var row = Open(Row());
        Type(ScorePair.FirstScore, 2, 1);
        Panel.ConfirmResult();
        var restored = Row();
        // Unlike in the first test, the save is made before the match is played, so the result
        // must still count as typed afterwards.
        restored.Restore(row.ToMatch());

        Play(restored);

        Assert.Equal((true, false, WhoWon.TeamA), (restored.HasTypedResult, restored.IsUndetailed, restored.whoWon));
        Assert.Equal([new BasicMatch(restored.team.B.id, 2, 1)], restored.team.A.stats.matchHistory);
    }

    [Fact]
    public void A_match_that_starts_while_its_result_is_being_typed_cannot_be_overwritten()
    {
        var row = Open(Row());
        Type(ScorePair.FirstScore, 50, 0);
        Play(row);

        Panel.ConfirmResult();

        Assert.False(row.IsPredetermined);
    }

    static MatchEngine Open(MatchEngine row)
    {
        row.OpenMatchFacts(OpenMode.Plain);
        return row;
    }

    /// <summary>
    /// Each press moves a score by one from what the panel shows, and the sign gives the direction.
    /// The mode comes first because it selects the pair that the presses change.
    /// </summary>
    void Type(ScorePair pair, int left, int right)
    {
        Panel.ChangeMode(pair);
        for (var press = 0; press < Math.Abs(left); press++)
            Panel.LeftChange(left > 0);
        for (var press = 0; press < Math.Abs(right); press++)
            Panel.RightChange(right > 0);
    }
}
