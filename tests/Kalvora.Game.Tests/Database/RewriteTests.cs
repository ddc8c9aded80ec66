/*
 * Runs the format conversion and the team reset on a small seeded game and checks the data files
 * down to blank lines and line ends. The tests damage or rearrange the files as raw text, then
 * restart the game so that the loaders meet the changed text. After the operation they wait for
 * the reload and compare the files with a snapshot or with the text expected. The reset tests
 * share one helper, while the refusals of both operations share a table of delegates and one
 * theory.
 */
using Kalvora.Game.Database;
using static Kalvora.Game.Database.ResetOption;
using static Kalvora.Game.Foundation.FileLocator;

namespace Kalvora.Game.Tests.Database;

/// <summary>What the conversion and the reset of teams leave alone: every record that they do not set out to change.</summary>
public sealed class RewriteTests : IDisposable
{
    /// <summary>
    /// The bracket after the id is left open, so team 2 does not load although its line stays in
    /// the file.
    /// </summary>
    const string UnreadableTeamLine = "# ID(2 CO(";

    /// <summary>
    /// Delegates delay the work and the lookup of Instance until the theory calls them. Refusal has
    /// to be a function because its text is read after the run.
    /// </summary>
    static readonly Dictionary<string, (Action Prepare, Action Run, Func<string?> Refusal, string File)> Refusals = new()
    {
        ["conversion"] = (
            () =>
            {
                // The blocks come first: they rewrite the team file too, and would wipe out the
                // unreadable line written next.
                DataFolder.RewriteAsBlocks(TeamLoading.Instance.Teams);
                File.WriteAllText(TeamsDataPath, "Teams, to be typed in later\n");
            },
            () => FormatConversion.Instance.FormatData(), () => FormatConversion.Instance.Refusal, "/TeamsDATA.txt"),
        ["reset"] = (
            () => File.WriteAllText(ReservsDataPath, "Reserves, to be typed in later\n"),
            () => TeamReset.Instance.ConfirmReset(), () => TeamReset.Instance.Refusal, "/ReservsDATA.txt"),
    };

    readonly TestGame game = new(teams: 3);

    public static TheoryData<string> Operations => [.. Refusals.Keys];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_line_that_cannot_be_read_and_the_other_records_of_its_team_survive_a_reset_of_another_team()
    {
        DataFolder.Edit(TeamsDataPath, "# ID(2) CO(", UnreadableTeamLine);
        DataFolder.Edit(TeamsDataPath, "NA(Team 001)", "NA(Edited)");
        // Neither line is a usable record: the number is no number and its bracket stays open, and
        // the note has no record syntax at all.
        DataFolder.Append(PlayerDataPath, "# ID(1|19) NA(Nineteenth) NU(oops %", "a note of the user's own");
        game.Restart();
        // Guards the premise: had team 2 loaded, its survival would say nothing about unreadable
        // lines.
        Assert.DoesNotContain(game.Teams, team => team.id == 2);
        var expected = DataFolder.Snapshot();

        AssertOnlyTheNameOfTheFirstTeamIsReset(expected);
    }

    [Fact]
    public void Blank_lines_and_line_ends_beside_the_records_that_a_reset_does_not_change_stay_as_they_were()
    {
        // Puts an empty line and a line of two spaces between the kits of teams 1 and 2. The next
        // edit separates two kits within team 1, the team that is reset.
        DataFolder.Edit(KitDataPath, "\n# ID(2|0)", "\n\n  \n# ID(2|0)");
        DataFolder.Edit(KitDataPath, "\n# ID(1|1)", "\n\n# ID(1|1)");
        // The team file gets CRLF throughout and one more line end at its end, while the player
        // file below mixes a single CRLF into LF lines.
        File.WriteAllText(TeamsDataPath, File.ReadAllText(TeamsDataPath).Replace("\n", "\r\n") + "\r\n");
        DataFolder.Edit(PlayerDataPath, "\n# ID(3|1)", "\r\n# ID(3|1)");
        DataFolder.Edit(TeamsDataPath, "NA(Team 001)", "NA(Edited)");
        game.Restart();
        var expected = DataFolder.Snapshot();
        Assert.Contains("\n\n  \n# ID(2|0)", expected["KitsDATA.txt"]);

        AssertOnlyTheNameOfTheFirstTeamIsReset(expected);
    }

