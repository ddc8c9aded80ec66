/*
 * Tests rules that must hold for randomly drawn settings of the four tournament formats. ForAny
 * draws the settings and a seed, creates the tournament and hands over to a check, which plays it
 * in phases and calls the Assert methods between them. Those methods read the live tournament and
 * the Results recorded by the shared game, so they must run while the stage they look at still
 * stands. Results are cleared wherever an earlier stage or season would spoil the count.
 */
using CsCheck;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments;
using static Kalvora.Game.Foundation.TeamStats;
using static Kalvora.Game.Tests.Tournaments.TournamentGame;

namespace Kalvora.Game.Tests.Tournaments;

/// <summary>What must hold of every tournament that the hub can set up, however it is paced.</summary>
public sealed class WholeTournamentTests : IDisposable
{
    readonly TournamentGame game = new(teams: 140);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Any_group_stage_is_a_round_robin_that_fills_a_bracket_with_a_champion() =>
        ForAny(TournamentFormat.Groups, maxTeams: 130, samples: 40, settings =>
        {
            // One phase is the group stage. The tables and the first round are checked here,
            // before the knockout is played.
            game.PlayPhase();
            AssertRoundRobins(settings.Matches);
            AssertFirstRoundHoldsTheQualifiers();
            AssertKnockoutEndsSoundly();
        });

    [Fact]
    public void Any_knockout_tournament_halves_its_field_down_to_a_champion() =>
        ForAny(TournamentFormat.Elimination, maxTeams: 128, samples: 25, settings =>
        {
            // 2 << Stage is the number of teams: 2 for stage 0, a lone final, and 8 for stage 2.
            Assert.Equal(2 << settings.Stage, Tournament.Participants.Count());
            AssertKnockoutEndsSoundly();
            // The final and the match for third place are single matches even when the other ties
            // have two legs. With 8 teams and a third place that makes 6 + 2 = 8 matches, or 12 +
            // 2 = 14 with two legs. A lone final has no losing semi-finalists, hence the test on
            // Stage.
            var finalRound = settings.Stage > 0 && settings.ThirdPlace ? 2 : 1;
            Assert.Equal(((2 << settings.Stage) - 2) * (settings.TwoLegs ? 2 : 1) + finalRound, game.Results.Count);
        });

    [Fact]
    public void Any_league_keeps_its_teams_and_moves_as_many_up_as_down() =>
        ForAny(TournamentFormat.League, maxTeams: 64, samples: 30, settings =>
        {
            for (var season = 1; season <= 2; season++)
            {
                // Each season must show a full round robin by itself, so the matches of the one
                // before are dropped.
                game.Results.Clear();
                var podium = game.PlayToEnd();
                AssertRoundRobins(settings.Matches);
                Assert.Equal(Tournament.Groups[0].TeamAt(0).id, podium.First);
                Assert.Equal(season, game.Podiums.Count);

                // Put into a list before the press, since a lazy query would read the tables after
                // the teams have moved.
                var before = Tournament.Groups.Select(Ranking).ToList();
                game.Press();
                AssertMovesBetweenDivisions(before);
                Assert.All(Tournament.Participants, team => Assert.Equal(0, team.stats[GroupStats.Matches]));
            }
        });

    [Fact]
    public void Any_world_tournament_qualifies_exactly_its_places() =>
        ForAny(TournamentFormat.World, maxTeams: 48, samples: 15, settings =>
        {
            while (Qualification.Running is { } qualifier)
            {
                var before = Qualification.QualifiedTeams.Count;
                Assert.All(Tournament.Participants, team => Assert.Equal(qualifier.Index, team.federation));
                game.PlayPhase();
                // A place shared by two federations is counted for the one with the higher index.
                // Without a partner the comparison with null is false and adds nothing.
                var sharedPlace = qualifier.Partner?.Index < qualifier.Index ? 1 : 0;
                Assert.Equal(qualifier.WholeSpots + sharedPlace, Qualification.QualifiedTeams.Count - before);

                // Noted before the press, which moves on to the next qualifier or to the final
                // tournament.
                var finalists = Ids(Qualification.hostTeam.Concat(Qualification.QualifiedTeams));
                game.Press();
                if (Qualification.IsInFinal)
                    Assert.Equal(finalists.Order(), Ids(Tournament.StartingSlots).Order());
            }

            Assert.Equal(settings.Groups * settings.Teams, Tournament.Participants.Count());
            // Matches of the qualifiers would otherwise count as fixtures of the final groups.
            game.Results.Clear();
            game.PlayPhase();
            AssertRoundRobins(settings.Matches);
            AssertKnockoutEndsSoundly();
        });

    /// <summary>
    /// The samples share one game and its singletons, so they must run on a single thread. Seeding
    /// before Create makes the draw and the results depend only on the settings and the seed, so a
    /// failing pair can be replayed.
    /// </summary>
    void ForAny(TournamentFormat format, int maxTeams, int samples, Action<Settings> check) =>
        Gen.Select(Settings.Any(format, maxTeams), Gen.Int).Sample((settings, seed) =>
        {
            Rng.Seed(seed);
            game.Create(settings);
            check(settings);
        }, iter: samples, threads: 1);

