/*
 * Checks how the figures of a finished tournament reach three text files: the log of past
 * tournaments, the team totals and the player totals. A test plants files, then either hands
 * figures set by hand to RecordKeeper.Enter or plays a tournament to its end through Play, and
 * compares the text on disk or what a new AllTimeRecords reads from it. Planted text may hold
 * damaged lines, mixed line ends or another encoding, and lines that gain nothing must come
 * through unchanged. The three files stand or fall together: when one cannot be read or written,
 * none may change.
 */
using System.Text;
using System.Text.Unicode;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Statistics;
using static Kalvora.Game.Foundation.PlayerStats.BasicStats;
using static Kalvora.Game.Foundation.TeamStats.GroupStats;

namespace Kalvora.Game.Tests.Tournaments.Statistics;

/// <summary>
/// Goals conceded are negative numbers, in the stats as in the files, so a team that let in three
/// goals has C(-3).
/// </summary>
public sealed class RecordKeeperTests : StatisticsTest
{
    [Fact]
    public void A_tournament_is_logged_and_its_figures_join_the_totals_in_the_places_of_their_lines()
    {
        // The second line is cut off and the last one repeats team 2. The damaged line must stay
        // in its place, while the two lines of team 2 become one where the first stood, with 10 +
        // 1 + 3 = 14 goals and 6 + 1 + 1 = 8 matches.
        Write(FileLocator.TeamStatsPath,
            "ID(9) G(1) C(-1) M(1) W(0) L(0) ", "ID(x) G(", "ID(2) G(10) C(-5) M(6) W(3) L(2) ", "ID(2) G(1) M(1) L(1)");
        Write(FileLocator.PlayerStatsPath,
            "ID(2) PID(3) G(0) A(0) Y(1) R(0) C(0) M(0) ", "ID(2) PID(9) G(4) A(1) Y(0) R(0) C(0) M(2) ");
        // The log is the one file not planted above. Reading with CreatesMissingFiles puts an
        // empty one on disk, so the entry made below starts the file with no line end before it.
        Assert.Empty(new AllTimeRecords { CreatesMissingFiles = true }.Tournaments);
        Assert.True(File.Exists(FileLocator.LastTournamentsPath));
        // No match count is set here, only wins and losses, so the M(1) expected for team 1 has to
        // be worked out from its one loss.
        var (winner, loser) = (Game.Team(2), Game.Team(1));
        (winner.stats[GoalsFor], winner.stats[Wins], loser.stats[GoalsAgainst], loser.stats[Loses]) = (3, 1, -3, 1);
        (winner.players[9].stats[Goal], winner.players[9].stats[POTM], winner.players[0].stats[CleanSheet]) = (3, 1, 1);

        // Team 3 took part but has no figures, and so gets no line in the totals.
        RecordKeeper.Enter("Summer Cup", TournamentFormat.Elimination, new Podium(2, 1, 0), [winner, loser, Game.Team(3)]);

        // A team's figure is written as id and value, a player's as team id, squad index and
        // value. Nobody has an assist, which gives (0,0,0).
        Assert.Equal(
            "Summer Cup FORMAT(2) FIRST(2) SECOND(1) THIRD(0) GOALS(2,3) GOALSCON(1,-3) "
            + "PGOALS(2,9,3) PASSISTS(0,0,0) PCLEANSHEETS(2,0,1) PPOTM(2,9,1)",
            File.ReadAllText(FileLocator.LastTournamentsPath));
        Assert.Equal(
            "ID(9) G(1) C(-1) M(1) W(0) L(0) \nID(x) G(\nID(2) G(14) C(-5) M(8) W(4) L(3) \nID(1) G(0) C(-3) M(1) W(0) L(1) ",
            File.ReadAllText(FileLocator.TeamStatsPath));
        // In a player's line M counts POTM awards, not matches: 2 + 1 = 3 for player 9. Player 0
        // had no line and gets a new one at the end.
        Assert.Equal(
            "ID(2) PID(3) G(0) A(0) Y(1) R(0) C(0) M(0) \nID(2) PID(9) G(7) A(1) Y(0) R(0) C(0) M(3) \n"
            + "ID(2) PID(0) G(0) A(0) Y(0) R(0) C(1) M(0) ",
            File.ReadAllText(FileLocator.PlayerStatsPath));
    }

