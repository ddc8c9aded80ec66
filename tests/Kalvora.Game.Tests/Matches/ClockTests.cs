/*
 * Checks how a match runs through its minutes and stages: clock, extra time, shootouts, two-legged
 * ties, announcements and neutral grounds. Each test builds a row with the MatchTest helpers, sets
 * the Tuning values that force the situation it needs, starts the row and reads the outcome from
 * it or from its MatchPlay. Matches are instant unless a test turns that off, and the rows of one
 * test share the same tuning and loop.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tests.Matches;

public sealed class ClockTests : MatchTest
{
    [Theory]
    [InlineData(false, true, "90'", WinType.None)]
    [InlineData(true, true, "120'", WinType.Penalties)]
    [InlineData(true, false, "90'", WinType.Penalties)]
    public void A_level_match_goes_on_only_when_it_needs_a_winner(bool nonDrawable, bool extraTime, string end, WinType decider)
    {
        NobodyScores();
        NobodyIsBooked();
        (Tuning.AddedTimeChance, Tuning.AllowExtraTime) = (0, extraTime);
        var row = Row(nonDrawable: nonDrawable);

        Play(row);

        Assert.Equal((end, decider, nonDrawable), (row.gametime, row.winType, row.ShowsPenalties));
        Assert.Equal(nonDrawable ? row.penalties.Leader : WhoWon.Draw, row.whoWon);
    }

    [Fact]
    public void A_timed_match_shows_every_minute_and_follows_a_change_of_speed()
    {
        (Tuning.InstantResult, Tuning.MatchSpeed) = (false, 1);
        var row = Row();
        var shown = new List<string>();
        Loop.AfterTick = () => shown.Add(row.gametime);

        row.StartMatch();
        // The first minute shows at once and each further one takes a second at speed 1, so 9.5
        // seconds end in the tenth minute. The remaining eighty fit the ten-second limit below
        // only if the new speed is taken up in mid-match.
        Loop.Run(9.5);
        Assert.Equal("10'", row.gametime);
        Tuning.MatchSpeed = 0.05f;
        Loop.RunUntil(() => row.MatchFinished, limitSeconds: 10);

        // Distinct folds the repeated ticks of a minute into one. The counts leave no gap: 42
        // minutes are 3 to 44 and 43 minutes are 47 to 89, with optional added time after 45 and
        // 90.
        Assert.Matches(@"^1' 2' (\d+' ){42}45' (45'\+\d' )*46' (\d+' ){43}90'( 90'\+\d')*$", string.Join(' ', shown.Distinct()));
    }

    [Fact]
    public void A_shootout_ends_with_the_kick_that_decides_it()
    {
        (Tuning.GamePeriods, Tuning.AllowExtraTime, Tuning.PenaltyMissRate) = (0, false, 2);
        foreach (var play in Plays(Row(nonDrawable: true), 300))
        {
            var kicks = play.Sides.Select(side => side.finalEvents.Select(fact => fact.Kind == MatchEvents.PenScored).ToList());
            // Side A kicks first, so it has the odd kick. A side has won when its lead exceeds the
            // kicks the other has left of five, or of the current round in sudden death. At 3-0
            // after six kicks, 3 > 5 - 3 decides it; at 6-5 after twelve, 1 > 6 - 6 does.
            bool DecidedAfter(int total)
            {
                var (a, b) = ((total + 1) / 2, total / 2);
                var lead = kicks.A.Take(a).Count(scored => scored) - kicks.B.Take(b).Count(scored => scored);
                return lead > Math.Max(5, a) - b || -lead > Math.Max(5, a) - a;
            }

            // Finds the earliest deciding kick, so a shootout that runs on too long fails. One
            // that stops while level never satisfies the test, and First throws.
            Assert.Equal(kicks.A.Count + kicks.B.Count, Enumerable.Range(1, 1000).First(DecidedAfter));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    public void An_endless_shootout_goes_round_the_team_and_is_decided_by_lot(float missRate)
    {
        (Tuning.GamePeriods, Tuning.AllowExtraTime, Tuning.PenaltyMissRate) = (0, false, missRate);
        var row = Row(nonDrawable: true);
        // One better shooter makes the expected order differ from a plain reversal of the lineup.
        row.team.A.players[4][PlayerAttribute.Shooting]++;

        var winners = Plays(row, 20).Select(_ => row.whoWon).ToHashSet();

        Assert.Equal([WhoWon.TeamA, WhoWon.TeamB], winners.Order());
        var side = row.Play!.Sides.A;
        // The sort is stable, so players with equal shooting stay in reverse lineup order, and the
        // first of the lineup kicks last.
        var order = side.teamLineups.Take(11).Skip(1).Reverse().OrderByDescending(player => player[PlayerAttribute.Shooting])
            .Append(side.teamLineups[0]).Select(player => player.Player.number).ToList();
        Assert.Equal([.. order, .. order], side.finalEvents.Take(22).Select(fact => fact.firstPlayerNumber));
        Assert.All(side.finalEvents, fact => Assert.Equal(MatchEvents.ShootoutMissed, fact.ShownKind));
    }

    [Fact]
    public void A_tie_is_played_home_and_away_and_decided_by_aggregate_away_goals_or_penalties()
    {
        var row = Row(twoLegs: true);
        var deciders = new HashSet<WinType>();
        for (var tie = 0; tie < 300; tie++)
        {
            Assert.Equal((1, true, false), (Play(row).Venue.teamID, row.IsBetweenLegs, row.IsDecided));
            Assert.StartsWith("90'", row.gametime);
            var first = row.score;
            Assert.Equal(2, Play(row).Venue.teamID);

            // Away goals are A's from the second leg and B's from the first. With 2-1 and then 0-1
            // the aggregate is 2-2 and the away goals are 0-1, so B goes through on away goals.
            var (aggregate, away) = (first.Plus(row.score), new Sides<int>(row.score.A, first.B));
            var expected = !aggregate.IsLevel ? (aggregate.Leader, WinType.Goals)
                : !away.IsLevel ? (away.Leader, WinType.AwayGoals) : (row.penalties.Leader, WinType.Penalties);
            Assert.Equal((expected, aggregate), ((row.whoWon, row.winType), row.Aggregate));
            deciders.Add(row.winType);
        }

        // Without this the test could pass although one of the three ways to decide a tie never
        // came up.
        Assert.Equal(3, deciders.Count);
        Assert.Equal(600, row.team.A.stats[TeamStats.GroupStats.Matches]);
    }

    [Fact]
    public void A_tie_saved_between_its_legs_plays_the_second_and_a_finished_one_keeps_its_aggregate()
    {
        Tuning.GoalScoringChance = 10;
        // The restored row is built as a single match, so that it is a tie between its legs can
        // come only from the saved match.
        var (played, restored) = (Row(twoLegs: true), Row());
        Play(played);
        restored.Restore(played.ToMatch());

        Assert.NotNull(Play(restored));
        Assert.Equal((played.score, true), (restored.firstLegScore, restored.IsDecided));

        played.Restore(restored.ToMatch());
        Assert.Equal((restored.Aggregate, restored.whoWon, restored.winType), (played.Aggregate, played.whoWon, played.winType));
    }

    [Fact]
    public void Each_leg_is_announced_once_with_its_own_result_and_a_hidden_row_never()
    {
        var announced = new List<bool>();
        MatchEngineManager.MatchFinished.Subscribe(Manager, match => announced.Add(match.IsDecided));
        var (tie, hidden) = (Row(twoLegs: true), Row());
        hidden.hideMatch = true;

        hidden.StartMatch();
        tie.StartMatch();
        Assert.Empty(announced);
        // The second leg starts before the loop has delivered the first announcement, which must
        // still report an undecided tie.
        tie.StartMatch();
        Loop.RunUntilIdle();

        Assert.Equal([false, true], announced);
        Assert.Equal((true, WhoWon.None), (hidden.MatchFinished, hidden.whoWon));
    }

    [Fact]
    public void A_match_on_neutral_ground_is_played_at_a_host()
    {
        var row = Row();
        row.Hosts = [TeamOf(7), TeamOf(8)];
        row.Hosts[1].stadiums.Clear();

        // Plays is lazy, and without the list each assertion below would play thirty new matches.
        var plays = Plays(row, 30).ToList();

        Assert.Equal(["Ground 7", "Team 8 Stadium"], plays.Select(play => play.Venue.name).Distinct().Order());
        Assert.All(plays, play => Assert.Equal(0, play.Attendance % 100));
        Assert.All(plays.Where(play => play.Venue.capacity > 0), play => Assert.InRange(play.Attendance, 48_000, 49_500));
    }
}
