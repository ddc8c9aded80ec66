/*
 * Checks the pure arithmetic behind tournaments: how many teams go through, who meets whom in a
 * group, and which slot of the first knockout round each qualifier takes. The small cases spell
 * out expected results, and two sweeps over all permitted sizes check the rules that must hold for
 * each of them. StageSizes.For supplies the numbers of direct and remaining places, which
 * FirstRoundSlots then turns into slots.
 */
using Kalvora.Game.Tournaments;
using static Kalvora.Game.Tournaments.TournamentFormat;

namespace Kalvora.Game.Tests.Tournaments;

public sealed class ArithmeticTests
{
    /// <summary>
    /// With 0 stages wanted the round is the largest power of two below the number of teams. Three
    /// groups of 4 give 12 teams and a round of 8: two from each group make 6, and 2 places remain.
    /// Wanting 16 of 16 teams leaves nobody out, so that falls back to 8.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0, 2, 1, 0)]
    [InlineData(3, 4, 0, 8, 2, 2)]
    [InlineData(4, 4, 0, 8, 2, 0)]
    [InlineData(5, 3, 0, 8, 1, 3)]
    [InlineData(12, 4, 0, 32, 2, 8)]
    [InlineData(6, 4, 3, 8, 1, 2)]
    [InlineData(4, 4, 1, 2, 0, 2)]
    [InlineData(4, 4, 4, 8, 2, 0)]
    [InlineData(2, 30, 0, 32, 16, 0)]
    public void The_first_round_is_the_wanted_one_or_else_the_largest_that_leaves_somebody_out(
        int groups, int teams, int wantedStages, int firstRound, int direct, int rest) =>
        Assert.Equal(
            new StageSizes(int.Log2(firstRound), firstRound, direct, rest),
            StageSizes.For(Groups, groups, teams, 1 << wantedStages, wantedStages));

    /// <summary>
    /// A single division promotes nobody. A sixth is rounded with halves going to the even number
    /// and is at least 1: 15 / 6 = 2.5 gives 2, and 21 / 6 = 3.5 gives 4. Of 10 teams a wanted 8 is
    /// cut to 5, while 9 gives the default of 2.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 3, 0)]
    [InlineData(2, 2, 0, 1)]
    [InlineData(2, 8, 0, 1)]
    [InlineData(2, 9, 0, 2)]
    [InlineData(2, 15, 0, 2)]
    [InlineData(2, 21, 0, 4)]
    [InlineData(3, 10, 4, 4)]
    [InlineData(3, 10, 8, 5)]
    [InlineData(3, 10, 9, 2)]
    public void A_division_promotes_a_sixth_of_its_teams_or_as_wanted_but_never_more_than_half(
        int divisions, int teams, int wanted, int promoted) =>
        Assert.Equal(promoted, StageSizes.For(League, divisions, teams, wanted, wanted).GroupQualificationSlots);

    /// <summary>
    /// With 4 rows the last one keeps its place while the others move round it. With 5 one row
    /// rests in each round, first row 4 and finally row 0.
    /// </summary>
    [Theory]
    [InlineData(4, "0-3 1-2 | 2-3 0-1 | 1-3 2-0")]
    [InlineData(5, "0-3 1-2 | 4-2 0-1 | 3-1 4-0 | 2-0 3-4 | 1-4 2-3")]
    public void The_schedule_turns_the_circle_one_step_a_round(int rows, string expected) =>
        Assert.Equal(expected, string.Join(" | ", RoundRobinSchedule.For(rows).GroupBy(fixture => fixture.CurrentRound)
            .Select(round => string.Join(' ', round.Select(fixture => $"{fixture.CurrentTeam}-{fixture.OpponentTeam}")))));

