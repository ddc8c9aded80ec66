/*
 * Checks the conversion of team files from the older block layout, the questions and notices
 * around it, and the import of minor teams. A test typically rewrites the files with
 * DataFolder.RewriteAsBlocks, restarts the game so that it finds them, then starts the conversion
 * and waits for the reload before looking at teams or files. Conversion fetches the current
 * FormatConversion instance on each use, so it stays right across a restart.
 */
using Kalvora.Game.Configuration;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using static Kalvora.Game.Database.FormatConversion;

namespace Kalvora.Game.Tests.Database;

public class ConversionTests
{
    static FormatConversion Conversion => FormatConversion.Instance;

    [Fact]
    public void Converting_the_built_in_teams_from_blocks_gives_the_seeded_files_back()
    {
        using var game = new TestGame(teams: 11);
        var seeded = DataFolder.Snapshot();
        // The teams are written in reverse, so the conversion must restore their order as well as
        // their layout and unique ids to match the snapshot.
        DataFolder.RewriteAsBlocks(game.Teams.AsEnumerable().Reverse());
        game.Restart();
        Assert.Equal((Stage.Asking, 0), (Conversion.State, game.Team(1).UniqueId));

        Conversion.FormatData();
        game.AwaitReload();

        Assert.Equal(seeded, DataFolder.Snapshot());
        Assert.Equal(Stage.Closed, Conversion.State);
    }

    [Fact]
    public void A_record_that_was_changed_in_a_telling_value_stays_the_users_own()
    {
        using var game = new TestGame(teams: 2);
        // These changes go into the block files below. The renamed player is the contrast: he
        // keeps his unique id, while the records with other changes end up with 0.
        var team = game.Team(1);
        (team.formation, team.players[0].height, team.players[1].name, team.coach.style) =
            (442, 200, "Renamed", PlayingStyles.None);
        (team.stadiums[0].capacity, team.kits[0].patternType) = (500, 7);
        // The twin is built from team 2 with its lists emptied, so it brings a team and a coach
        // record but no players.
        DataFolder.RewriteAsBlocks(
            [.. game.Teams, new Team(game.Team(2)) { name = "A twin", players = [], reservs = [], kits = [], stadiums = [] }]);
        game.Restart();

        Conversion.FormatData();
        game.AwaitReload();

        team = game.Team(1);
        Assert.All<Resource>(
            [team, team.players[0], team.coach, team.stadiums[0], team.kits[0]], record => Assert.Equal(0, record.UniqueId));
        Assert.Equal(("Renamed", 102), (team.players[1].name, team.players[1].UniqueId));
        Assert.Equal(["Team 002", "A twin"],
            new TeamSerializer().ReadAll(Loading.Instance.TeamLoader.Data).Skip(1).Select(t => t.name));
        // Two teams of 18 players make 36, so the twin has added none to the stored file.
        Assert.Equal(36, Loading.Instance.PlayerLoader.PossibleInstanceCount());
    }

    [Fact]
    public void Declining_closes_the_question_and_bars_the_reset()
    {
        using var game = new TestGame(teams: 1);
        DataFolder.RewriteAsBlocks(game.Teams);
        game.Restart();

        Conversion.NoUpdateFormat();

        Assert.Equal((false, true, false), (Conversion.IsOpen, TeamReset.IsBlocked, TeamReset.Instance.ConfirmTest()));
    }

    [Fact]
    public void The_notice_of_updated_teams_is_shown_once()
    {
        // The value must be set before the first start, which then shows the notice. The restart
        // finds the stage closed.
        using var game = new TestGame(teams: 1, prepare: () => GameData.SetInt(Identifers.GameDataPatch, 0));
        Assert.Equal(Stage.Notice, Conversion.State);
        game.Restart();
        Assert.Equal(Stage.Closed, Conversion.State);
    }

    [Fact]
    public void Minor_teams_join_after_the_highest_id_and_are_completed_by_the_reload()
    {
        using var game = new TestGame(teams: 5);
        GameData.SetString(Identifers.Language, "de");

        MinorTeamImport.AddMinorTeams();
        game.AwaitReload();

        // Five teams have ids 1 to 5 and three minor teams follow as 6, 7 and 8, so id 7 is the
        // second of them. Its name is German because the language was switched before the import.
        var team = game.Team(7);
        Assert.Equal((8, "de Minor 2", 2, 442, 102),
            (game.Teams.Count, team.name, team.federation, team.formation, team.GetLevelExCoach()));
        Assert.Equal(new Color(1, 1, 0), team.kits[0].mainColour);
        Assert.Equal((false, Stage.Asking), (MinorTeamImport.IsAvailable, Conversion.State));
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void The_supplied_world_and_its_minor_teams_load_and_convert_without_a_complaint()
    {
        using var game = TestGame.BuiltIn();
        MinorTeamImport.AddMinorTeams();
        game.AwaitReload();
        Conversion.FormatData();
        game.AwaitReload();

        // The built-in world has 224 nations and 24 past sides, and the import adds 106 minor
        // teams, 354 in total.
        Assert.Equal((248 + 106, Stage.Closed), (game.Teams.Count, Conversion.State));
        Assert.Empty(game.Complaints);
    }
}
