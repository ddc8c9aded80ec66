/*
 * Checks how results change player ratings and how those changes reach the disk. The first two
 * tests call LevelChange directly; the others start a TestGame, alter ratings through an upset, a
 * tournament or a custom match, and compare the points in memory with those read back after a
 * restart. Saving runs over several steps of the host loop, so a test has to run the host before
 * it looks at the files.
 */
using System.Text.RegularExpressions;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tests.Database;
using Kalvora.Game.Tests.Editing;
using Kalvora.Game.Tests.Tournaments;
using Kalvora.Game.Tournaments;

namespace Kalvora.Game.Tests.Matches;

public sealed class DynamicRatingsTests
{
    static DynamicsRatingsManager Ratings => DynamicsRatingsManager.Instance;

    /// <summary>
    /// The change is that of the first team, which leads by the given levels. An even win at
    /// importance 0.5 earns 5 and a win from 100 behind earns 9, while a favourite 30 ahead loses a
    /// point by drawing.
    /// </summary>
    [Theory]
    [InlineData(0, WhoWon.TeamA, 0.5f, 5)]
    [InlineData(0, WhoWon.Draw, 0.2f, 0)]
    [InlineData(100, WhoWon.TeamA, 0.2f, 0)]
    [InlineData(100, WhoWon.TeamB, 0.2f, -4)]
    [InlineData(-100, WhoWon.TeamA, 0.5f, 9)]
    [InlineData(30, WhoWon.Draw, 0.2f, -1)]
    public void A_result_counts_by_how_unexpected_it_was(int lead, WhoWon result, float importance, int change) =>
        Assert.Equal(change, LevelChange.For(200 + lead, 200, result, importance));

    /// <summary>
    /// Attributes stay within 1 and 40, which bounds a player's level at 10 and 400. So 390 + 100
    /// stops at 400 and 20 - 100 stops at 10, whereas 200 + 5 gives each of the 18 players 205 on
    /// average.
    /// </summary>
    [Theory]
    [InlineData(20, 5, 18 * 205)]
    [InlineData(20, -2, 18 * 198)]
    [InlineData(39, 100, 18 * 400)]
    [InlineData(2, -100, 18 * 10)]
    public void Points_are_spread_over_the_squad_within_the_limits(int skill, int change, int total)
    {
        var team = TestWorld.MakeTeam(1);
        team.players.ForEach(player => Array.Fill(player.attributes, skill));

        LevelChange.Apply(team, change);

        Assert.Equal(total, Points(team));
        Assert.All(team.players.SelectMany(player => player.attributes), value => Assert.InRange(value, 1, 40));
    }

    [Fact]
    public void Saving_rewrites_only_the_changed_teams_attributes_and_keeps_their_unique_ids()
    {
        using var game = Start();
        var before = DataFolder.Snapshot();
        // An unsaved change outside the ratings; it must not reach the disk along with them.
        game.Team(1).federation = 5;
        Upset(game.Team(4), game.Team(1));

        SaveAndRestart(game);

        // Compares name and content of the files, so exactly one may differ.
        var changed = Assert.Single(DataFolder.Snapshot().Except(before));
        var lines = changed.Value.Split('\n').Except(before[changed.Key].Split('\n'));
        // The back-reference ties the unique id to the team of the same line: a record of team 4
        // must carry UI(4 and two digits), not one that begins with 1.
        Assert.All(lines, line => Assert.Matches(@"^# ID\(([14])\|\d+\) .* UI\(\1\d\d\) %$", line));
    }

    [Fact]
    public void Ratings_of_a_team_saved_in_the_editor_keep_the_unique_ids_that_the_save_kept()
    {
        using var game = Start();
        Workbench.Open(1);
        Workbench.Select(3);
        Workbench.Editor.Player.ChangePlayerName("Edited");
        Workbench.Editor.EditTeam();
        Upset(game.Team(4), game.Team(1));

        SaveAndRestart(game);

        var unmarked = File.ReadAllLines(FileLocator.PlayerDataPath)
            .Where(line => line.StartsWith("# ID(1|") && !Regex.IsMatch(line, @" UI\(1\d\d\) %$"));
        // Only the edited player's record may lack its unique id. Index 3 in the editor is the
        // record with id 4.
        Assert.Equal(["# ID(1|4) NA(Edited)"], unmarked.Select(line => line[..line.IndexOf(" NU(")]));
    }

    [Fact]
    public void A_change_made_during_a_pass_or_refused_by_the_disk_is_not_lost()
    {
        using var game = Start();
        Upset(game.Team(2), game.Team(1));
        Ratings.SaveTeams();
        // Once team 1 has left the queue, the pass has already taken it up, so the next upset has
        // to queue it again.
        game.Host.RunUntil(() => !Ratings.DynamicRatingsSaveQueue.Contains(1));
        Upset(game.Team(3), game.Team(1));
        // Makes the next write fail; the call below confirms that a write was really refused. The
        // changes must then still be pending for SaveAndRestart to store.
        var refused = DataFolder.FailAt(0);
        game.Host.RunUntilIdle();
        Assert.True(refused());

        SaveAndRestart(game);
    }