    [Fact]
    public void In_a_table_of_any_size_each_pair_meets_once_and_nobody_plays_twice_in_a_round()
    {
        for (var rows = 2; rows <= TournamentLimits.MaxTeams + TournamentLimits.MaxExtraTeams; rows++)
        {
            var schedule = RoundRobinSchedule.For(rows);
            // These pairs come in ascending order with the larger row first, the same form as the
            // sorted fixtures, so a missing or repeated meeting breaks the equality.
            var pairs = from a in Enumerable.Range(0, rows) from b in Enumerable.Range(0, a) select (a, b);
            Assert.Equal(pairs, schedule.Select(Teams).Select(teams => (teams.Max(), teams.Min())).Order());
            Assert.All(schedule.GroupBy(fixture => fixture.CurrentRound), round => Assert.Distinct(round.SelectMany(Teams)));
        }

        static int[] Teams(Group.RoundRobin fixture) => [fixture.CurrentTeam, fixture.OpponentTeam];
    }

    /// <summary>
    /// Names are listed by slot, and two neighbours form a match. With 4 groups and 4 qualifiers A1
    /// meets B4 and A2 meets B3. With 3 qualifiers the second places are left to meet one another,
    /// as A2 and B2 do.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "A1 B2 B1 A2")]
    [InlineData(3, 2, "A1 C2 B1 A2 C1 B2")]
    [InlineData(4, 2, "A1 B2 C1 D2 B1 A2 D1 C2")]
    [InlineData(4, 4, "A1 B4 C1 D4 B1 A4 D1 C4 A2 B3 C2 D3 B2 A3 D2 C3")]
    [InlineData(6, 2, "A1 F2 B1 A2 C1 B2 D1 C2 E1 D2 F1 E2")]
    [InlineData(8, 1, "A1 B1 C1 D1 E1 F1 G1 H1")]
    [InlineData(5, 3, "A1 E3 B1 A3 C1 B3 D1 C3 E1 D3 A2 B2 C2 D2 E2")]
    public void The_best_of_one_group_meet_the_worst_qualifiers_of_another(int groups, int qualifiers, string expected) =>
        Assert.Equal(expected, string.Join(' ',
            from table in Enumerable.Range(0, groups)
            from position in Enumerable.Range(0, qualifiers)
            orderby FirstRoundSlots.OfQualifier(table, position, groups, qualifiers)
            select $"{(char)('A' + table)}{position + 1}"));

    [Fact]
    public void Every_size_that_the_hub_offers_fills_each_first_round_slot_exactly_once()
    {
        var setups =
            from groups in Enumerable.Range(2, TournamentLimits.MaxGroups - 1)
            from teams in Enumerable.Range(2, TournamentLimits.MaxTeams - 1)
            from stage in Enumerable.Range(0, TournamentLimits.MaxRounds + 1)
            select (groups, teams, StageSizes.For(Groups, groups, teams, 1 << stage, stage));
        foreach (var (groups, teams, (_, size, direct, rest)) in setups)
        {
            Assert.True(direct < teams && rest < groups);
            // The remainder gives the group and the quotient the position, so the index runs
            // through all group winners before the second places.
            var qualifiers = Enumerable.Range(0, groups * direct)
                .Select(index => FirstRoundSlots.OfQualifier(index % groups, index / groups, groups, direct));
            // The remaining places may go by rank alone or partly through playoffs. With 5 groups
            // and 3 places left, min(3, 5 - 3) = 2 are played off and 1 is ranked.
            foreach (var playoffs in (int[])[0, Math.Min(rest, groups - rest)])
            {
                var ranked = Enumerable.Range(0, rest - playoffs)
                    .Select(place => FirstRoundSlots.OfRestPlace(place, groups, direct));
                var winners = Enumerable.Range(0, playoffs)
                    .Select(playoff => FirstRoundSlots.OfPlayoffWinner(playoff, rest - playoffs, groups, direct));
                // Comparing the sorted slots with 0 to size - 1 catches a slot used twice as well
                // as one left empty.
                Assert.True(qualifiers.Concat(ranked).Concat(winners).Order().SequenceEqual(Enumerable.Range(0, size)));
            }
        }
    }
}
