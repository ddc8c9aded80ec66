/*
 * Checks which id a new team gets, and what the editor does when ids run out, cannot be read or
 * are shared by two teams. Each test builds a TestGame, plants lines or files directly on disk,
 * restarts the game where they have to be loaded, and then works through the editor. The text of
 * the team files is kept from before the action and compared with the text afterwards, which shows
 * whether a refused action wrote anything. The private helpers at the end plant the leftovers.
 */
using static Kalvora.Game.Configuration.MinorTeamImport;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Tests.Tournaments;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Saves;
using static Kalvora.Game.Tests.Editing.Workbench;

namespace Kalvora.Game.Tests.Editing;

public sealed class TeamIdTests
{
    static string[] TeamFiles =>
    [
        FileLocator.TeamsDataPath, FileLocator.PlayerDataPath, FileLocator.ReservsDataPath, FileLocator.KitDataPath,
        FileLocator.StadiumsDataPath, FileLocator.CoachDataPath,
    ];

    /// <summary>
    /// Reads the disk again on each access, so a test has to keep the value in a local before it
    /// acts. The order is that of TeamFiles, which lets two readings be paired by position.
    /// </summary>
    static string[] Stored => [.. TeamFiles.Select(File.ReadAllText)];

    /// <summary>
    /// The third value of each case is the id expected. The world starts with teams 1 to 4, so 5
    /// means that the planted thing does not count, and a higher number is one above the id it
    /// carries.
    /// </summary>
    [Fact]
    public void A_new_team_takes_an_id_above_every_one_that_stored_data_has_used_and_adds_records_only_of_its_own()
    {
        (string Case, Action<TestGame> Plant, int Expected)[] cases =
        [
            ("nothing else", _ => { }, 5),
            ("a built-in team deleted, which a reset can bring back", _ => Delete(4), 5),
            ("a team of the user's deleted, which leaves nothing of it", _ =>
            {
                Editor.CreateTeam();
                Delete(5);
            }, 5),
            ("a team of the user's deleted after it has played", _ =>
            {
                Editor.CreateTeam();
                // The totals line still names id 5 after the team is gone, so 5 stays used and the
                // next id is 6.
                AddLine(FileLocator.TeamStatsPath, "ID(5) G(1) C(-2) M(3) W(0) L(1) ");
                Delete(5);
            }, 6),
            ("a team of the user's whose line is damaged", game => Damage(game, "# ID(5 CO(1) NA(Mine) %"), 6),
            ("a team of the user's whose line lost its mark", game => Damage(game, "ID(5) CO(1) NA(Mine) %"), 6),
            ("a team line alone, which cannot be read", game =>
            {
                // The bracket after 70 is never closed, so no team loads from the line, yet its
                // number counts and gives 71.
                AddLine(FileLocator.TeamsDataPath, "# ID(70 CO(1) NA(Broken) %");
                game.Restart();
            }, 71),
            ("in the team totals", _ => AddLine(FileLocator.TeamStatsPath, "ID(40) G(3) C(-1) M(2) W(1) L(0) "), 41),
            ("in a player totals line that cannot be read", _ => AddLine(FileLocator.PlayerStatsPath, "ID(50) PID(x) G(1) "), 51),
            ("in the tournament log", _ => AddLine(
                FileLocator.LastTournamentsPath,
                "Cup FIRST(99) FORMAT(2) FIRST(1) SECOND(2) THIRD(0) GOALS(1,3) GOALSCON(60,-5) PGOALS(1,2,2) PASSISTS(1,3,1) "
                + "PCLEANSHEETS(2,0,1) PPOTM(2,1,1)"), 61),
            ("a team of the user's in a saved tournament, and then deleted", SaveAndDelete, 6),
            ("a folder where the flag of the next id goes", _ => Directory.CreateDirectory(Team.ImagePathOf(5) + ".png"), 6),
            ("a coach face left over", _ => Plant(FileLocator.FacesPath, "7#.png"), 8),
            ("a folder where a kit texture goes", _ => Directory.CreateDirectory($"{FileLocator.KitTexturesPath}/9#0.jpg"), 10),
            ("a stadium picture left over", _ => Plant(FileLocator.StadiumImagesPath, "12#1.JPEG"), 13),
            ("files of the picture folders that are no pictures of a team", _ =>
            {
                // None of these names is a number followed by a picture extension, so 40 and 41
                // are ignored and the id stays 5.
                Plant(FileLocator.TeamImagesPath, "40.txt");
                Plant(FileLocator.TeamImagesPath, "41.png.staged");
                Plant(FileLocator.FacesPath, "notes.png");
            }, 5),
        ];
        foreach (var (name, plant, expected) in cases)
        {
            // Each case gets a world of its own, because a leftover from one case would raise the
            // id expected in the next.
            using var game = new TestGame(teams: 4);
            plant(game);
            var before = Stored;
            var known = game.Teams.Select(team => team.id).ToHashSet();

            Editor.CreateTeam();

            var made = Assert.Single(game.Teams, team => !known.Contains(team.id));
            Assert.True(made.id == expected, $"{name}: {made.id}");
            // Creating a team may only append: the old text of each file must be an exact prefix
            // of the new text, so a rewritten or reordered record fails here.
            foreach (var (old, now) in before.Zip(Stored))
                Assert.True(now.StartsWith(old, StringComparison.Ordinal), $"{name}: a record was changed");
        }
    }

