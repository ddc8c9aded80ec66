/*
 * Plays groups, leagues and knockouts through the hub and checks tables, fixtures, captions,
 * button states and the change of season. The tests drive play by single presses, by phases or to
 * the end, and the game helper records every result as it goes. Those records are compared with
 * the visible results list, which is capped and shared by group games, playoffs and ties. Values
 * that a later press replaces, such as final rankings, are read before that press.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;
using static Kalvora.Game.Tests.Tournaments.TournamentGame;
using static Kalvora.Game.Tournaments.TournamentFormat;
using static Kalvora.Game.Tournaments.Zone;

namespace Kalvora.Game.Tests.Tournaments;

public sealed class PlayTests : IDisposable
{
    readonly TournamentGame game = new();

    static ResultsList Results => Tournament.RoundsFieldGroupMatches;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_table_ranks_by_points_goal_difference_goals_and_then_reverse_draw_order()
    {
        game.Create(new Settings(League, 1, 4) { Pace = Pace.PressByPress });
        var drawn = Ranking(Tournament.Groups[0]);
        // The first press opens the table and lists its fixtures without playing one, so results
        // can be typed in before the next two presses play them.
        game.Press();
        TypeResult(Results.Rows[0], 1, 1);
        TypeResult(Results.Rows[1], 2, 2);
        game.Press();
        game.Press();

        // The first fixtures are 0 v 3 and 1 v 2 in draw order. After 1-1 and 2-2 all four have a
        // point and no goal difference, so the two goals lift 1 and 2, and within each pair the
        // later drawn team stands higher.
        Assert.Equal([drawn[2], drawn[1], drawn[3], drawn[0]], Ranking(Tournament.Groups[0]));
        // A 2-2 draw reads as one match, one draw, goals 2 and -2, difference 0 and one point:
        // goals conceded are kept as a negative number.
        Assert.Equal(new TableFigures(1, 0, 1, 0, 2, -2, 0, 1), Tournament.Groups[0].TeamsInLeagueOrder[0].Figures);
    }

    [Fact]
    public void Meetings_alternate_the_ground_and_an_odd_last_one_is_neutral()
    {
        game.Create(new Settings(Groups, 2, 3, Matches: 3));
        game.PlayPhase();

        // Three teams make three pairs, and three meetings of each give nine matches a group, so
        // the second group starts after nine.
        var second = game.Results.Skip(9).ToList();
        Assert.Equal(Enumerable.Range(1, 9).Select(day => $"Group 2 Matchday {day}"), second.Select(result => result.Caption));
        // Each chunk of three is one meeting of all the pairs. The same pair is looked at in each,
        // first at one ground, then the other, then neutral.
        Assert.Equal([HomeAway.Home, HomeAway.Away, HomeAway.Neutral], second.Chunk(3).Select(meeting => meeting[2].Ground));
    }

    [Fact]
    public void The_list_of_results_drops_its_oldest_rows_once_it_is_full()
    {
        SimulationVariables.Instance.MaxMatchResults = 8;
        game.Create(new Settings(Groups, 4, 4));
        game.PlayPhase();

        // Four groups of six matches give 24 results. With a cap of 8 the list ends with the
        // newest seven, while the helper's record keeps all of them.
        Assert.Equal(game.Results.TakeLast(7).Select(result => result.TeamA), Results.Rows.Select(row => row.team.A.id));
    }

    [Theory]
    [InlineData(Pace.Automatic, 1, 0)]
    [InlineData(Pace.GroupByGroup, 3 + 1, 2)]
    [InlineData(Pace.PressByPress, 3 * (1 + 6) + 1, 3 * (1 + 6) - 1)]
    public void A_group_stage_stops_as_often_as_its_pace_asks_and_offers_no_save_among_playoffs(Pace pace, int presses, int saves)
    {
        // Group by group takes a press for each of three groups and one for the playoffs. Press by
        // press takes an opening press and six matches for each group, and one for the playoffs: 3
        // * 7 + 1 = 22.
        game.Create(new Settings(Groups, 3, 4) { Playoffs = true, PlayoffTwoLegs = true, Pace = pace });
        var offered = 0;
        // The last press ends the run, so there is one stop fewer than presses: 22 presses give 21
        // stops, and 20 of them offer a save because the stop before the playoffs does not.
        for (game.Press(); Simulation.IsRunning; game.Press())
        {
            offered += Hub.CanSave ? 1 : 0;
            Assert.False(Hub.CanOpenStats || Hub.CanResetRunning || Hub.Navigation.CanGoUp || Hub.Dices.CanRoll);
        }

        Assert.Equal((presses, saves), (game.Presses, offered));
    }

    [Fact]
    public void Best_placed_teams_go_through_on_rank_or_by_playoffs_and_the_tables_stay_as_the_groups_ended()
    {
        game.Create(new Settings(Groups, 6, 4) { Playoffs = true });
        // Six groups send twelve teams straight through, and the next round has sixteen slots. The
        // thirds fill the other four: two on rank, and two as winners of playoffs among the
        // remaining four.
        Assert.Equal([Through, Through, Playoff, Out], Zones(Tournament.Groups[0]));
        game.PlayPhase();

        var rest = Tournament.RestTable!;
        Assert.Equal("Best placed 3 Team", rest.Title);
        Assert.Equal([Through, Through, Playoff, Playoff, Playoff, Playoff], Zones(rest));
        var (first, second) = (Results.Rows[^2], Results.Rows[^1]);
        Assert.Equal(("Playoff match 2", true), (second.Caption, Results.IsOpen));
        var restSlots = Tournament.RoundsField[0].Slots.Skip(12);
        // Slots 12 to 15 take the two best thirds and then the playoff winners in reverse order,
        // the second match's before the first's.
        Assert.Equal(Ids([rest.TeamAt(0), rest.TeamAt(1), second.Winner, first.Winner]), Ids(restSlots));

        game.PlayToEnd();
        // A group of four gives each team three matches, so any other number would mean that a
        // playoff or a knockout tie was counted in the table.
        Assert.All(Tournament.GroupsField.SelectMany(table => table.Teams), row => Assert.Equal(3, row.Figures.Matches));
    }

    [Fact]
    public void Simulate_works_only_on_the_page_of_the_next_phase()
    {
        game.Create(new Settings(Groups, 8, 4) { TwoLegs = true });
        var pages = Hub.Navigation;
        pages.Navigate(IsMovingUp: true);
        Assert.Equal(("Round of 16", false), (pages.Title, Hub.CanSimulate));
        pages.Navigate(IsMovingUp: false);
        game.PlayPhase();
        // Finishing the groups does not turn the page: the hub waits until the user moves up to
        // the next stage, and the finished groups have no page below them.
        Assert.Equal((false, true, false), (Hub.CanSimulate, pages.NextStageIsAhead, pages.CanGoDown));

        Hub.OpenGroupResults();
        // Drops the group games from the record, so that the captions start with the knockout.
        game.Results.Clear();
        game.PlayToEnd();
        // Counting the groups as page 0, the round of 16, quarterfinals, semifinals and final make
        // the last page 4.
        Assert.Equal((4, false, false), (pages.NavigationPosition, pages.CanGoUp, Results.IsOpen));
        string[] captions = [.. game.Results.Select(result => result.Caption)];
        Assert.Equal(["Round of 16 Game 1", "Round of 16 Game 1", "Round of 16 Game 2"], captions[..3]);
        // Seven results from the end are the second leg of the last quarterfinal, two legs of each
        // semifinal, and one match each for third place and the final.
        Assert.Equal(["Quarterfinals 4", "Semifinal 1", "Semifinal 2", "3rd", "Final"], captions[^7..].Distinct());
    }

    [Fact]
    public void Eight_teams_play_off_for_the_last_promotion_place_and_the_next_season_starts_afresh()
    {
        game.Create(new Settings(League, 2, 10, Stage: 2) { PromotionPlayoffs = 8, ExtraTeams = 3 });
        var (top, lower) = (Tournament.Groups[0], Tournament.Groups[1]);
        // The three extra teams join the lower division, making thirteen: one up directly, eight
        // in the playoffs, two spared and two out.
        Assert.Equal([Through, .. Enumerable.Repeat(Playoff, 8), Spared, Spared, Out, Out], Zones(lower));
        game.PlayToEnd();
        Assert.Equal((Texts.NextSeason, false), (Hub.SimulateCaption, Hub.CanSave));

        // Eight teams need 4 + 2 + 1 = 7 ties, listed in the order of play.
        var ties = Results.Rows.TakeLast(7).ToList();
        // The winners are paired from the last tie backwards: tie 4 gets the winners of ties 3 and
        // 2, tie 5 those of ties 1 and 0. The final reverses its two in the same way.
        Assert.Equal(Ids(ties.Take(4).Reverse().Select(tie => tie.Winner)), Ids([.. Pair(ties[4]), .. Pair(ties[5])]));
        Assert.Equal(Ids([ties[5].Winner, ties[4].Winner]), Ids(Pair(ties[6])));
        // Read before the next press, which rebuilds the tables for the new season.
        var promoted = Ids([lower.TeamAt(0), ties[6].Winner]);

        game.Press();
        Assert.Equal(promoted, Ranking(top)[8..]);
        Assert.True(Hub.CanSave && Hub.Dices.CanRoll && Results.Rows.Count == 0 && Hub.SimulateCaption == Texts.Simulate);

        static Team[] Pair(MatchEngine tie) => [tie.team.A, tie.team.B];
    }

    [Fact]
    public void A_season_gives_its_clean_sheets_to_the_keepers_who_played()
    {
        // Thirty teams give each side 29 matches, long enough for reserve keepers to play and keep
        // some clean sheets.
        game.Create(new Settings(League, 1, 30));
        game.PlayToEnd();

        var players = Tournament.Participants.SelectMany(team => team.players.Select((player, place) => (player, place)));
        var holders = players.Where(held => held.player.stats[PlayerStats.BasicStats.CleanSheet] > 0).ToList();
        Assert.All(holders, held => Assert.True(held.player.stats[PlayerStats.InDepthStats.Minutes] > 0));
        Assert.Equal([0, Squad.ReserveKeeper], holders.Select(held => held.place).Distinct().Order());
        // The two totals match only if each clean sheet of a team goes to exactly one keeper.
        Assert.Equal(
            Tournament.Participants.Sum(team => team.stats[TeamStats.GroupStats.Cleansheets]),
            holders.Sum(held => held.player.stats[PlayerStats.BasicStats.CleanSheet]));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_next_season_replays_the_last_with_each_newcomer_in_the_place_of_the_team_it_replaced(int divisions)
    {
        game.Create(new Settings(League, divisions, 6, Stage: 2));
        var drawn = Tournament.Groups.Select(group => Ids(group.Teams.Select(row => row.Card))).ToList();
        game.PlayToEnd();
        var lastSeason = Fixtures();
        var standIns = new Dictionary<int, int>();
        // Pairs each division with the one below it. A single division has no pair, so the map
        // stays empty and every team keeps its own place.
        foreach (var (upper, lower) in Tournament.Groups.Zip(Tournament.Groups.Skip(1)))
        {
            foreach (var (down, up) in Ranking(upper).TakeLast(2).Zip(Ranking(lower).Take(2)))
                (standIns[down], standIns[up]) = (up, down);
        }

        game.Press();
        // The fixtures are read from the record, so last season's results must go before the new
        // ones are compared.
        game.Results.Clear();
        game.PlayToEnd();

        (int, int) Now((int A, int B) pair) => (standIns.GetValueOrDefault(pair.A, pair.A), standIns.GetValueOrDefault(pair.B, pair.B));
        // The order of matches counts too: the same list of fixtures must come back with only the
        // newcomers' ids replaced.
        Assert.Equal(lastSeason.Select(Now), Fixtures());
        var openingRounds = drawn.SelectMany(ids => new[] { (ids[0], ids[5]), (ids[1], ids[4]), (ids[2], ids[3]) });
        // Six teams play 15 matches a division, and the first three are the opening round: 0 v 5,
        // 1 v 4 and 2 v 3 of the first draw.
        Assert.Equal(openingRounds.Select(Now), Fixtures().Chunk(15).SelectMany(division => division[..3]));
    }

    List<(int A, int B)> Fixtures() =>
        [.. game.Results.Where(result => result.IsGroupGame).Select(result => (result.TeamA, result.TeamB))];

    [Fact]
    public void The_records_are_due_before_the_end_is_announced_and_hold_nothing_from_before()
    {
        // Gives every team, drawn or not, old figures that must not reach the records.
        foreach (var team in game.Game.Teams)
            (team.stats[TeamStats.GroupStats.GoalsFor], team.players[9].stats[PlayerStats.BasicStats.Goal]) = (50, 50);
        game.Create(new Settings(Elimination, Stage: 1));
        // Brings in a team after the tournament was created, so figures cleared only at creation
        // would let its 50 goals through.
        Hub.Slot.DiceTeamIndv(Dice.Black);
        (int Announced, int Goals, int MostGoals)? due = null;
        // The handler takes its copy at the moment of the event. It stays null if the event never
        // comes, and the comparison below then fails.
        TournamentSimulation.RecordsDue.Subscribe(Hub, _ => due = (
            game.Podiums.Count,
            Tournament.Participants.Sum(team => team.stats[TeamStats.GroupStats.GoalsFor]),
            Tournament.Participants.Max(team => team.players[9].stats[PlayerStats.BasicStats.Goal])));
        game.PlayToEnd();

        // No podium may have been announced yet, while the goals of the teams must already equal
        // those of all results, the final included.
        Assert.Equal((0, game.Results.Sum(result => result.Goals.A + result.Goals.B)), (due?.Announced, due?.Goals));
        Assert.InRange(due!.Value.MostGoals, 0, 49);
    }

    [Fact]
    public void Simulate_and_Save_wait_while_changed_ratings_are_written()
    {
        SimulationVariables.Instance.DynamicRatings = true;
        game.Create(new Settings(League, 1, 8));
        game.PlayPhase();
        // The phase is over but the host has not yet run the pending write, so the hub is still
        // blocked and shows why in place of the name.
        Assert.Equal((false, Texts.SavingDynamicRatings), (Hub.CanSimulate, Hub.TournamentNameText));

        game.Game.Host.RunUntilIdle();
        Assert.Equal((true, Texts.Tournament), (Hub.CanSimulate, Hub.TournamentNameText));
    }
}