    void AssertRoundRobins(int meetings)
    {
        // Keyed by the pair in rising order of id, so home and away matches of two teams fall
        // together.
        var fixtures = game.Results.Where(result => result.IsGroupGame).ToLookup(result => Pair(result.TeamA, result.TeamB));
        var pairs = Tournament.Groups.Select(Ranking)
            .SelectMany(ids => from a in ids from b in ids where a < b select (a, b)).ToList();
        // Equal counts, with every expected pair found below, leave no room for a match between
        // teams of different groups. A group of 4 has 6 pairs.
        Assert.Equal(pairs.Count, fixtures.Count);
        Assert.All(pairs, pair => Assert.Equal(meetings, fixtures[pair].Count()));
        Assert.Distinct(Ids(Tournament.StartingSlots));
        foreach (var group in Tournament.Groups)
        {
            var figures = group.TeamsInLeagueOrder.Select(row => row.Figures).ToList();
            // Goals against are negative, so a table sums to zero.
            Assert.Equal(0, figures.Sum(row => row.GoalsFor + row.GoalsAgainst));
            // In a group of 4 with two meetings, each team plays 2 * 3 = 6 matches.
            Assert.All(figures, row => Assert.Equal(meetings * (group.teamsInGroup - 1), row.Matches));
            // Tables are ordered by points, then goal difference, then goals scored. Rows equal in
            // all three may stand either way round.
            var keys = figures.ConvertAll(row => (row.Points, row.GoalDiffrence, row.GoalsFor));
            Assert.Equal(keys.OrderDescending(), keys);
        }

        static (int, int) Pair(int a, int b) => (Math.Min(a, b), Math.Max(a, b));
    }

    static void AssertFirstRoundHoldsTheQualifiers()
    {
        // The direct qualifiers fill the front of the first round in any order, and the remaining
        // slots go to teams from RestTable. When none remain, the last check has nothing to visit
        // and RestTable is not touched.
        var direct = Tournament.Groups.SelectMany(group => Ranking(group).Take(Tournament.GroupQualificationSlots)).ToList();
        var firstRound = Ids(Tournament.RoundsField[0].Slots);
        Assert.Equal(direct.Order(), firstRound.Take(direct.Count).Order());
        Assert.Equal(Tournament.QualifiedIntRest, firstRound.Length - direct.Count);
        Assert.All(firstRound.Skip(direct.Count), id => Assert.Contains(id, Ranking(Tournament.RestTable!)));
    }

    void AssertKnockoutEndsSoundly()
    {
        var podium = game.PlayToEnd();
        var rounds = Tournament.RoundsField;
        // The id 0 stands for no team, so adding it to the list makes an empty slot fail as a
        // duplicate.
        Assert.Distinct(Ids(rounds[0].Slots).Append(0));
        // Order counts here: the winner of tie n must stand in slot n of the next round.
        foreach (var (round, next) in rounds.Zip(rounds.Skip(1)))
            Assert.Equal(Ids(round.Ties.Select(tie => tie.Winner)), Ids(next.Slots));

        Assert.All(rounds.SelectMany(round => round.Ties), tie => Assert.True(tie.IsDecided));
        // The champion must be announced once, and with the same podium.
        Assert.Equal([podium], game.Podiums);
        Assert.Equal(rounds[^1].Ties[0].Winner.id, podium.First);
        Assert.Equal(Tournament.thirdPlace && rounds.Count > 1, podium.Third != 0);
        Assert.Distinct([podium.First, podium.Second, podium.Third]);
        Assert.Equal(0, Tournament.Participants.Sum(team => team.stats.GetGoalDiffrence()));
        Assert.False(Hub.CanSimulate || Hub.Navigation.NextStageIsAhead);
    }

    static void AssertMovesBetweenDivisions(List<int[]> before)
    {
        var after = Tournament.Groups.Select(Ranking).ToList();
        Assert.Equal(before.SelectMany(ids => ids).Order(), after.SelectMany(ids => ids).Order());
        var moves = Tournament.GroupQualificationSlots;
        for (var lower = 1; lower < before.Count; lower++)
        {
            var division = Tournament.Groups[lower];
            // Intersect keeps the order of its first list, so this compares the bottom places of
            // the upper division, in order, with the teams that went down.
            Assert.Equal(before[lower - 1].TakeLast(moves), before[lower - 1].Intersect(after[lower]));
            // Takes the teams that went up and looks up the zone of the place each had before the
            // move.
            var promoted = before[lower].Intersect(after[lower - 1]).Select(id => division.ZoneOf(before[lower].IndexOf(id)));
            var last = division.leaguePlayoffs ? Zone.Playoff : Zone.Through;
            // With 3 moves the zones are Through, Through and then Playoff if the division has
            // playoffs. Only the zone is compared, so any team from the playoff places may be the
            // one to go up. There must be at least one move, as Repeat throws on a negative count.
            Assert.Equal(Enumerable.Repeat(Zone.Through, moves - 1).Append(last), promoted);
            Assert.Equal(Enumerable.Repeat(Zone.Out, moves), Zones(division).TakeLast(moves));
        }
    }
}