    [Fact]
    public void No_team_is_made_once_the_last_id_has_been_used()
    {
        using var game = new TestGame(teams: 3);
        // With int.MaxValue in use there is no higher id to give. The two creates and the import
        // below must each be refused, which makes three messages, and the count stays at three
        // teams plus this one.
        AddLine(FileLocator.TeamsDataPath, $"# ID({int.MaxValue}) CO(1) FO(442) NA(Last) %");
        game.Restart();
        var before = Stored;

        Editor.CreateTeam();
        Editor.CreateTeam();
        AddMinorTeams();

        Assert.Equal(before, Stored);
        Assert.Equal(4, game.Teams.Count);
        Assert.Equal(Texts.NoTeamIdLeftForNewTeam, game.NewestLog);
        Assert.Equal(3, game.Times(line => line == Texts.NoTeamIdLeftForNewTeam));
    }

    [Fact]
    public void A_saved_tournament_that_the_disk_refuses_stops_every_new_team_and_the_user_is_told_which_and_why()
    {
        using var game = new TestGame(teams: 3);
        new TournamentGame(game).Create(new Settings(TournamentFormat.League, Groups: 1, Teams: 3));
        TournamentSaveManager.Instance.SaveTournament();
        var save = TournamentSaveManager.PathOf(TournamentSaveManager.Instance.saveID!.Value);
        var refusal = $"Access to the path '{save}' is denied.";
        var before = Stored;
        // Only the saved tournament fails to read. The assignment to a discard is there because a
        // throw expression needs a conditional to stand in.
        SafeFile.Reading = path => _ = path == save ? throw new UnauthorizedAccessException(refusal) : 0;
        try
        {
            var told = $"{Texts.NewTeamIdUnreadable}\n{refusal}";
            Editor.CreateTeam();
            Assert.Equal(told, game.NewestLog);
            AddMinorTeams();
            Assert.Equal(told, game.NewestLog);
            Assert.Equal(2, game.Times(line => line == told));
            Assert.Equal(before, Stored);
            Assert.Equal(3, game.Teams.Count);
        }
        finally
        {
            // The hook is static and would outlast a failed assertion. The create below also needs
            // it gone, to show that the refusal ends once the save can be read.
            SafeFile.Reading = null;
        }

        Editor.CreateTeam();
        Assert.Equal(4, game.Teams.Count);
    }

    [Fact]
    public void A_create_refused_for_want_of_ids_leaves_no_word_of_the_create_before_it()
    {
        using var game = new TestGame(teams: 3);
        // One id is left, so the first create succeeds with int.MaxValue and sets a notice; the
        // second is refused and must clear that notice.
        AddLine(FileLocator.TeamsDataPath, $"# ID({int.MaxValue - 1}) CO(1) FO(442) NA(Last but one) %");
        game.Restart();
        var name = Editor.Team.name;

        Editor.CreateTeam();
        Assert.Equal(($"{Texts.EditorCreatedNotice}: {name}", int.MaxValue), (Editor.Draft.StoredNotice, game.Teams.Max(team => team.id)));
        Editor.CreateTeam();
        Assert.Equal((null, Texts.NoTeamIdLeftForNewTeam), (Editor.Draft.StoredNotice, game.NewestLog));
    }

