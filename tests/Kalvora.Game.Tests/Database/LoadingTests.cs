/*
 * Checks how the game seeds, reads, repairs and rewrites its record files at a start. A test
 * usually starts a TestGame, edits the files through DataFolder, restarts, and then compares the
 * teams in memory, the log and the files on disk. Snapshots taken before and after a restart tell
 * repairs that are stored from those made in memory alone. Other tests step the host to look at
 * the loading panel midway, drive a loader directly, or make the disk refuse a read or write.
 */
using System.Text;
using System.Text.RegularExpressions;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using static Kalvora.Game.Foundation.FileLocator;

namespace Kalvora.Game.Tests.Database;

public class LoadingTests
{
    /// <summary>
    /// Just the first of these marks its encoding; the others must be recognised from their bytes.
    /// The code page provider is asked directly because .NET does not offer Windows-1252 unless
    /// that provider is registered.
    /// </summary>
    static readonly Dictionary<string, Func<string, byte[]>> Encodings = new()
    {
        ["UTF-16 with a byte-order mark"] = text => [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(text)],
        ["UTF-16 without one"] = Encoding.Unicode.GetBytes,
        ["UTF-16, big end first, without one"] = Encoding.BigEndianUnicode.GetBytes,
        ["Windows-1252"] = CodePagesEncodingProvider.Instance.GetEncoding(1252)!.GetBytes,
    };

    public static TheoryData<string> EncodingNames => [.. Encodings.Keys];

    [Fact]
    public void A_first_start_seeds_the_folder_and_a_second_changes_nothing()
    {
        using var game = new TestGame(teams: 9);
        var seeded = DataFolder.Snapshot();

        Assert.All(DataFolder.RecordFiles, file => Assert.True(File.Exists(file)));
        Assert.Equal(9, Directory.GetFiles(TeamImagesPath).Length);
        Assert.StartsWith("# ID(1) CO(0) FO(433) NA(Team 001) UI(1) %\n", seeded["TeamsDATA.txt"]);
        Assert.Equal(game.World.PlayerDataBackUp, seeded["PlayerDATA.txt"]);
        // Nine teams over seven federations give the first two a second team each.
        Assert.Equal([2, 2, 1, 1, 1, 1, 1], FederationManager.FederationTeamCount);
        Assert.NotNull(FederationManager.FederationsInfo[0].logo);
        Assert.Equal((false, 100, $"{Texts.SavingLoadedRecordFile}: StadiumsDATA.txt..."),
            (LoadingScreen.Instance.IsOpen, LoadingScreen.Instance.Percentage, LoadingScreen.Instance.Message));
        Assert.Empty(game.Complaints);

        game.Restart();

        Assert.Equal(seeded, DataFolder.Snapshot());
        Assert.Equal(9, TeamLoading.Instance.CurrentTeams.Count);
    }

    [Fact]
    public void The_panel_names_each_team_as_the_bar_fills()
    {
        using var game = new TestGame(teams: 20);
        SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative);

        game.Host.RunUntil(() => LoadingScreen.Instance.Message == "Team 003...");