    [Fact]
    public void A_conversion_that_sorts_the_records_moves_each_blank_line_with_the_record_before_it()
    {
        // Teams are written in the order 3, 2, 1, so the conversion has to sort. Two blank lines
        // then follow kit 3|3, and one follows kit 2|3.
        DataFolder.RewriteAsBlocks(game.Teams.AsEnumerable().Reverse());
        DataFolder.Edit(KitDataPath, "\n#\n<ID> 2|0 </ID>", "\n\n\n#\n<ID> 2|0 </ID>");
        DataFolder.Edit(KitDataPath, "\n#\n<ID> 1|0 </ID>", "\n\n#\n<ID> 1|0 </ID>");
        File.WriteAllText(CoachDataPath, File.ReadAllText(CoachDataPath).Replace("\n", "\r\n"));
        game.Restart();

        FormatConversion.Instance.FormatData();
        game.AwaitReload();

        // Kit 3|3 moves to the end with its two blank lines. The final line end adds one more
        // empty piece to the split, hence three empty strings there and one after 2|3.
        Assert.Equal(
            [
                "# ID(1|0", "# ID(1|1", "# ID(1|2", "# ID(1|3", "# ID(2|0", "# ID(2|1", "# ID(2|2", "# ID(2|3", "",
                "# ID(3|0", "# ID(3|1", "# ID(3|2", "# ID(3|3", "", "", "",
            ],
            File.ReadAllText(KitDataPath).Split('\n').Select(line => line.Split(')')[0]));
        var coaches = File.ReadAllText(CoachDataPath);
        // Two separators give three pieces: the first coach has no line end before it, so this
        // counts three records.
        Assert.Equal(3, coaches.Split("\r\n# ID(").Length);
        Assert.DoesNotContain('\n', coaches.Replace("\r\n", ""));
    }

    [Fact]
    public void A_conversion_keeps_a_block_that_cannot_be_read_and_converts_the_records_of_its_team()
    {
        DataFolder.RewriteAsBlocks(game.Teams);
        DataFolder.Edit(TeamsDataPath, "<ID> 2 </ID>", "<ID> 2x </ID>");
        game.Restart();
        // The text between the first and second percent signs is the second block, that of team 2
        // with the id 2x.
        var damaged = File.ReadAllText(TeamsDataPath).Split('%')[1];

        FormatConversion.Instance.FormatData();
        game.AwaitReload();

        Assert.Contains(damaged, File.ReadAllText(TeamsDataPath));
        // Two teams load, yet the players of all three remain: 3 * 18 = 54.
        Assert.Equal((2, 3 * 18, FormatConversion.Stage.Closed),
            (game.Teams.Count, Loading.Instance.PlayerLoader.PossibleInstanceCount(), FormatConversion.Instance.State));
        var players = File.ReadAllLines(PlayerDataPath).Where(line => line.StartsWith("# ID(2|")).ToList();
        Assert.Equal(18, players.Count);
        // An ending such as UI(201) % passes, so each player of the unloaded team must have its id
        // in the 200s.
        Assert.All(players, line => Assert.Matches(@" UI\(2\d\d\) %$", line));
    }

    /// <summary>Resets the name of team 1, which was "Edited", and compares every file with what is expected besides.</summary>
    void AssertOnlyTheNameOfTheFirstTeamIsReset(SortedDictionary<string, string> expected)
    {
        expected["TeamsDATA.txt"] = expected["TeamsDATA.txt"].Replace("NA(Edited)", "NA(Team 001)");
        // OnResetTeamSelected and OnOptionToggle flip a choice, so both lists are cleared first to
        // leave just team 1 and its name switched on.
        TeamReset.Instance.ResetTeamSelectAllNone(false);
        TeamReset.Instance.OnResetTeamSelected(game.Team(1));
        TeamReset.Instance.ResetOptionSelectAllNone(false);
        TeamReset.Instance.OnOptionToggle(resetTeamName);

        TeamReset.Instance.ConfirmReset();
        game.AwaitReload();

        Assert.Equal("Team 001", game.Team(1).name);
        Assert.Equal(expected, DataFolder.Snapshot());
    }

    [Theory]
    [MemberData(nameof(Operations))]
    public void A_file_that_holds_something_but_nothing_readable_is_named_and_nothing_changes(string operation)
    {
        var (prepare, run, refusal, file) = Refusals[operation];
        prepare();
        game.Restart();
        // The loading object is kept to compare by reference: a reload that put another in its
        // place would fail the test even with unchanged files.
        var (before, loading) = (DataFolder.Snapshot(), Loading.Current);

        run();
        game.Host.Run(1);

        Assert.Contains(file, refusal());
        Assert.Contains(refusal()!, game.Log);
        Assert.Equal(before, DataFolder.Snapshot());
        Assert.Same(loading, Loading.Current);
    }
}