    [Fact]
    public void Of_two_teams_with_one_id_neither_is_saved_nor_deleted_and_each_keeps_its_own_edits()
    {
        using var game = new TestGame(teams: 3);
        AddLine(FileLocator.TeamsDataPath, "# ID(300) CO(1) FO(442) NA(First of 300) %");
        AddLine(FileLocator.TeamsDataPath, "# ID(300) CO(2) FO(433) NA(Second of 300) %");
        game.Restart();
        var before = Stored;
        var shared = Texts.TeamIdShared("First of 300", "Second of 300", 300, FileLocator.TeamsDataPath);

        foreach (var store in (Action[])[Editor.EditTeam, Editor.DeleteTeam])
        {
            // Loaded by object, since Open looks a team up by id and Single throws when two match.
            // The registry still has the old name in the second round, because the rename lives
            // only in the draft.
            Editor.LoadTeamData(game.Teams.Single(team => team.name == "Second of 300"));
            Editor.General.TeamNameUpdate("Renamed");
            store();

            Assert.Equal((shared, 5), (game.NewestLog, game.Teams.Count));
            Assert.Equal(before, Stored);
        }

        var (first, second) = (game.Teams.Single(team => team.name == "First of 300"), game.Teams.Single(team => team.name == "Second of 300"));
        Editor.LoadTeamData(first);
        Assert.Equal(("First of 300", CustomizationState.Nochanges), (Draft.name, State));
        Editor.LoadTeamData(second);
        Assert.Equal(("Renamed", CustomizationState.Unsaved), (Draft.name, State));
        // Creates from the draft of the second team, so the new team takes its edited name and the
        // id 300 + 1.
        Editor.CreateTeam();
        Assert.Equal("Renamed", game.Team(301).name);

        Editor.LoadTeamData(second);
        Editor.General.TeamNameUpdate("Again");
        Editor.DiscardEdits();
        Assert.Equal(("Second of 300", CustomizationState.Nochanges), (Draft.name, State));
    }

    static void Delete(int teamId)
    {
        Open(teamId);
        Editor.DeleteTeam();
    }

    /// <summary>Makes a team, puts its line in a form that does not load, and starts again.</summary>
    static void Damage(TestGame game, string line)
    {
        // The new team gets id 5 only in a world of four teams, which the callers provide.
        Editor.CreateTeam();
        var lines = File.ReadAllLines(FileLocator.TeamsDataPath);
        var damaged = lines.Select(old => old.StartsWith("# ID(5)", StringComparison.Ordinal) ? line : old);
        File.WriteAllLines(FileLocator.TeamsDataPath, damaged);
        game.Restart();
        // Had the line loaded after all, the case would not test a damaged record.
        Assert.DoesNotContain(game.Teams, team => team.id == 5);
    }

    /// <summary>Makes a team, saves a league of every team, and deletes the team that was made.</summary>
    static void SaveAndDelete(TestGame game)
    {
        Editor.CreateTeam();
        new TournamentGame(game).Create(new Settings(TournamentFormat.League, Groups: 1, Teams: 5));
        TournamentSaveManager.Instance.SaveTournament();
        Delete(5);
        Assert.DoesNotContain(game.Teams, team => team.id == 5);
    }

    static void Plant(string folder, string name)
    {
        // One byte is enough, as only the file's name matters to these cases.
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name), [1]);
    }

    static void AddLine(string path, string line)
    {
        // Trailing newlines are trimmed first so that no blank line comes between the records; a
        // missing or empty file gets the line alone.
        var text = File.Exists(path) ? File.ReadAllText(path).TrimEnd('\n') : "";
        File.WriteAllText(path, text.Length > 0 ? $"{text}\n{line}" : line);
    }
}