        Assert.Equal((true, 50), (LoadingScreen.Instance.IsOpen, LoadingScreen.Instance.Percentage));
        // Halfway through, the teams being read are not yet to be found in the game's list.
        Assert.Empty(game.Teams);
    }

    [Fact]
    public void After_the_load_the_panel_names_each_file_as_it_is_staged_and_all_are_replaced_together()
    {
        using var game = new TestGame(teams: 2);
        // The missing player and kit must be generated, which gives this load something to write.
        DataFolder.RemoveLines(PlayerDataPath, "ID(1|18)");
        DataFolder.RemoveLines(KitDataPath, "ID(1|3)");
        var before = StoredRecords();
        SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative);
        // The flag is still set from the first load. Without waiting for it to drop, the next loop
        // would end at once and see no message.
        game.Host.RunUntil(() => !Loading.IsLoadingFinished);

        List<string> named = [];
        game.Host.RunUntil(() =>
        {
            if (!Loading.IsLoadingFinished && LoadingScreen.Instance.Message is var message
                && message.StartsWith(Texts.SavingLoadedRecordFile, StringComparison.Ordinal) && !named.Contains(message))
            {
                named.Add(message);
                // While files are still being named, the stored ones must be untouched: a file
                // replaced early would show here.
                Assert.Equal(before, StoredRecords());
            }

            return Loading.IsLoadingFinished;
        });

        // FileName begins with a slash, which the message leaves out.
        Assert.Equal(Loading.Instance.Loaders.Select(loader => $"{Texts.SavingLoadedRecordFile}: {loader.FileName[1..]}..."), named);
        Assert.NotEqual(before, StoredRecords());
        Assert.Equal(18, game.Team(1).players.Count);
        Assert.All(Loading.Instance.Loaders, loader => Assert.Equal(File.ReadAllText(GameDataPath + loader.FileName), loader.Data));

        static string[] StoredRecords() => [.. DataFolder.RecordFiles.Select(File.ReadAllText)];
    }

    [Fact]
    public void Teams_keep_the_language_of_the_first_start_and_federations_follow_the_current_one()
    {
        // The first start seeds the team names in German. The switch to French comes after that,
        // so the restart changes the federations' names but not the stored team names.
        using var game = new TestGame(teams: 2, prepare: () => GameData.SetString(Identifers.Language, "de"));
        GameData.SetString(Identifers.Language, "fr");

        game.Restart();

        Assert.Equal(("de Team 001", "fr Federation 0"), (game.Team(1).name, FederationManager.Of(game.Team(1)).name));
    }

    [Fact]
    public void What_a_team_lacks_is_generated_once_and_stored()
    {
        using var game = new TestGame(teams: 2);
        // The new team has nothing but its own record, team 1 lacks a player and a kit, and its
        // coach gets age 0, which counts as missing.
        DataFolder.Append(TeamsDataPath, "# ID(50) CO(1) FO(442) NA(Newcomers) %");
        DataFolder.RemoveLines(PlayerDataPath, "ID(1|18)");
        DataFolder.RemoveLines(KitDataPath, "ID(1|3)");
        DataFolder.Edit(CoachDataPath, "AG(50) UI(1)", "AG(0) UI(1)");

        game.Restart();
        // Generation is random, so the second restart can match this snapshot only if the first
        // one stored what it made up.
        var (completed, records) = (DataFolder.Snapshot(), DataFolder.RecordsOf(game.Team(50)));
        game.Restart();

        Assert.All(game.Teams, team => Assert.Equal((18, 4, 1), (team.players.Count, team.kits.Count, team.stadiums.Count)));
        Assert.All(game.Teams, team => Assert.InRange(team.coach.age, 25, 74));
        Assert.Equal(game.Team(1).GetLevelExCoach(), game.Team(1).players[17].level);
        Assert.Equal(completed, DataFolder.Snapshot());
        Assert.Equal(records, DataFolder.RecordsOf(game.Team(50)));
        Assert.Contains("Could not find image 50, using backup", game.Log);
        Assert.Same(BackupImages.backupImage, game.Team(50).image);
    }

    [Fact]
    public void Surplus_records_and_repeated_ids_are_put_right_in_memory_only()
    {
        using var game = new TestGame(teams: 1);
        var team = game.Team(1);
        // Player 30 is a nineteenth record and therefore surplus. The edits below make the first
        // two players share id 25 and give the third the invalid id 0.
        DataFolder.Append(PlayerDataPath, new PlayerSerializer().Serialize(team.players[0], new(1, 30)));
        DataFolder.Edit(PlayerDataPath, "ID(1|1)", "ID(1|25)");
        DataFolder.Edit(PlayerDataPath, "ID(1|2)", "ID(1|25)");
        DataFolder.Edit(PlayerDataPath, "ID(1|3)", "ID(1|0)");
        DataFolder.Append(KitDataPath, new KitSerializer().Serialize(team.kits[0], new(1, 4)));
        DataFolder.Append(StadiumsDataPath, "# ID(1|3) NA(B) CA(100) WC(0) %", "# ID(1) NA(C) CA(100) WC(0) %");
        DataFolder.Append(CoachDataPath, "# ID(1) NA(Last) LV(5) ST(TikiTaka) AG(40) %");
        var edited = DataFolder.Snapshot();

        game.Restart();

        team = game.Team(1);
        // The first 25 stays. Its repeat gets the lowest free id, 1, and the player with 0 gets 2.
        // Ids 4 to 18 are kept, which fills the squad of 18, and player 30 is dropped.
        Assert.Equal([25, 1, 2, .. Enumerable.Range(4, 15)], team.players.Select(player => player.id));
        Assert.Equal([0, 1, 2, 3], team.kits.Select(kit => kit.id));
        Assert.Equal([0, 3, 2], team.stadiums.Select(stadium => stadium.id));
        // With two coach records for a team, the later one counts.
        Assert.Equal(("Last", PlayingStyles.TikiTaka), (team.coach.name, team.coach.style));
        Assert.Equal(edited, DataFolder.Snapshot());
    }

    [Fact]
    public void A_team_whose_id_repeats_is_completed_without_the_files_growing()
    {
        using var game = new TestGame(teams: 1);
        DataFolder.Append(TeamsDataPath, "# ID(1) CO(0) FO(433) NA(Twin) %");
        var edited = DataFolder.Snapshot();

        game.Restart();

        // Both teams with id 1 have a full squad in memory, and the first keeps its stored
        // players. Storing the twin's squad would make the file grow with each start, so the files
        // must stay as edited.
        Assert.Equal([18, 18], game.Teams.Select(team => team.players.Count));
        Assert.Equal("Player 1-1", game.Teams[0].players[0].name);
        Assert.Equal(edited, DataFolder.Snapshot());
    }

    [Theory]
    [MemberData(nameof(EncodingNames))]
    public void A_file_that_a_text_editor_saved_keeps_its_names_and_is_written_back_as_UTF_8(string encoding)
    {
        // The dash and the curly apostrophe exist in Windows-1252 but are control codes in
        // Latin-1, so reading the file as the wrong one of the two would spoil the name.
        const string Name = "Curaçao – Ñandú’s Ærø";
        using var game = new TestGame(teams: 2);
        var text = File.ReadAllText(TeamsDataPath).Replace("Team 001", Name);
        File.WriteAllBytes(TeamsDataPath, Encodings[encoding](text));

        game.Restart();

        Assert.Equal([Name, "Team 002"], game.Teams.Select(team => team.name));
        // GetBytes adds no byte-order mark, so the rewritten file must not have one either.
        Assert.Equal(Encoding.UTF8.GetBytes(text), File.ReadAllBytes(TeamsDataPath));
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void Lines_that_are_of_no_use_are_named_and_kept()
    {
        using var game = new TestGame(teams: 1);
        // The first line lacks a slot, the second names a team that does not exist, and the last
        // three bytes are not valid UTF-8 text for a record.
        byte[] junk = [.. "# ID(1) NA(No slot) %\n# ID(9|1) NA(No team) %\n"u8, 0xFF, 0xC3, 0];
        byte[] cut = [.. "\n#\n<ID> 1|5 </ID>\n<NA> Cut"u8];
        File.WriteAllBytes(ReservsDataPath, [0xEF, 0xBB, 0xBF, .. "\r\n"u8, .. junk, .. cut]);

        game.Restart();

        Assert.Empty(game.Team(1).reservs);
        Assert.Contains("Lines that were skipped (/ReservsDATA.txt): 2, 3, 4, 5", game.Log);
        // The mark and the zero byte are gone, 0xFF and 0xC3 have each become the character of
        // that number in UTF-8, and a final line end is added. The skipped lines themselves stay.
        Assert.Equal([.. "\r\n"u8, .. junk[..^3], .. "\u00FF\u00C3"u8, .. cut, (byte)'\n'], File.ReadAllBytes(ReservsDataPath));
    }

    [Fact]
    public void Values_that_cannot_be_read_make_one_notice_for_their_file_with_lines_counted_from_one()
    {
        using var game = new TestGame(teams: 1);
        var lines = File.ReadAllLines(PlayerDataPath);
        foreach (var index in (int[])[1, 3, 4])
            lines[index] = Regex.Replace(lines[index], @"NT\((\d+)\) UI\(\d+\) %", "NT($1 %");
        File.WriteAllLines(PlayerDataPath, lines);

        game.Restart();
        // The notice is looked for after the quiet period has passed, with a second to spare.
        game.Host.Run(DebugCustom.QuietSeconds + 1);

        var notice = $"{Texts.LinesWithUnreadableValues} (/PlayerDATA.txt): 2, 4, 5";
        Assert.Equal([(notice, LogType.Error)], DebugCustom.Instance.Popups.Select(popup => (popup.Text, popup.Type)));
        Assert.Single(game.Log, line => line.StartsWith(notice, StringComparison.Ordinal));
        var unread = $"{Language.GetText(TextId.InvalidTextOnLine)} 4 NT, {Texts.In} /PlayerDATA.txt\n{lines[3]}";
        Assert.Contains(unread, game.Log);
        Assert.Equal(18, game.Team(1).players.Count);
    }

    /// <summary>An id of a formation is read as that formation; any other number gives the one that is played instead.</summary>
    [Fact]
    public void A_formation_number_that_is_none_is_named_with_its_team_and_the_formation_used_instead()
    {
        using var game = new TestGame(teams: 3);
        var lines = File.ReadAllLines(TeamsDataPath);
        foreach (var (index, formation) in (ReadOnlySpan<(int, int)>)[(0, 44), (1, 2), (2, -1)])
            lines[index] = Regex.Replace(lines[index], @"FO\(\d+\)", $"FO({formation})");
        File.WriteAllLines(TeamsDataPath, lines);

        game.Restart();
        game.Host.Run(DebugCustom.QuietSeconds + 1);

        Assert.Equal([433, 352, 433], game.Teams.OrderBy(team => team.id).Select(team => team.formation));
        Assert.Contains("Formation 44 of Team 001 is unknown; 4-3-3 is used instead (/TeamsDATA.txt, line 1).", game.Log);
        Assert.Contains("Formation -1 of Team 003 is unknown; 4-3-3 is used instead (/TeamsDATA.txt, line 3).", game.Log);
        Assert.Single(game.Log, line => line.StartsWith($"{Texts.LinesWithUnreadableValues} (/TeamsDATA.txt): 1, 3", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Log, line => line.StartsWith(Language.GetText(TextId.InvalidNumberOnLine), StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_of_damaged_lines_logs_what_is_wrong_with_the_lines_that_its_notice_names_one_entry_a_line()
    {
        using var game = new TestGame(teams: 3);
        var lines = File.ReadAllLines(PlayerDataPath);
        File.WriteAllLines(PlayerDataPath, lines.Select(line => Regex.Replace(line, @"NT\((\d+)\) UI\(\d+\) %", "NT($1 %")));

        game.Restart();

        var unread = Language.GetText(TextId.InvalidTextOnLine);
        var named = game.Log.Where(line => line.StartsWith(unread, StringComparison.Ordinal)).ToList();
        // Every line is damaged, but details are logged for just the first LineNotice.Named of
        // them, in order.
        Assert.Equal(Enumerable.Range(1, LineNotice.Named).Select(line => $"{unread} {line} NT"),
            named.Select(entry => entry[..entry.IndexOf(',')]));
        // An entry has two lines: what is wrong, and the damaged line itself.
        Assert.All(named, entry => Assert.Equal(2, entry.Split('\n').Length));
        var notice = game.Log.Last(line => line.Contains("/PlayerDATA.txt"));
        Assert.StartsWith($"{Texts.LinesWithUnreadableValues} (/PlayerDATA.txt): 1, 2, 3", notice);
        // The notice ends with the number of lines it does not name, here the file's line count
        // less LineNotice.Named.
        Assert.EndsWith($"(+{lines.Length - LineNotice.Named})", notice);
    }

    [Fact]
    public void Teams_that_lack_records_are_completed_one_a_frame_and_named_while_they_are()
    {
        using var game = new TestGame(teams: 1);
        var path = Path.Combine(GameDataPath, "More.txt");
        File.WriteAllText(path, "");
        var loader = new KitLoader(path);
        loader.ReadData();
        List<Team> teams = [new() { id = 7, name = "Seven" }, new() { id = 8, name = "Eight" }];

        // Load does its work as it is enumerated: the first step completes the first team and the
        // second step the next, which lets the game draw a frame between them.
        using var steps = loader.Load(teams).GetEnumerator();
        steps.MoveNext();
        Assert.Equal([4, 0], teams.Select(team => team.kits.Count));
        Assert.Equal($"{Texts.Kits}: Seven...", LoadingScreen.Instance.Message);
        steps.MoveNext();
        Assert.Equal([4, 4], teams.Select(team => team.kits.Count));
    }

    /// <summary>A team whose federation number names none is in play for none, and counted for none.</summary>
    [Fact]
    public void Only_teams_of_federations_that_exist_and_are_switched_on_are_in_play()
    {
        // Federations count from 0 to 6, so -1 and 7 name none. Team 3 is in federation 2, which
        // is switched off below.
        using var game = new TestGame(teams: 5);
        (game.Team(1).federation, game.Team(2).federation, game.Team(5).name) = (-1, 7, "Aardvarks");
        FederationManager.FederationsActive[2] = false;

        TeamLoading.Instance.OnTeamsUpdate();

        // Teams 4 and 5 remain, ordered by name, so "Aardvarks" comes before "Team 004". The
        // counts below still include team 3, because switching a federation off does not change
        // them.
        Assert.Equal([5, 4], TeamLoading.Instance.CurrentTeams.Select(team => team.id));
        Assert.Equal([0, 0, 1, 1, 1, 0, 0], FederationManager.FederationTeamCount);
    }

    [Theory]
    [InlineData("", "Federation 0", 7)]
    [InlineData("<ZH>", "Missing GeneralData", 1)]
    [InlineData("# CO(0) EN(Alone) ZH(Alone) %", "Alone", 1)]
    public void The_federations_are_seeded_again_only_when_they_lack_a_language(string text, string first, int count)
    {
        // The file is written before the first start. Empty text is replaced by the seven seeded
        // federations, while both texts that mention ZH are kept as one record, even the one
        // without a usable name.
        using var game = new TestGame(teams: 2, prepare: () => SafeFile.WriteText(GeneralDataPath, text));

        Assert.Equal((first, count), (FederationManager.FederationsInfo[0].name, FederationManager.Federations));
    }

    [Fact]
    public void A_file_that_cannot_be_read_stops_the_loading_with_a_message_and_nothing_is_rewritten()
    {
        using var game = new TestGame(teams: 2);
        // Gives the load a player to generate and store, so the unchanged snapshot below shows
        // that the failure held the write back.
        DataFolder.RemoveLines(PlayerDataPath, "ID(1|18)");
        var before = DataFolder.Snapshot();

        // Holding the file open without sharing makes the game's attempt to read it fail during
        // the restart.
        using (File.Open(StadiumsDataPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            game.Restart();

        Assert.StartsWith(Texts.DataNotAccessible, LoadingScreen.Instance.Failure);
        Assert.Contains("StadiumsDATA.txt", LoadingScreen.Instance.Failure);
        Assert.True(LoadingScreen.Instance.IsOpen);
        Assert.Equal(before, DataFolder.Snapshot());
    }

    [Fact]
    public void A_first_start_that_fails_at_any_write_says_so_and_the_next_one_makes_up_for_it()
    {
        SortedDictionary<string, string> expected;
        using (new TestGame(teams: 2))
            expected = DataFolder.Snapshot();

        for (var change = 0; ; change++)
        {
            // Starts out as a function that returns false, and prepare replaces it just before the
            // start, when the refusal is put in place.
            Func<bool> failed = () => false;
            using var game = new TestGame(teams: 2, prepare: () => failed = DataFolder.FailAt(change));
            // A start must report a failure exactly when a change was refused.
            Assert.Equal(failed(), Loading.Instance.Failure is not null);
            if (!failed())
            {
                Assert.True(change > 0, "A first start wrote no file.");
                break;
            }

            // The hook refuses a single change and its counter has moved past that number, so the
            // restart can write freely.
            game.Restart();
            Assert.Equal(expected, DataFolder.Snapshot());
        }
    }

    [Fact]
    public void A_stored_team_comes_back_as_the_users_own_and_a_removed_one_leaves_no_record()
    {
        using var game = new TestGame(teams: 12);
        var (team, loaders) = (game.Team(1), Loading.Instance.TeamLoaders);
        // Team 11 shares its first digit with team 1, so a match on the start of an id would
        // damage it.
        var untouched = DataFolder.RecordsOf(game.Team(11));
        team.players.Swap(0, 17);
        team.reservs.RemoveAt(0);
        foreach (var loader in loaders)
        {
            loader.Store(team);
            loader.Remove(2);
        }

        Assert.True(RecordFiles.TrySave(loaders));
        game.Restart();

        team = game.Team(1);
        // Storing numbers the records by their place: player 18 is now first and has id 1. His
        // unique id becomes 0, which marks him as the user's own.
        Assert.Equal(("Player 1-18", 1, 0), (team.players[0].name, team.players[0].id, team.players[0].UniqueId));
        Assert.Equal(("Player 1-20", 19), team.reservs.Select(reserve => (reserve.name, reserve.id)).Single());
        Assert.Equal(untouched, DataFolder.RecordsOf(game.Team(11)));
        Assert.Equal(11, game.Teams.Count);
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void A_save_that_the_disk_refuses_is_forgotten_by_the_loaders_too()
    {
        using var game = new TestGame(teams: 2);
        var (before, loaders) = (DataFolder.Snapshot(), Loading.Instance.TeamLoaders);
        foreach (var loader in loaders)
            loader.Remove(1);
        // Refuses the tenth change, by which time the save has begun to touch files. The second
        // save is past that number and goes through.
        DataFolder.FailAt(9);

        Assert.False(RecordFiles.TrySave(loaders));
        // If the loaders still held the removal, this save would write it and the snapshot below
        // would differ.
        Assert.True(RecordFiles.TrySave(loaders));

        Assert.Equal(before, DataFolder.Snapshot());
        Assert.Single(game.Log, line => line.StartsWith(Texts.DataNotAccessible));
    }
}
