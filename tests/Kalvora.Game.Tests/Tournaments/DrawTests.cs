/*
 * Checks who lands in which starting slot, by the dice for the whole field, by the editor of one
 * slot, and by the staged draw of a world final. Tests create a tournament through the shared hub,
 * take a copy of the drawn ids, act, and compare the ids again. Slots are numbered straight
 * through the groups, so group g and place t of a group of n is slot g * n + t. The hub and the
 * simulation variables are reached through static members, so each test's game is disposed after
 * it.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;
using static Kalvora.Game.Tests.Tournaments.TournamentGame;
using static Kalvora.Game.Tournaments.TournamentFormat;

namespace Kalvora.Game.Tests.Tournaments;

/// <summary>The dice, the choice of a single slot, and the pots of a world final.</summary>
public sealed class DrawTests : IDisposable
{
    readonly TournamentGame game = new();

    static SlotEditor Slot => Hub.Slot;

    /// <summary>
    /// The ids are read anew at each use, so a test that compares before and after must keep the
    /// earlier array in a local.
    /// </summary>
    static int[] Drawn => Ids(Tournament.StartingSlots);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_dice_draws_from_its_own_part_of_the_field()
    {
        game.Create(new Settings(League, 2, 5));
        var levels = game.Game.Teams.Select(team => team.GetLevel()).OrderDescending().ToList();
        // Two divisions of five take the ten highest levels in falling order. Levels are compared,
        // not ids, because teams of equal level may stand either way round.
        Assert.Equal(levels.Take(10), Tournament.StartingSlots.Select(slot => slot.teamData.GetLevel()));

        game.Create(new Settings(Groups, 4, 4));
        var seeded = Rolls(DiceKind.Seeded);
        // Averages the id in each of the first group's four slots over 60 rolls. The averages must
        // rise from slot to slot, though a single roll need not.
        var meanIds = Enumerable.Range(0, 4).Select(row => seeded.Average(ids => ids[row]));
        Assert.Equal(meanIds.Order(), meanIds);
        Assert.InRange(seeded.Max(ids => ids[0]), 4, 10);
        Assert.InRange(Rolls(DiceKind.Medal).Max(ids => ids.Max()), 20, 35);
        var before = Drawn;
        // A shuffle keeps the same sixteen teams and moves only their places, so the sorted ids
        // stay equal while the order changes.
        Assert.All(Rolls(DiceKind.Shuffle), ids => Assert.Equal(before.Order(), ids.Order()));
        Assert.NotEqual(before, Drawn);
        // One roll fills 16 slots, so only many rolls together can show that all 70 teams are
        // within reach of this dice.
        Assert.Equal(70, Rolls(DiceKind.Black).SelectMany(ids => ids).Distinct().Count());

        static List<int[]> Rolls(DiceKind kind)
        {
            // The switch only steps to the next kind, so it is pressed until the wanted one comes
            // up.
            while (Hub.Dices.currentDice != kind)
                Hub.Dices.DiceSwitch();
            return [.. Enumerable.Range(0, 60).Select(_ => Roll())];
        }

        static int[] Roll()
        {
            Hub.Dices.Roll();
            // Checked on each roll, since a team drawn twice would not show in the averages or the
            // maxima.
            Assert.Distinct(Drawn);
            return Drawn;
        }
    }

    [Fact]
    public void Both_exclusions_apply_at_once_and_a_roll_without_enough_candidates_changes_nothing()
    {
        (game.Game.Team(1).name, game.Game.Team(2).name) = ("Brazil 1970", "Grønland");
        SimulationVariables.Instance.ExcludeRetro = SimulationVariables.Instance.ExcludeRegionalTeams = true;
        game.Create(new Settings(Groups, 17, 4));
        var before = Drawn;
        // 17 groups of 4 need 68 teams, and 70 less the two excluded names leaves exactly ids 3 to
        // 70.
        Assert.Equal(Enumerable.Range(3, 68), before.Order());
        // Counted before the two attempts, so that an earlier line with the same text does not
        // count towards them.
        var refusals = game.Game.Times(line => line == Texts.NotEnoughActiveTeams);

        // A third excluded name leaves 67 candidates for 68 slots, so both the full roll and the
        // single slot must refuse, each with one line in the log.
        game.Game.Team(3).name = "Italy 2006";
        Hub.Dices.Roll();
        Slot.DiceTeamIndv(Dice.Golden);
        Assert.Equal(before, Drawn);
        Assert.Equal(Texts.NotEnoughActiveTeams, game.Game.NewestLog);
        Assert.Equal(refusals + 2, game.Game.Times(line => line == Texts.NotEnoughActiveTeams));
    }

    [Theory]
    [InlineData(Groups, "2", "3", 1, 2)]
    [InlineData(Groups, "0", "-4", 0, 0)]
    [InlineData(Groups, "99999999999", "9", 2, 3)]
    [InlineData(Groups, " ", "x", 0, 0)]
    [InlineData(Elimination, "9", "3", 3, 1)]
    public void Typed_slot_numbers_are_brought_within_the_stage(TournamentFormat format, string group, string team, int g, int t)
    {
        // Typed numbers count from one and the editor's from zero, so "2" and "3" give group 1 and
        // team 2. Numbers too low, blanks and words fall to 0. Numbers too high, even beyond an
        // int, stop at the last place: 2 and 3 for three groups of four, 3 and 1 for four ties of
        // two.
        game.Create(new Settings(format, 3, 4, Stage: 2));
        Slot.GroupEditGroupInput(group);
        Slot.GroupEditTeamInput(team);
        var expected = Drawn;
        Slot.DiceTeamIndv(Dice.Black);

        Assert.Equal((g, t), (Slot.GroupEditGroup, Slot.GroupEditTeam));
        // Must come before the next line writes the new id into the expected array.
        Assert.DoesNotContain(Slot.Target!.teamData.id, expected);
        // Group 1, team 2 of four is slot 6, and tie 3, side 1 of two is slot 7. The other slots
        // must keep their teams.
        expected[g * (format == Groups ? 4 : 2) + t] = Slot.Target.teamData.id;
        Assert.Equal(expected, Drawn);
    }

    [Fact]
    public void A_picked_team_changes_places_with_its_other_slot_unless_either_has_played()
    {
        game.Create(new Settings(Groups, 3, 2) { Pace = Pace.GroupByGroup });
        var drawn = Drawn;
        // Plays the first group alone, so slots 0 and 1 have played and slots 2 to 5 have not.
        game.Press();
        Slot.LoadTeam(game.Game.Team(drawn[5]));
        Slot.GroupEditGroupInput("2");
        // The aim is now slot 2, which is free to change, but the picked team has already played
        // in slot 0, so nothing moves.
        Slot.LoadTeam(game.Game.Team(drawn[0]));
        Assert.Equal(drawn, Drawn);
        // The 70 teams less the two that have played.
        Assert.Equal(68, Slot.Choices.Count);

        Slot.LoadTeam(game.Game.Team(drawn[5]));
        // The team of slot 5 goes to slot 2, and the one it displaces goes to slot 5, so no team
        // is lost or doubled.
        Assert.Equal([drawn[0], drawn[1], drawn[5], drawn[3], drawn[4], drawn[2]], Drawn);

        game.PlayToEnd();
        var teams = Ids(Tournament.Participants);
        Slot.DiceTeamIndv(Dice.Black);
        Slot.LoadTeam(game.Game.Team(70));
        Assert.Null(Slot.Target);
        Assert.Equal(teams, Ids(Tournament.Participants));
    }

    [Fact]
    public void The_final_draw_seats_the_hosts_first_and_gives_each_table_a_team_of_every_pot()
    {
        game.Create(new Settings(World, 2, 4) { Hosts = 3 });
        var screen = Qualification.QualifiedTeamsScreen;
        // Eight places less three hosts leave five to be won in the qualifiers.
        while (Qualification.QualifiedTeams.Count < 5)
            game.PlayPhase();
        while (!screen.IsLive)
            Hub.Simulate();

        var byStrength = Qualification.hostTeam.Concat(Qualification.QualifiedTeams).ToList();
        // A null stands for a row that shows a team. The two tables make pots of two, so the third
        // host shares a pot with the strongest qualifier, which is why Tier 1 holds one team while
        // the later tiers hold two.
        Assert.Equal(
            ["Host", null, null, null, "Tier 1", null, "Tier 2", null, null, "Tier 3", null, null],
            screen.Entries.Select(entry => entry.Team is null ? entry.Text : null));
        Assert.Equal(byStrength.Skip(3).OrderByDescending(team => team.GetLevel()), byStrength.Skip(3));
        // Closing is refused while the draw runs, and the tournament cannot go on until it ends.
        screen.Close();
        Assert.True(screen.IsOpen && !Hub.CanSimulate);

        // Seated teams leave the list, and an emptied heading goes with them: once the only Tier 1
        // team is placed, Tier 2 comes first.
        game.Game.Host.RunUntil(() => screen.Entries.All(entry => entry.Team != byStrength[3]));
        Assert.Equal("Tier 2", screen.Entries[0].Text);

        game.Game.Host.RunUntil(() => Hub.CanSimulate);
        Assert.False(screen.IsOpen);
        // Hosts take the tables in turn: first place of table one (slot 0), first of table two
        // (slot 4), then second of table one (slot 1).
        Assert.Equal(Ids(byStrength.Take(3)), new[] { Drawn[0], Drawn[4], Drawn[1] });
        // Pot i fills place i of both tables, slots i and 4 + i. Either team may get either table,
        // so the pairs are sorted first.
        Assert.All(byStrength.Chunk(2).Index(), pot =>
            Assert.Equal(Ids(pot.Item).Order(), new[] { Drawn[pot.Index], Drawn[4 + pot.Index] }.Order()));
    }
}