    const string Entered = "Summer Cup FORMAT(2) FIRST(2) SECOND(1) THIRD(0) GOALS(2,3) GOALSCON(1,-3) "
        + "PGOALS(2,9,3) PASSISTS(0,0,0) PCLEANSHEETS(2,0,1) PPOTM(2,9,1)";

    const string LoserLine = "ID(1) G(0) C(-3) M(1) W(0) L(1) ";

    /// <summary>A file, its text before and after the tournament below, and what the screens then read in it.</summary>
    public static TheoryData<string, string, string, string> LineEnds => new()
    {
        {
            "TeamStats.txt", "ID(2) G(1) C(-1) M(1) W(1) L(0) \rID(999) G(50) C(-5) M(10) W(8) L(2) ",
            $"ID(2) G(4) C(-1) M(2) W(2) L(0) \rID(999) G(50) C(-5) M(10) W(8) L(2) \r{LoserLine}", "2 999 1"
        },
        {
            "TeamStats.txt", "ID(7) G(1) \r\nID(2) G(1) M(1) W(1) \nID(8) G(2) \rID(2) G(1) M(1) \r\n",
            $"ID(7) G(1) \r\nID(2) G(5) C(0) M(3) W(2) L(0) \nID(8) G(2) \r{LoserLine}\r\n", "7 2 8 1"
        },
        {
            "TeamStats.txt", "ID(9\0) G(3) \n\r\r\nID(8) G(2) \rID(2) G(0\0) M(1) ",
            $"ID(9\0) G(3) \n\r\r\nID(8) G(2) \rID(2) G(3) C(0) M(2) W(1) L(0) \r{LoserLine}", "9 8 2 1"
        },
        {
            "PlayerStats.txt", "ID(2) PID(9) G(1) A(0) Y(0) R(0) C(0) M(0) \rID(2) PID(5) G(1) \n",
            "ID(2) PID(9) G(4) A(0) Y(0) R(0) C(0) M(1) \rID(2) PID(5) G(1) \nID(2) PID(0) G(0) A(0) Y(0) R(0) C(1) M(0) \n",
            "2/9 2/5 2/0"
        },
        { "LastTournaments.txt", "", Entered, "Summer Cup" },
        { "LastTournaments.txt", "Old FORMAT(0) FIRST(1)\n", $"Old FORMAT(0) FIRST(1)\n{Entered}\n", "Old|Summer Cup" },
        {
            "LastTournaments.txt", "A FORMAT(0) FIRST(1)\r\nB\0 FORMAT(0) FIRST(1)",
            $"A FORMAT(0) FIRST(1)\r\nB\0 FORMAT(0) FIRST(1)\r\n{Entered}", "A|B|Summer Cup"
        },
        {
            "LastTournaments.txt", "A FORMAT(0) FIRST(1)\rB FORMAT(0) FIRST(2)\r",
            $"A FORMAT(0) FIRST(1)\rB FORMAT(0) FIRST(2)\r{Entered}\r", "A|B|Summer Cup"
        },
    };

