/*
 * Checks the rules for levels, positions, random picks, lookups, copies and values on a team whose
 * numbers are easy to follow. The constructor gives the players 20 in all attributes and the coach
 * level 10, and the tests then change single values to see their effect. Picks are random, so
 * Share repeats them and compares the frequency with the expected fraction. The seed is set before
 * each test, which makes the draws repeatable.
 */
using Kalvora.Game.Foundation;
using static Kalvora.Game.Foundation.PlayerAttribute;
using static Kalvora.Game.Foundation.Position;

namespace Kalvora.Game.Tests.Foundation;

public class RulesTests
{
    /// <summary>
    /// With this many draws the standard deviation of a share is at most about 0.0016, so a
    /// tolerance of 0.01 leaves ample room. Fewer draws would need a wider one.
    /// </summary>
    const int Draws = 100_000;

    readonly Team team = TestWorld.MakeTeam(1);

    public RulesTests()
    {
        Rng.Seed(1);
        team.coach.level = 10;
        foreach (var player in team.players.Concat(team.reservs))
            Array.Fill(player.attributes, 20);
    }

    [Fact]
    public void A_player_out_of_place_lowers_the_level_played_with_but_not_the_one_shown()
    {
        // Ten attributes of 20 make 200 for each player, and the coach adds his 10.
        Assert.Equal((210, 210), (team.GetLevel(), team.GetComplexLevel()));

        (team.players[2][Defending], team.players[2][Shooting]) = (0, 40);

        // As a centre back he averages 20 × 20 / 35, which is 0.6 of the 200 / 10.5 expected: 0.216 of his 200 count.
        Assert.Equal((210, 10 + (10 * 200 + 43) / 11), (team.GetLevel(), team.GetComplexLevel()));
        Assert.Equal(22, team.GetPlayerPositionAbility(CB, 2, forDisplay: true, limitValue: true));
        Assert.Equal((ST, new Color(1, 0, 0)), (team.GetBestPosition(2), team.GetPositionColor(2)));
    }

    [Fact]
    public void Of_two_equal_wings_the_best_position_is_on_the_players_own_side()
    {
        // Index 19 below is reservs[1], as the reserves count on from 18. With no side of his own
        // on the pitch he gets the left wing.
        team.players[8][Speed] = team.players[10][Speed] = team.reservs[1][Speed] = 40;
        team.players[8][Dribbling] = team.players[10][Dribbling] = team.reservs[1][Dribbling] = 40;

        Assert.Equal([RW, LW, LW, GK], new[] { 8, 10, 19, 11 }.Select(index => team.GetBestPosition(index)));
        Assert.Equal([GK, RB, GK, DEF, ATK, ANY], new[] { -3, 1, 11, 13, 17, 25 }.Select(index => team.GetPlayerPosition(index)));
    }

    /// <summary>
    /// The order of the pair matters: CB is similar to DEF, but DEF is not similar to CB and not
    /// even equal to itself. LB and RB are equal without being similar, while RW and LW are both.
    /// </summary>
    [Theory]
    [InlineData(CB, DEF, false, true)]
    [InlineData(DEF, CB, false, false)]
    [InlineData(DEF, DEF, false, false)]
    [InlineData(GK, GK, true, true)]
    [InlineData(LB, RB, true, false)]
    [InlineData(RW, LW, true, true)]
    [InlineData(CAM, CM, false, true)]
    [InlineData(CAM, CDM, false, false)]
    public void Positions_are_equal_across_the_pitch_and_similar_next_to_each_other(
        Position a, Position b, bool equal, bool similar) =>
        Assert.Equal((equal, similar), (a.ArePositionsEqual(b), a.ArePositionsSimilar(b)));

    [Fact]
    public void Players_act_by_the_cube_of_their_attribute()
    {
        team.players[4][Physicality] = 40;

        // Twice the attribute weighs 8 times as much. Against nine other outfield players of
        // weight 1 that gives 8 of 17, as the goalkeeper is left out when the second argument is
        // 0.
        Assert.Equal(8 / 17.0, Share(() => team.players.GetPlayerWhoActed(Physicality, 0, true).positionInList == 4), 0.01);
        // When low values are preferred, the weight comes from the distance to 40, so player 4 has
        // none.
        Assert.Equal(0, Share(() => team.players.GetPlayerWhoActed(Physicality, 0, false).positionInList is 0 or 4), 0.001);
        Assert.Equal(0.2, Share(() => team.players.GetPlayerWhoActed(Fouler, 5, true) == team.players[0]), 0.01);

        team.players.ForEach(player => player[Heading] = 0);
        // With no weight at all the pick falls to the first outfield player instead of failing.
        Assert.Same(team.players[1], team.players.GetPlayerWhoActed(Heading, 0, preferHighest: true));
    }