    [Fact]
    public void A_team_whose_id_repeats_keeps_its_changes_to_itself_and_a_nineteenth_record_survives()
    {
        const string Nineteenth = "# ID(1|19) NA(One too many) %";
        using var game = Start();
        DataFolder.Append(FileLocator.TeamsDataPath, "# ID(1) CO(1) FO(433) NA(Twin) %");
        DataFolder.Append(FileLocator.PlayerDataPath, Nineteenth);
        game.Restart();
        SimulationVariables.Instance.DynamicRatings = true;
        var twin = game.Teams.Single(team => team.name == "Twin");
        var original = game.Teams.Single(team => team.id == 1 && team != twin);
        var (twinPoints, originalPoints) = (Points(twin), Points(original));

        // Both teams have id 1, so a lookup by id alone could credit the original with the twin's
        // win.
        Upset(twin, game.Team(2));
        Assert.True(Points(twin) > twinPoints);
        Assert.Equal(originalPoints, Points(original));

        // Saving the original rewrites records of team 1, and the extra one beyond the squad of 18
        // must come through that.
        Upset(original, game.Team(3));
        Ratings.SaveTeams();
        game.Host.RunUntilIdle();
        Assert.Contains(Nineteenth, File.ReadLines(FileLocator.PlayerDataPath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_changes_from_a_final_are_stored_with_the_end_of_the_tournament(bool instant)
    {
        using var run = new TournamentGame(teams: 4);
        (SimulationVariables.Instance.DynamicRatings, SimulationVariables.Instance.InstantResult) = (true, instant);
        var before = run.Game.Teams.ConvertAll(Points);

        run.Create(new Settings(TournamentFormat.Elimination) { ThirdPlace = false });
        run.PlayToEnd();
        // SaveTeams is not called here: the end of the tournament has to queue the save itself,
        // and the host then finishes it.
        run.Game.Host.RunUntilIdle();
        var after = run.Game.Teams.ConvertAll(Points);
        run.Restart();

        // Rules out a pass in which no rating changed and there was nothing to store.
        Assert.NotEqual(before, after);
        Assert.Equal(after, run.Game.Teams.Select(Points));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_custom_match_changes_nothing_of_the_registry_but_the_ratings(bool dynamicRatings)
    {
        using var game = Start();
        (SimulationVariables.Instance.DynamicRatings, SimulationVariables.Instance.InstantResult) = (dynamicRatings, true);
        var (custom, team) = (CustomMatch.Instance, game.Team(2));
        var (stats, points) = (team.stats, Points(team));
        (stats[TeamStats.GroupStats.Wins], team.players[0].stats[PlayerStats.InDepthStats.Minutes]) = (7, 9);

        custom.Choose(isTeamA: true, team);
        custom.Choose(isTeamA: false, team);
        custom.Choose(isTeamA: false, game.Team(3));
        // A draw between even teams changes no ratings, so a winner is forced.
        custom.MatchPreviewAllowDraws(false);
        custom.Start();
        game.Host.RunUntilIdle();

        Assert.True(custom.matchPreviewEngine.IsDecided);
        // The sums cover the other counters too: a win, goal or minute booked on the registry's
        // team would raise 7 or 9.
        Assert.Equal((7, 9), (team.stats.groupStats.Sum(), team.players.Sum(player => player.stats.inDepthStats.Sum())));
        Assert.Equal(dynamicRatings, Points(team) != points);
        Assert.Equal(Points(team), Points(custom.matchPreviewEngine.team.A));
        game.Restart();
        Assert.Equal(Points(team), Points(game.Team(2)));
    }

    static TestGame Start()
    {
        var game = new TestGame(teams: 4);
        SimulationVariables.Instance.DynamicRatings = true;
        return game;
    }

    static int Points(Team team) => team.players.Sum(player => player.level);

    /// <summary>
    /// The winner is passed as team A whatever its strength, and both teams' ratings move.
    /// </summary>
    static void Upset(Team winner, Team loser) => Ratings.UpdateLevel(winner, loser, WhoWon.TeamA, 0.5f, onlyTeamA: false);

    /// <summary>
    /// Takes the points before saving, then demands the same from the files after a restart. The
    /// host must go idle in between, or the restart could come before the save has finished.
    /// </summary>
    static void SaveAndRestart(TestGame game)
    {
        var points = game.Teams.ConvertAll(Points);
        Ratings.SaveTeams();
        game.Host.RunUntilIdle();
        game.Restart();
        Assert.Equal(points, game.Teams.Select(Points));
    }
}