    /// <summary>
    /// A rewritten line keeps its own end. A new line goes last: if the file closes with a line
    /// end, the new line closes with the same one; if not, it is joined on with the last end found
    /// in the file and has none of its own. In the mixed case the repeated line of team 2 is merged
    /// into the first, giving 1 + 1 + 3 = 5 goals.
    /// </summary>
    [Theory]
    [MemberData(nameof(LineEnds))]
    public void Every_line_end_parts_lines_and_each_line_keeps_its_own(string name, string before, string after, string read)
    {
        var path = FileLocator.GameDataPath + "/" + name;
        File.WriteAllText(path, before);
        var (winner, loser) = (Game.Team(2), Game.Team(1));
        (winner.stats[GoalsFor], winner.stats[Wins], loser.stats[GoalsAgainst], loser.stats[Loses]) = (3, 1, -3, 1);
        (winner.players[9].stats[Goal], winner.players[9].stats[POTM], winner.players[0].stats[CleanSheet]) = (3, 1, 1);

        RecordKeeper.Enter("Summer Cup", TournamentFormat.Elimination, new Podium(2, 1, 0), [winner, loser]);

        // A NUL character stays in a line that gains nothing, such as ID(9\0), but is gone from a
        // line that is rewritten: G(0\0) becomes G(3).
        Assert.Equal(after, File.ReadAllText(path));
        // Reading passes over the NUL, so ID(9\0) counts as team 9 and the name B\0 as B.
        var records = new AllTimeRecords();
        Assert.Equal(read, name switch
        {
            "TeamStats.txt" => string.Join(' ', records.Teams.Select(team => team.id)),
            "PlayerStats.txt" => string.Join(' ', records.Players.Select(player => $"{player.id}/{player.playerid}")),
            _ => string.Join('|', records.Tournaments.Select(past => past.Name)),
        });
    }

    public static TheoryData<string> TotalsFiles => ["TeamStats.txt", "PlayerStats.txt"];

    [Theory]
    [MemberData(nameof(TotalsFiles))]
    public void A_tournament_to_its_end_leaves_every_line_that_it_has_nothing_to_add_to_as_it_was(string name)
    {
        Play.Create(new Settings(TournamentFormat.Elimination));
        var played = TournamentScope.Whole.Teams[0].id;
        // A team outside the tournament has nothing to add to the totals, so its lines must
        // survive even though several of them repeat its id.
        var absent = Game.Teams.Select(team => team.id).Except(TournamentScope.Whole.Teams.Select(team => team.id)).First();
        // Repeats are left unmerged where no figures are added. The \r at the end of one line
        // forms \r\n with the line feed that Write puts between lines.
        string[] kept =
        [
            "this line is damaged", "ID(abc) G(x)", "", $"ID({absent}) PID(40) G(1) ", $"ID({absent}) G(5) C(-1) M(2) W(1)\r",
            $"ID({absent}) PID(2) G(1) A(0) Y(0) R(0) C(0) M(0) ", $"ID({absent}) G(1) M(1) W(1) L(0)",
        ];
        var path = FileLocator.GameDataPath + "/" + name;
        Write(path, [.. kept, $"ID({played}) PID(0) G(0) C(0) M(0) W(0) L(0) ", "   "]);

        Play.PlayToEnd();

        var lines = File.ReadAllText(path).Split('\n');
        // Splitting at \n alone leaves that \r in its string, so the comparison covers it. The
        // line of the played team lies between the kept lines and the blank one, hence the step
        // over index kept.Length.
        Assert.Equal([.. kept, "   "], [.. lines[..kept.Length], lines[kept.Length + 1]]);
        Assert.StartsWith($"ID({played}) ", lines[kept.Length]);
        Assert.True(new AllTimeRecords().TotalsOf(played).matches > 0);
    }

    /// <summary>
    /// In the knockout case Stage 1 means four teams, and the 4 matches are two semi-finals, the
    /// final and the match for third place.
    /// </summary>
    [Theory]
    [InlineData(TournamentFormat.Groups, 7)]
    [InlineData(TournamentFormat.League, 6)]
    [InlineData(TournamentFormat.Elimination, 4)]
    public void The_totals_take_only_what_was_made_in_the_tournament_that_ended(TournamentFormat format, int matches)
    {
        // These figures exist before the tournament does. If they leaked into the totals, the 500
        // wins would swell the sum of matches below and the 500 goals would push the players'
        // total above that of the teams.
        foreach (var team in Game.Teams)
            (team.stats[Wins], team.players[9].stats[Goal]) = (500, 500);
        Play.Create(new Settings(format, Teams: 3, Stage: 1));

        var podium = Play.PlayToEnd();

        var records = new AllTimeRecords();
        Assert.Equal(("Tournament", format, podium),
            records.Tournaments.Select(past => (past.Name, past.Format, past.Podium)).Single());
        Assert.Equal(TournamentScope.Whole.Teams.Select(team => team.id).Order(), records.Teams.Select(team => team.id));
        // A match counts once for each of its two teams.
        Assert.Equal(2 * matches, records.Teams.Sum(team => team.matches));
        // Conceded goals are negative, so over the whole field they cancel the goals scored.
        Assert.Equal(0, records.Teams.Sum(team => team.goals + team.conceded));
        Assert.InRange(new History(records).Total(Goal), 1, records.Teams.Sum(team => team.goals));
    }