    [Theory]
    [InlineData(true, 0, 1, 1, 3, 6)]
    [InlineData(false, 40, -1, 10, 6, 3)]
    public void The_least_likely_player_takes_one_draw_from_the_most_likely(
        bool preferHighest, int none, int step, int first, int lastButOne, int last)
    {
        team.players.ForEach(player => player[Physicality] = none);
        (team.players[3][Physicality], team.players[6][Physicality], team.players[8][Physicality]) =
            (none + 2 * step, none + 2 * step, none + step);

        // The weights are 0 for seven players, then 1, 8 and 8; the last of them in order is left with 7 of the 17 draws.
        int Pick() => team.players.GetPlayerWhoActed(Physicality, 0, preferHighest).positionInList;
        // The shares fit draws from 0 to 16 against running totals in order of weight: 0 goes to
        // the first player despite his zero weight, 1 to player 8, 2 to 9 to the next and 10 to 16
        // to the last.
        foreach (var (slot, draws) in new[] { (first, 1), (8, 1), (lastButOne, 8), (last, 7) })
            Assert.Equal(draws / 17.0, Share(() => Pick() == slot), 0.01);
    }

    [Fact]
    public void Headers_and_own_goals_fall_mostly_to_defenders_and_the_picks_allocate_nothing()
    {
        Assert.Equal(200 / 543.0, Share(() => team.GetRandomPlayerHeader() is 2 or 3), 0.01);
        Assert.Equal(0.16, Share(() => team.GetOwnGoalScorer() == team.players[0]), 0.01);

        int Picks() =>
            team.GetRandomPlayerHeader() + team.players.GetPlayerWhoActed(Goalscorer, 9, true).id + team.GetComplexLevel();
        // The first call lets one-time work such as compiling and static set-up allocate before
        // the measurement starts.
        Picks();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Picks();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Teams_and_formations_are_found_by_id_or_number_and_a_missing_team_falls_back_with_a_line_in_the_log()
    {
        using var host = new HeadlessHost();
        var log = FrameLoop.Add(new DebugCustom());
        Team[] teams = [TestWorld.MakeTeam(4), team];

        Assert.Equal((1, 0, 4), (teams.GetTeamIndexFromId(1), teams.GetTeamIndexFromId(5), teams.GetHighestId()));
        // Names are compared with their case, so "team 004" is not found and gives 0.
        Assert.Equal((4, 0), (teams.GetIdfromName("Team 004"), teams.GetIdfromName("team 004")));
        Assert.Equal(["No team exist with ID 5", "No team exist with the name team 004"], log.Logs);

        // Formation 7 and 41212 are the same object, while an unknown number such as 44 gives
        // null.
        Assert.Same(FormationManager.GetFormation(41212), FormationManager.GetFormation(7));
        Assert.Null(FormationManager.GetFormation(44));
        Assert.All(FormationManager.Formations, formation =>
            Assert.Equal((11, GK), (formation.PlayerPositionNames.Length, formation.PlayerPositionNames[0])));
        Assert.Equal(Enum.GetValues<PlayingStyles>(), PlayingStylesManager.PlayingStyles.Select(style => style.Style));
    }

    [Fact]
    public void A_deep_copy_shares_only_the_statistics()
    {
        var copy = new Team(team, newTeam: true);
        (copy.players[0][Speed], copy.coach.level, copy.kits[0].patternType, copy.stadiums[0].capacity) = (1, 1, 9, 1);
        // The counter is raised through the copy but read from the source team below, which shows
        // that the player's statistics are one shared object.
        copy.players[0].stats[PlayerStats.BasicStats.Goal]++;

        Assert.Equal(
            (20, 10, 1, 20_100), (team.players[0][Speed], team.coach.level, team.kits[0].patternType, team.stadiums[0].capacity));
        Assert.Equal((1, 0), (team.players[0].stats[PlayerStats.BasicStats.Goal], copy.UniqueId));
        Assert.Same(team.stats, copy.stats);
    }

    [Theory]
    [InlineData(20, 26, 34_667_000)]
    [InlineData(30, 20, 270_000_000)]
    [InlineData(10, 40, 167_000)]
    public void Market_value_rises_with_level_and_youth(int attribute, int age, int value) =>
        Assert.Equal(value, new Player { age = age, attributes = [.. Enumerable.Repeat(attribute, 10)] }.getValue());

    /// <summary>
    /// The scale of 99 is not proportional: 30 of 40 would be 74 but is shown as 87, and 0 as 1. On
    /// the scale of 10, 17 × 10 / 40 = 4.25 is shown as 4.
    /// </summary>
    [Theory]
    [InlineData(0, 99, 1)]
    [InlineData(30, 99, 87)]
    [InlineData(40, 99, 99)]
    [InlineData(40, 20, 20)]
    [InlineData(17, 10, 4)]
    [InlineData(0, 40, 0)]
    public void Ratings_are_shown_on_the_chosen_scale(int rating, int scale, int shown) =>
        Assert.Equal(shown, UtilitiesKv.RatingConversion(rating, scale));

    static double Share(Func<bool> happens) => Enumerable.Range(0, Draws).Count(_ => happens()) / (double)Draws;
}
