/*
 * Checks what saving, creating and deleting a team leave in the data folder and in memory, and
 * what happens when the disk refuses. Tests edit through Workbench, call EditTeam, CreateTeam or
 * DeleteTeam, and compare the files, often through DataFolder.Snapshot, or the teams after a
 * restart. Refusals are caused through SafeFile.Changing, which can throw for a path, through
 * DataFolder.FailEachChange, or by a folder put where a file belongs. The rule behind them is that
 * a change is stored whole or not at all, if need be by a later start.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Tests.Database;
using static Kalvora.Game.Tests.Editing.Workbench;

namespace Kalvora.Game.Tests.Editing;

public sealed class SaveTests : IDisposable
{
    readonly TestGame game = new(teams: 12);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_saved_team_is_the_users_own_where_it_changed_and_the_editor_returns_to_the_first_team()
    {
        Open(2);
        Editor.General.TeamNameUpdate("Zeta");
        Editor.General.TeamFormationUpdate(7);
        Editor.General.TeamFederationUpdate(4);
        Editor.EditTeam();

        // The changed team record has no UI mark, while the coach below, who was not changed,
        // keeps his. Records stay in id order in the file, though the new name puts the team last
        // in game.Teams.
        Assert.Equal("# ID(2) CO(4) FO(41212) NA(Zeta) %", File.ReadAllLines(FileLocator.TeamsDataPath)[1]);
        Assert.Equal("# ID(2) NA(Coach 2) LV(31) ST(2) AG(50) UI(2) %", File.ReadAllLines(FileLocator.CoachDataPath)[1]);
        Assert.Equal(("Zeta", 1, CustomizationState.Saved), (game.Teams[^1].name, Draft.id, State));
    }

    [Fact]
    public void Faces_go_with_their_players_through_moves_and_removals()
    {
        // Faces are filed by team and player id, and an id is the place plus one: these three
        // become 1#4, 1#19 and 1#20.
        GiveFace(place: 3, width: 30);
        GiveFace(place: 18, width: 40);
        GiveFace(place: 19, width: 50);
        Editor.EditTeam();
        game.Restart();

        Move(3, 16);
        Select(18);
        Editor.Squad.RemoveReservPlayer();
        // The new reserve gets id 20, which the removed player's neighbour had before he moved up
        // to 19. The file 1#20.png must be gone, or the newcomer would show his face.
        Editor.Squad.AddReservPlayer();
        Editor.EditTeam();
        game.Restart();

        Assert.Equal(["1#17.png", "1#19.png"], FilesIn(FileLocator.FacesPath));
        Assert.Equal((30, 50), (FaceWidth(game.Team(1).players[16]), FaceWidth(game.Team(1).reservs[0])));
    }

    [Fact]
    public void Transferred_players_take_their_new_places_ids_and_their_faces_along()
    {
        GiveFace(place: 4, width: 30);
        GiveFace(place: 6, width: 40);
        Editor.Transfers.SetTransferTeam(1);
        // GiveFace left place 6 selected, so this sends a copy of Player 1-7 with his face. The
        // rename after it must touch only the one who stays.
        Editor.Transfers.CopyPlayerToReservs();
        Editor.Player.ChangePlayerName("Stayed");
        // Rows count from 1, so row 10 is theirs.players[9]. SwitchPlayers trades the two,
        // ReplacePlayer sends ours and puts a random player in his place, and AddPlayerToReservs
        // moves ours to the end of their reserves.
        Transfer(place: 4, theirRow: 10, Editor.Transfers.SwitchPlayers);
        Transfer(place: 8, theirRow: 2, Editor.Transfers.ReplacePlayer);
        Transfer(place: 18, theirRow: 0, Editor.Transfers.AddPlayerToReservs);
        Editor.EditTeam();
        AssertTransferred();
        game.Restart();
        AssertTransferred();

        static void Transfer(int place, int theirRow, Action transfer)
        {
            Select(place);
            Editor.Transfers.SetTransferPlayer(theirRow);
            transfer();
        }

        void AssertTransferred()
        {
            var (ours, theirs) = (game.Team(1), game.Team(2));
            Player[] players =
                [ours.players[4], ours.players[6], ours.reservs[0], theirs.players[9], theirs.players[1], .. theirs.reservs[2..]];
            Assert.Equal(
                [
                    "1|5 Player 2-10 ", "1|7 Stayed 40", "1|19 Player 1-20 ",
                    "2|10 Player 1-5 30", "2|2 Player 1-9 ", "2|21 Player 1-7 40", "2|22 Player 1-19 ",
                ],
                players.Select(player => $"{player.teamID}|{player.id} {player.name} {FaceWidth(player)}"));
            // Place 8 was given up through ReplacePlayer, so a newly made player must stand there.
            Assert.Contains(ours.players[8].name, game.World.RandomNames);
        }
    }

    [Fact]
    public void A_player_sent_away_outlives_the_deletion_of_his_team()
    {
        Editor.Transfers.SetTransferTeam(1);
        Editor.Transfers.AddPlayerToReservs();
        // Deleting team 1 has to store the pending transfer for team 2 as well, or Player 1-1
        // would vanish with his team.
        Editor.DeleteTeam();
        game.Restart();
        Assert.Equal(("Player 1-1", 11), (game.Team(2).reservs[^1].name, game.Teams.Count));
    }

    /// <summary>A new team is a copy: it keeps a copy of the player it took, who stays with the other side, as the user is told.</summary>
    [Fact]
    public void Creating_a_team_with_a_pending_transfer_says_that_the_other_side_stays_as_it_was()
    {
        var other = game.Team(2).name;
        Editor.Transfers.SetTransferTeam(1);
        Select(4);
        Editor.Transfers.SetTransferPlayer(10);
        Editor.Transfers.SwitchPlayers();
        Editor.CreateTeam();

        Assert.Equal($"{Texts.EditorCreatedNotice}: {game.Team(1).name}", Editor.Draft.StoredNotice);
        Assert.Contains(Texts.TransfersNotStoredFor(other), game.Log);
        game.Restart();
        // Player 2-10 is in both the new team and team 2, and Player 1-5 is still in team 1, which
        // the switch was never stored for.
        Player[] players = [game.Team(13).players[4], game.Team(2).players[9], game.Team(1).players[4]];
        Assert.Equal(["Player 2-10", "Player 2-10", "Player 1-5"], players.Select(player => player.name));
    }

    [Fact]
    public void A_team_built_elsewhere_is_stored_under_the_next_id_with_its_players_numbered_by_place()
    {
        var built = new Team(game.Team(5), newTeam: true) { name = "Built" };
        // After this the ids run against the places. If the ids decided, Player 5-1 would be back
        // in front after the restart.
        built.players.Reverse();
        Editor.CreateTeamScript(built);
        game.Restart();
        Assert.Equal(("Built", "Player 5-18"), (game.Team(13).name, game.Team(13).players[0].name));
    }

    [Fact]
    public void A_kits_texture_changes_its_kind_with_the_switch_and_goes_when_it_is_removed()
    {
        Upload(UploadMode.KitTexture, 20, 10);
        Editor.EditTeam();
        var stored = DataFolder.Snapshot(FileLocator.KitTexturesPath);
        // A second save with no edit in between must leave the texture file byte for byte the
        // same.
        Editor.EditTeam();
        Assert.Equal(["1#0.jpg"], stored.Keys);
        Assert.Equal(stored, DataFolder.Snapshot(FileLocator.KitTexturesPath));

        // The switch changes the file from jpg to png, and the jpg may not be left beside it. The
        // texture is then 512 by 512, although it was uploaded at 20 by 10.
        Editor.Kits.SetKitTextureAsImage(true);
        Editor.EditTeam();
        Assert.Equal(["1#0.png"], FilesIn(FileLocator.KitTexturesPath));
        Assert.Equal((512, 512), SizeOf(Draft.kits[0].GetTexture()));

        Editor.Kits.RemoveKitTexture();
        Assert.Null(Draft.kits[0].GetTexture());
        // The removal is only an edit so far, so the file stays until the next save.
        Assert.Single(FilesIn(FileLocator.KitTexturesPath));
        Editor.EditTeam();
        Assert.Empty(FilesIn(FileLocator.KitTexturesPath));
    }

    [Fact]
    public void A_created_team_shares_nothing_with_its_model_and_deleting_it_leaves_no_trace()
    {
        // Sets counters on the model that the copy must not take over: its own start at 0.
        game.Team(1).stats[TeamStats.GroupStats.Wins] = game.Team(1).players[0].stats[PlayerStats.BasicStats.Goal] = 3;
        // Taken before the uploads, which change only the draft. That the folder equals it again
        // after the delete shows that team 1 did not get the pictures either.
        var before = DataFolder.Snapshot();
        GiveFace(place: 19, width: 30);
        Array.ForEach([UploadMode.CoachFace, UploadMode.KitTexture, UploadMode.Stadium], mode => Upload(mode, 1, 8));
        Editor.CreateTeam();

        var created = game.Team(13);
        Assert.Equal((0, 0), (created.stats[TeamStats.GroupStats.Wins], created.players[0].stats[PlayerStats.BasicStats.Goal]));
        Assert.All(DataFolder.RecordsOf(created), line => Assert.StartsWith("# ID(13", line));
        Assert.Equal(
            ["Faces/13#.png", "Faces/13#20.png", "KitTextures/13#0.jpg", "StadiumImages/13#0.jpg", "TeamImages/13.png"],
            DataFolder.Snapshot().Keys.Except(before.Keys));

        Open(13);
        Editor.DeleteTeam();
        Assert.Equal(before, DataFolder.Snapshot());
    }

    [Fact]
    public void Deleting_team_1_spares_the_pictures_of_team_11()
    {
        Open(11);
        GiveFace(place: 0, width: 30);
        Editor.EditTeam();
        // The save returned the editor to team 1, so that is the team deleted. Its pictures begin
        // with 1# and those of team 11 with 11#, so matching on the digit 1 alone would take both.
        Editor.DeleteTeam();
        game.Restart();
        Assert.Equal((11, 30), (game.Teams.Count, FaceWidth(game.Team(11).players[0])));
    }

    [Theory]
    [InlineData(nameof(CreateAndEdit.EditTeam))]
    [InlineData(nameof(CreateAndEdit.CreateTeam))]
    [InlineData(nameof(CreateAndEdit.DeleteTeam))]
    public void Wherever_the_disk_fails_the_user_is_told_and_the_old_team_is_kept(string operation)
    {
        GiveFace(place: 2, width: 30);
        Editor.EditTeam();
        Editor.General.TeamNameUpdate("Changed");
        Select(5);
        Editor.Transfers.SetTransferTeam(1);
        Editor.Transfers.SetTransferPlayer(4);
        Editor.Transfers.SwitchPlayers();
        // Place 2 has a stored face, so this move makes the picture files change along with the
        // records.
        Move(2, 18);
        // ToList makes a copy, so a change to the game's own list during a failed attempt shows up
        // in the comparison.
        var (files, teams, texts) = (DataFolder.Snapshot(), game.Teams.ToList(), LoaderTexts());
        var store = typeof(CreateAndEdit).GetMethod(operation)!.CreateDelegate<Action>(Editor);

        DataFolder.FailEachChange(store, failures =>
        {
            Assert.Equal(failures, game.Times(line => line.StartsWith(Texts.DataNotAccessible)));
            // The draft and the pending transfer must outlast each failure, because the next
            // attempt stores the same edits again.
            Assert.Equal(("Changed", CustomizationState.Unsaved, true), (Draft.name, State, Editor.Transfers.ArePending));
            Assert.Equal(("Player 2-4", "Player 2-4"), (game.Team(2).players[3].name, Draft.players[5].name));
            Assert.Equal(files, DataFolder.Snapshot());
            Assert.Equal(teams, game.Teams);
            Assert.Equal(texts, LoaderTexts());
        });

        // Once no change fails, the same operation goes through with the edits that were kept.
        Assert.Equal(CustomizationState.Saved, State);

        static string[] LoaderTexts() => [.. Loading.Instance.TeamLoaders.Select(loader => loader.Data)];
    }

    /// <summary>A folder that turns read-only halfway refuses both the second file and putting back the first.</summary>
    [Fact]
    public void A_create_whose_taking_back_failed_is_finished_whole_by_the_next_start_which_says_so()
    {
        SafeFile.Changing = path =>
        {
            // && binds before ||, so the player file is always refused, but the teams file only
            // when it has no staged copy beside it. The teams file can therefore be replaced by
            // its staged copy, but the old one cannot be put back.
            if (path == FileLocator.PlayerDataPath || path == FileLocator.TeamsDataPath && !File.Exists(path + ".staged"))
                throw new IOException("The folder is read-only.");
        };
        Editor.CreateTeam();
        SafeFile.Changing = null;
        // In memory the create did not happen, whatever the files hold. Only the restart brings
        // the thirteenth team.
        Assert.Equal(12, game.Teams.Count);

        game.Restart();

        var (created, model) = (game.Team(13), game.Team(1));
        Assert.Equal(
            (model.players.Count, model.reservs.Count, model.kits.Count, 13),
            (created.players.Count, created.reservs.Count, created.kits.Count, created.coach.id));
        Assert.Empty(game.Complaints);
        Assert.Contains(Texts.InterruptedChangeCompletedAs($"{Texts.EditorCreatedNotice}: {created.name}"), game.Log);
    }

    /// <summary>
    /// The folder stays read-only at the next start, which cannot settle the create and says so; nothing is stored over the
    /// half-made files in that run, and a load with the folder writable again (as its retry is) finishes the create.
    /// </summary>
    [Fact]
    public void A_start_that_the_disk_keeps_from_settling_a_change_says_so_and_a_later_start_finishes_it()
    {
        // Set as the hook itself, this refuses every change it is asked about, so the restart can
        // neither finish the create nor take it back.
        static void Refuse(string path) => throw new IOException("The folder is read-only.");
        SafeFile.Changing = path =>
        {
            if (path == FileLocator.PlayerDataPath || path == FileLocator.TeamsDataPath && !File.Exists(path + ".staged"))
                Refuse(path);
        };
        Editor.CreateTeam();
        SafeFile.Changing = Refuse;

        game.Restart();

        // The disk works again from here on, so the refusal of the next create comes from the
        // unsettled change and not from the disk.
        SafeFile.Changing = null;
        Assert.Contains(Texts.InterruptedChangeStandingAs("The folder is read-only."), game.Log);
        var halfMade = DataFolder.Snapshot();
        Editor.CreateTeam();
        Assert.Equal($"{Texts.DataNotAccessible}\n{Texts.UnsettledChangesHoldSaving}", game.NewestLog);
        Assert.Equal(halfMade, DataFolder.Snapshot());

        // Loading the scene reads the data again, and this time the change can be settled. The
        // later restart shows that the result was stored and not just held in memory.
        SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative);
        game.AwaitReload();

        Assert.Equal(13, game.Teams.Count);
        Assert.Contains(Texts.InterruptedChangeCompletedAs($"{Texts.EditorCreatedNotice}: {game.Team(13).name}"), game.Log);
        game.Restart();
        Assert.Equal((13, 13), (game.Teams.Count, game.Team(13).coach.id));
    }

    [Fact]
    public void A_folder_where_the_game_keeps_a_file_is_named_and_nothing_is_stored_until_it_is_gone()
    {
        Editor.General.TeamNameUpdate("Changed");
        // A data file, the journal and a picture stand for three kinds of file that a save needs.
        // Each is put back at the end of its round, so one folder at a time is in the way.
        foreach (var path in (string[])[FileLocator.KitDataPath, FileBatch.JournalIn(Host.DataFolder), Team.ImagePathOf(1) + ".png"])
        {
            // Null means that there was no file at this path, and then none is written back.
            var kept = File.Exists(path) ? File.ReadAllBytes(path) : null;
            File.Delete(path);
            Directory.CreateDirectory(path);
            // Taken with the folder in place, so it shows what the refused save itself changed.
            var files = DataFolder.Snapshot();

            Editor.EditTeam();

            Assert.Equal($"{Texts.DataNotAccessible}\n{Texts.FolderWhereFileIsKept(path)}", game.NewestLog);
            Assert.Equal(files, DataFolder.Snapshot());
            Assert.Equal(CustomizationState.Unsaved, State);
            Directory.Delete(path);
            if (kept is not null)
                File.WriteAllBytes(path, kept);
        }

        Editor.EditTeam();
        Assert.Equal(CustomizationState.Saved, State);
        Assert.Contains("NA(Changed)", File.ReadAllText(FileLocator.TeamsDataPath));
    }

    [Fact]
    public void A_refusal_names_the_file_that_was_to_be_written_and_a_folder_where_it_is_staged_is_named_as_in_the_way()
    {
        Editor.General.TeamNameUpdate("Changed");
        var staged = FileLocator.TeamsDataPath + ".staged";
        // The error names the staged path, but the user must be shown the teams file it was meant
        // for. The conditional with a discard is there so that a throw fits into an expression
        // lambda.
        SafeFile.Changing = path => _ = path == staged ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : 0;
        Editor.EditTeam();
        SafeFile.Changing = null;
        Assert.Equal($"{Texts.DataNotAccessible}\nAccess to the path '{FileLocator.TeamsDataPath}' is denied.", game.NewestLog);

        // Here the staged path itself is reported, because the folder standing there is what the
        // user has to remove.
        Directory.CreateDirectory(staged);
        Editor.EditTeam();
        Assert.Equal($"{Texts.DataNotAccessible}\n{Texts.FolderWhereFileIsKept(staged)}", game.NewestLog);
        Assert.Equal(CustomizationState.Unsaved, State);

        Directory.Delete(staged);
        Editor.EditTeam();
        Assert.Equal(CustomizationState.Saved, State);
    }

    [Fact]
    public void A_team_without_a_record_is_neither_saved_nor_deleted()
    {
        Loading.Instance.TeamLoader.Remove(1);
        var before = DataFolder.Snapshot();
        Editor.EditTeam();
        Editor.DeleteTeam();
        // One line comes from the save and one from the delete: both must find the record missing
        // before they touch a file.
        Assert.Equal(2, game.Times(line => line == "Team with the ID 1 doesn't exist"));
        Assert.Equal(before, DataFolder.Snapshot());
    }
}