    [Fact]
    public void A_disk_that_refuses_one_file_leaves_all_three_as_they_were()
    {
        WriteLog("Old FORMAT(0) FIRST(1)");
        Play.Create(new Settings(TournamentFormat.Elimination));
        // The exception plays the part of a full disk, for the player file alone. The log must
        // still keep its single line and no team file may appear, whatever the order in which the
        // three are handled.
        SafeFile.Changing = path =>
        {
            if (path == FileLocator.PlayerStatsPath)
                throw new IOException("Disk full");
        };

        Play.PlayToEnd();

        Assert.Equal("Old FORMAT(0) FIRST(1)", File.ReadAllText(FileLocator.LastTournamentsPath));
        Assert.False(File.Exists(FileLocator.TeamStatsPath));
        // The failure does not stop the tournament from ending; it is reported in the game's log
        // with the exception's message on the next line.
        Assert.Contains($"{Texts.RecordsNotUpdated}\nDisk full", Game.Log);
    }

    static string[] AllTimeFiles => [FileLocator.LastTournamentsPath, FileLocator.TeamStatsPath, FileLocator.PlayerStatsPath];

    /// <summary>
    /// Three kinds of refusal for each of three files make nine cases. The data holds bare file
    /// names, and the test looks up the full path.
    /// </summary>
    public static TheoryData<string, string> Refusals
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var refusal in new[] { "refused", "broken UTF-16", "no code page's byte" })
            {
                foreach (var name in new[] { "LastTournaments.txt", "TeamStats.txt", "PlayerStats.txt" })
                    cases.Add(name, refusal);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_file_that_the_disk_refuses_to_read_is_not_written_over_and_neither_are_the_others(string name, string refusal)
    {
        var refused = Assert.Single(AllTimeFiles, path => Path.GetFileName(path) == name);
        WriteLog("Old FORMAT(1) FIRST(1) SECOND(2) THIRD(3)");
        Write(FileLocator.TeamStatsPath, "ID(1) G(40) C(-30) M(38) W(20) L(10) ");
        Write(FileLocator.PlayerStatsPath, "ID(1) PID(9) G(12) A(3) Y(1) R(0) C(0) M(2) ");
        // For the plain refusal this same text is thrown by the hook below and then looked for in
        // the log.
        var reason = $"Access to the path '{refused}' is denied.";
        if (refusal != "refused")
        {
            // UTF-16 by its mark, cut off in the middle of a character; or a line in no encoding, with a byte to which
            // Windows-1252 gives no letter
            File.WriteAllBytes(refused, refusal == "broken UTF-16"
                ? [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes("ID(1) G(4) "), 0x41]
                : [.. "Coupe des Nations\n"u8, .. "Coup"u8, 0x81, .. " FORMAT(1) FIRST(1) SECOND(2) THIRD(3)"u8]);
            reason = $"{Texts.AllTimeFileNotDecodable} {refused}";
        }
        else
        {
            SafeFile.Reading = path =>
            {
                if (path == refused)
                    throw new UnauthorizedAccessException(reason);
            };
        }

        // Taken once the damage is in place, and turned into a list at once: a lazy query would
        // read the files again at the comparison and so only match itself.
        var before = AllTimeFiles.Select(File.ReadAllBytes).ToList();
        Play.Create(new Settings(TournamentFormat.League, Teams: 4));

        Play.PlayToEnd();

        Assert.Equal(before, AllTimeFiles.Select(File.ReadAllBytes));
        Assert.Contains($"{Texts.RecordsNotUpdated}\n{reason}", Game.Log);
    }

    [Theory]
    [InlineData("UTF-16LE")]
    [InlineData("UTF-16BE")]
    [InlineData("UTF-16 with a mark")]
    [InlineData("Windows-1252")]
    public void All_time_files_in_another_encoding_are_read_added_to_and_written_back_in_UTF_8(string encoding)
    {
        // Creating the tournament first gives the id of a team that will play, which the planted
        // files need so that figures are added to an existing line.
        Play.Create(new Settings(TournamentFormat.Elimination));
        var played = TournamentScope.Whole.Teams[0].id;
        // The accented letters matter: plain ASCII has the same bytes in Windows-1252 as in UTF-8
        // and would not show a wrong choice between them.
        const string Past = "Coupé des Nations FORMAT(2) FIRST(1) SECOND(2) THIRD(0) GOALS(1,3) GOALSCON(2,-3) "
            + "PGOALS(1,9,3) PASSISTS(0,0,0) PCLEANSHEETS(1,0,1) PPOTM(1,9,1)";
        WriteIn(encoding, FileLocator.LastTournamentsPath, Past);
        WriteIn(encoding, FileLocator.TeamStatsPath, $"ID({played}) G(100) C(-90) M(80) W(40) L(30) ", "Équipe ID(x)");
        WriteIn(encoding, FileLocator.PlayerStatsPath, $"ID({played}) PID(0) G(0) A(0) Y(70) R(0) C(0) M(0) ");
        Assert.Equal("Coupé des Nations", Assert.Single(new AllTimeRecords().Tournaments).Name);

        Play.PlayToEnd();

        var (team, records) = (Game.Team(played), new AllTimeRecords());
        Assert.Equal(["Coupé des Nations", "Tournament"], records.Tournaments.Select(past => past.Name));
        // The team's own stats still hold the tournament's figures after its end, so the planted
        // numbers plus these are the expected totals.
        Assert.Equal(
            (100 + team.stats[GoalsFor], 80 + team.stats.GetTotalMatches(), 40 + team.stats[Wins]),
            (records.TotalsOf(played).goals, records.TotalsOf(played).matches, records.TotalsOf(played).wins));
        Assert.Equal(70 + team.players[0].stats[YellowCard], records.GetStatsFromPlayerStats(played, 0).yellowCard);
        // ASCII text in UTF-16 is also valid UTF-8, only with a zero byte beside each letter. The
        // player file is planted in ASCII alone, so validity would prove nothing there without the
        // check for zero bytes.
        Assert.All(AllTimeFiles.Select(File.ReadAllBytes), bytes => Assert.True(Utf8.IsValid(bytes) && !bytes.Contains((byte)0)));
        // A log of one line offers no line end to copy, so the new entry is joined on with \n,
        // whereas the team file keeps its \r\n.
        Assert.StartsWith(Past + "\n", File.ReadAllText(FileLocator.LastTournamentsPath));
        Assert.Contains("\r\nÉquipe ID(x)", File.ReadAllText(FileLocator.TeamStatsPath));
    }

    /// <summary>Lines as a text editor on another system may save them.</summary>
    static void WriteIn(string encoding, string path, params string[] lines)
    {
        var text = string.Join("\r\n", lines);
        // The first two carry no byte order mark, which leaves a reader only the bytes to judge
        // by. .NET does not offer Windows-1252 unless the code pages provider is used, so it is
        // asked directly.
        File.WriteAllBytes(path, encoding switch
        {
            "UTF-16LE" => Encoding.Unicode.GetBytes(text),
            "UTF-16BE" => Encoding.BigEndianUnicode.GetBytes(text),
            "UTF-16 with a mark" => [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(text)],
            _ => CodePagesEncodingProvider.Instance.GetEncoding(1252)!.GetBytes(text),
        });
    }
}
