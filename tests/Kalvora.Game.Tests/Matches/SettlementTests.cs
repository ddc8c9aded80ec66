/*
 * Settles matches and compares what lands in the team statistics, the player statistics and the
 * ratings with the match history, the filed facts or a formula. A test builds a match with Row and
 * plays it with Play or Plays, helpers inherited from MatchTest, and then reads the sides, lineups
 * and events of each play. Where the course must be predictable, the static Tuning values are set
 * before the match starts. The last tests cover a match broken off, a team against itself,
 * statistics held by cards and the reporting of events.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using Basic = Kalvora.Game.Foundation.PlayerStats.BasicStats;
using InDepth = Kalvora.Game.Foundation.PlayerStats.InDepthStats;
using Table = Kalvora.Game.Foundation.TeamStats.GroupStats;

namespace Kalvora.Game.Tests.Matches;

public sealed class SettlementTests : MatchTest
{
    [Fact]
    public void The_figures_of_teams_and_players_add_up_over_many_matches()
    {
        var row = Row();
        // The squad is copied before the first match, so the comparison below also shows that 200
        // matches leave the players in their old order.
        var (team, squad) = (row.team.A, row.team.A.players.ToArray());
        var sides = Plays(row, 200).Select(play => play.Sides.A).ToList();
        var (stats, history) = (team.stats, team.stats.matchHistory);
        int Filed(MatchEvents kind) => sides.Sum(side => side.finalEvents.Count(fact => fact.Kind == kind));

        Assert.Equal(squad, team.players);
        Assert.Equal(history.Sum(match => match.scoreA), stats[Table.GoalsFor]);
        Assert.Equal(history.Sum(match => match.scoreA - match.scoreB), stats[Table.GoalDiffrence]);
        Assert.Equal(history.Count(match => match.scoreA > match.scoreB), stats[Table.Wins]);
        Assert.Equal(3 * stats[Table.Wins] + history.Count(match => match.scoreA == match.scoreB), stats[Table.Points]);
        Assert.Equal(history.Count(match => match.scoreB == 0), stats[Table.Cleansheets]);
        // An own goal is filed with the side that gains from it. The team's goals are therefore
        // those of its own players plus the OwnGoal facts on its own side.
        Assert.Equal(stats[Table.GoalsFor], squad.Sum(player => player.stats[Basic.Goal]) + Filed(MatchEvents.OwnGoal));
        // GoalsAgainst is kept as a negative number, so 3 goals let in are stored as -3, while the
        // players' Conceded counts upwards.
        Assert.Equal(-stats[Table.GoalsAgainst], squad.Sum(player => player.stats[InDepth.Conceded]));
        Assert.Equal(Filed(MatchEvents.YellowCard), stats[Table.YellowCards]);
        Assert.Equal(Filed(MatchEvents.RedCard), stats[Table.RedCards]);
        // One player of the match is named per match, on either team, so the two teams share
        // exactly 200.
        Assert.Equal(200, stats[Table.Potms] + row.team.B.stats[Table.Potms]);

        // Only appearances of more than 15 minutes are rated. The player's Matches and average
        // must leave out the shorter ones, whose rating of 0 would drag the average down.
        var ratings = sides.Select(side => side.teamLineups.Single(player => player.Player == squad[9]))
            .Where(player => player[InDepth.Minutes] > 15).Select(player => player.Rating).ToList();
        Assert.Equal(ratings.Count, squad[9].stats[InDepth.Matches]);
        Assert.Equal(ratings.Average(), squad[9].stats.AverageRating, precision: 2);
    }

    /// <summary>
    /// One short period without added time or calculations leaves a player at the starting rating.
    /// After 15 minutes that is still 0, after 16 it is 6.2.
    /// </summary>
    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    public void A_rating_takes_more_than_fifteen_minutes(int minutes, bool rated)
    {
        (Tuning.GamePeriods, Tuning.NormalHalfTime, Tuning.AddedTimeChance, Tuning.CalculationsPerMinute) = (1, minutes, 0, 0);

        var (a, b) = Play(Row()).Sides;

        Assert.Equal(rated ? 6.2f : 0, a.teamLineups[5].Rating);
        // With all else equal, the only fact left is filed with team B and names the highest shirt
        // number among its starters. Without ratings there is no such fact at all.
        var lastStarter = b.teamLineups.Take(11).Max(player => player.Player.number);
        Assert.Equal(rated ? [lastStarter] : [], b.finalEvents.Select(fact => fact.firstPlayerNumber));
        Assert.Empty(a.finalEvents);
    }

    [Fact]
    public void A_goal_an_assist_and_the_win_raise_a_rating()
    {
        NobodyIsBooked();
        // Headers, dribbles, penalties and the rest have no term in the formula below, so they are
        // kept out of these matches.
        Tuning.HeadersChance = Tuning.DribbleChance = Tuning.GoalPenChance = Tuning.VARGoalChance = float.PositiveInfinity;
        (Tuning.ShotsChance, Tuning.FoulChance) = (int.MaxValue, int.MaxValue);
        var row = Row();
        // IsWonBy reads the current state of the row, so each play has to be checked before the
        // next one starts. Collecting the plays in a list first would compare all of them with the
        // last winner.
        foreach (var side in Plays(row, 50).SelectMany(BothSides))
        {
            foreach (var player in side.teamLineups.Where(player => player.Rating > 0))
            {
                var ownGoalAssists = player.PlayerGetEvents(MatchEvents.OwnGoal, getFirstplayer: false);
                // An assist is worth 0.95, but only 0.45 when it led to an own goal. One goal, one
                // ordinary assist and a win give 6.2 + 1.2 + 0.95 + 0.5 = 8.85. Three goals and a
                // win would give 10.3, which is capped at 10.
                var expected = 6.2 + 1.2 * player[Basic.Goal] + 0.95 * (player[Basic.Assist] - ownGoalAssists)
                    + 0.45 * ownGoalAssists - 0.8 * player.OwnGoals
                    + 0.2 * (player[InDepth.Tackles] - player[InDepth.Conceded])
                    + (row.IsWonBy(side.IsTeamA) ? 0.5 : 0);
                Assert.Equal(Math.Min(10, expected), player.Rating, precision: 3);
            }
        }
    }

    [Fact]
    public void A_clean_sheet_goes_to_the_keeper_in_goal_even_when_the_registered_one_is_rested()
    {
        var row = Row();
        var plays = Plays(row, 300).ToList();
        var rested = 0;
        // The history grows by one entry per match in playing order, so zipping pairs each play
        // with its own score, seen from team A.
        foreach (var (play, match) in plays.Zip(row.team.A.stats.matchHistory))
        {
            foreach (var (side, conceded) in new[] { (play.Sides.A, match.scoreB), (play.Sides.B, match.scoreA) })
            {
                var holders = side.teamLineups.Where(player => player[Basic.CleanSheet] > 0).ToList();
                Assert.Equal(conceded == 0 ? [side.StartingKeeper] : [], holders);
                Assert.All(holders, keeper => Assert.True(keeper[InDepth.Minutes] > 0));
                // players[0] is the registered keeper. Another starter means that he was rested,
                // which is the case this test is about.
                if (side.StartingKeeper.Player != side.Team.players[0] && conceded == 0)
                    rested++;
            }
        }

        // Guards against an empty proof: with too few rested keepers the assertions above would
        // pass without having met the case.
        Assert.InRange(rested, 5, 300);
    }

    [Fact]
    public void Penalties_kept_out_raise_the_rating_of_the_keeper_in_goal()
    {
        NobodyIsBooked();
        (Tuning.GoalPenChance, Tuning.PenaltyMissRate) = (0, 0);
        Tuning.HeadersChance = Tuning.DribbleChance = Tuning.InjuryChance = float.PositiveInfinity;
        (Tuning.ShotsChance, Tuning.FoulChance) = (int.MaxValue, int.MaxValue);
        var rested = 0;
        foreach (var side in Plays(Row(), 150).SelectMany(BothSides))
        {
            var keeper = side.StartingKeeper;
            // The misses are filed with the side that took the penalties, so a keeper's stops are
            // found among the opponent's facts.
            var keptOut = side.Opponent.finalEvents.Count(fact => fact.Kind == MatchEvents.PenMissed);
            // There is no term for a win or a goal let in, so this holds only while nobody scores.
            // Two penalties kept out, three saves and a tackle give 6.2 + 3 + 0.3 + 0.2 = 9.7.
            var expected = 6.2 + 1.5 * keptOut + 0.1 * keeper[InDepth.Saves] + 0.2 * keeper[InDepth.Tackles]
                - 0.05 * keeper[InDepth.Fouls];
            Assert.Equal(Math.Min(10, expected), keeper.Rating, precision: 3);
            if (keeper.Player != side.Team.players[0])
            {
                Assert.Equal(0, side.teamLineups.Single(player => player.Player == side.Team.players[0]).Rating);
                rested++;
            }
        }

        Assert.InRange(rested, 5, 300);
    }

    [Fact]
    public void A_match_broken_off_leaves_no_trace()
    {
        (Tuning.InstantResult, Tuning.GoalScoringChance, Tuning.SubChance) = (false, 2, 0);
        var row = Row();
        var squad = row.team.A.players.ToArray();
        row.StartMatch();
        row.OpenMatchFacts(OpenMode.Plain);
        Loop.Run(5);

        row.Abandon();
        // Runs out whatever is still pending after the break-off, so that a late settlement would
        // show up in the checks below.
        Loop.RunUntilIdle();

        Assert.False(row.MatchFinished || Manager.isShowingMatch);
        Assert.Equal(squad, row.team.A.players);
        Assert.Equal(0, row.team.A.stats.groupStats.Concat(squad.SelectMany(player => player.stats.inDepthStats)).Max());
    }

    [Fact]
    public void A_team_can_play_itself_and_a_duplicate_id_only_costs_the_rating()
    {
        var log = FrameLoop.Add(new DebugCustom());
        var team = TeamOf(1);
        // Both sides are the same team, and a match that cannot be drawn gives it one win and one
        // loss. Sharing ids across the two sides is not logged as a duplicate.
        Play(Row(team, team, nonDrawable: true));
        Assert.Equal((1, 1), (team.stats[Table.Wins], team.stats[Table.Loses]));
        Assert.Empty(log.Logs);

        // All players of the squad now share one id. The first keeps it and may be rated, and each
        // of the 17 after him is logged and stays at 0.
        team.players.ForEach(player => player.id = 5);
        var side = Play(Row(team)).Sides.A;
        Assert.DoesNotContain(side.teamLineups.Skip(1), player => player.Rating != 0);
        Assert.Equal(17, log.Logs.Count(line => line.Contains("has a duplicate id")));
    }

    [Fact]
    public void A_card_with_a_copy_never_touches_the_statistics_of_its_source()
    {
        var row = Row();
        var team = row.team.A;
        Play(row);
        var minutes = team.players.Sum(player => player.stats[InDepth.Minutes]);
        // With newTeam the card holds a copy, so the match played with it and the later removal
        // change the copy's figures only.
        var card = new TeamObject { newTeam = true };

        card.LoadTeam(team, statRemoval: false);
        Play(Row(card.teamData));
        card.LoadTeam(team, statRemoval: true);
        row.Cards.A.LoadTeam(team, statRemoval: true);

        Assert.Equal((1, 0), (team.stats[Table.Matches], card.teamData.stats[Table.Matches]));
        Assert.Equal(minutes, team.players.Sum(player => player.stats[InDepth.Minutes]));

        // Without newTeam the card works on the team it is given, so here the removal does reach
        // the source.
        new TeamObject().LoadTeam(team, statRemoval: true);
        Assert.Equal(0, team.stats[Table.Matches] + team.players.Sum(player => player.stats[InDepth.Minutes]));
    }

    [Fact]
    public void Each_fact_and_the_end_of_the_match_are_reported()
    {
        FrameLoop.Add(new AnalyticsManager());
        Loop.RunUntilIdle();
        // Without goals a match that needs a winner goes to a shootout, which makes the
        // Match_Penalties event certain.
        NobodyScores();
        NobodyIsBooked();
        var row = Row(nonDrawable: true);

        var play = Play(row);

        var counts = Loop.Platform.EventCounts;
        Assert.Equal((1, 1), (counts["Match_Finished"], counts["Match_Penalties"]));
        Assert.Equal(row.penalties.A + row.penalties.B, counts["Match_Goal_Penalty"]);
        // Each fact but the player of the match is reported once. The 2 stands for Match_Finished
        // and Match_Penalties, which belong to no fact.
        Assert.Equal(Facts(play).Count(fact => fact.Kind != MatchEvents.POTM) + 2, counts.Values.Sum());
    }
}
