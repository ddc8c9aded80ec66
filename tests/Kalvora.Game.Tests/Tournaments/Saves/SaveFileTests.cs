/*
 * Tests the save file itself: what is written, which damaged files are refused and with which
 * message, and how files are numbered, listed and deleted. Tests put text at PathOf(n), either the
 * HandWritten save or one taken from a running game by SaveAfter, and then call LoadTournament or
 * ListSaves. A refused load must leave no tournament behind, which is checked through the log, the
 * hub and the save number. Failures of the disk are simulated with the static hooks
 * SafeFile.Reading and SafeFile.Changing, which stay in force until they are set back to null.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using CsCheck;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments.Saves;
using static Kalvora.Game.Tests.Tournaments.TournamentGame;
using static Kalvora.Game.Tournaments.TournamentFormat;

namespace Kalvora.Game.Tests.Tournaments.Saves;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Two groups of three, saved before the last fixture of the second, in the older form that leaves the switches to the
    /// setup. Team 900 is not in the game.
    /// </summary>
    static readonly string HandWritten = string.Join("\r\n",
    [
        "01/02/2026 18:30:00", "TournamentName(Spring Cup)", "Format(0)", "hostTeam(7)", "GroupsAmount(2)", "GroupTeams(3)",
        "Matches(1)", "Stages(1)", "GroupQualificationSlots(1)", "MaxStages(11)", "QualifiedIntRest(0)", "SimulationInt(0)",
        "TargetRoundsTeamAmount(2)", "TargetStages(1)", "TwoLegs(false)", "AutoSimBool(False)", "SimulationPhase(0)",
        "CurrentFederation(0)", "targetQualifiedWorldInt(0)", "targetStageWorldInt(0)",
        "StartIndex(1)", "StartIndexMatch(0)", "StartIndexSchedule(2)",
        .. Fixture(0, 0, 1), .. Fixture(1, 2, 0), .. Fixture(2, 1, 2),
        .. Row("G[0]T[0]", 11, 2, 0, 0, 2, 0, -3, -3, 0), .. Row("G[0]T[1]", 12, 2, 2, 0, 0, 4, -1, 3, 6),
        .. Row("G[0]T[2]", 13, 2, 1, 0, 1, 2, -2, 0, 3),
        .. Row("G[1]T[0]", 14, 2, 2, 0, 0, 5, 0, 5, 6), .. Row("G[1]T[1]", 15, 1, 0, 0, 1, 0, -1, -1, 0),
        .. Row("G[1]T[2]", 900, 1, 0, 0, 1, 0, -4, -4, 0),
        .. "T[0](12) T[1](0) Time(0') ScoreA(0) ScoreB(0) PenA(0) PenB(0) TwoLegs(False) FirstLegPlayed(False)".Split(' ')
            .Concat("SecondLegPlayed(False) WhoWon(0) TeamAHomeAway(0) MatchFinished(False)".Split(' '))
            .Concat(["FirstLegScoreA(0)", "FirstLegScoreB(0)"]).Select(line => "R[0]M[0]" + line),
        "PStat[12][10][0](4)", "",
    ]);

    readonly TournamentGame game = new(teams: 35);

    static TournamentSaveManager Saves => TournamentSaveManager.Instance;

    string LastMessage => game.Game.NewestLog;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The start indexes point at group 1 and fixture 2, which pairs positions 1 and 2, teams 15
    /// and 16. Once that is played, the winners of the two groups, 12 and 14, meet in the final, so
    /// exactly two results are expected.
    /// </summary>
    [Fact]
    public void A_save_written_by_hand_loads_and_plays_on()
    {
        var scorers = game.Game.Team(12).players;
        // These goals are from before the load and must be gone after it, as the save has no line
        // for this player.
        scorers[3].stats[PlayerStats.BasicStats.Goal] = 9;
        SafeFile.WriteText(TournamentSaveManager.PathOf(4), HandWritten.Replace("(900)", "(16)"));
        // The older form holds neither switch, so the values entered here must still stand after
        // the load.
        Hub.Setup.PlayoffInput(true);
        Hub.Setup.ThirdPlaceInput(false);

        Assert.True(Saves.LoadTournament(4));
        Assert.Equal((true, false), (Tournament.Playoff, Tournament.thirdPlace));
        Assert.Equal(Texts.SaveLoaded, LastMessage);
        Assert.Equal(("Spring Cup", 7), (Hub.TournamentNameText, Qualification.hostTeam.Single().id));
        // Teams 15 and 16 both have no points, and the goal differences of -1 and -4 put 15 ahead.
        Assert.Equal([[12, 13, 11], [14, 15, 16]], Tournament.Groups.Select(Ranking));
        // Players are counted from 1 in the file, so PStat[12][10] belongs to index 9.
        Assert.Equal([0, 4], new[] { scorers[3], scorers[9] }.Select(player => player.stats[PlayerStats.BasicStats.Goal]));
        Assert.False(Hub.Dices.CanRoll);

        game.PlayToEnd();
        Assert.Equal([(15, 16), (12, 14)], game.Results.Select(result => (result.TeamA, result.TeamB)));
    }

    [Fact]
    public void A_mutated_save_is_refused_and_changes_nothing_or_else_plays_to_its_end()
    {
        // The saves cover each format at a different stop, so that a mutation can hit tables,
        // two-legged ties, play-offs and qualifiers.
        List<string[]> saves =
        [
            SaveAfter(new Settings(Groups, 3, 3) { Pace = Pace.PressByPress, Playoffs = true }, presses: 8),
            SaveAfter(new Settings(Groups, 2, 3) { TwoLegs = true, Pace = Pace.PressByPress }, presses: 9),
            SaveAfter(new Settings(League, 2, 5, Stage: 2) { PromotionPlayoffs = 2, ExtraTeams = 1 }, presses: 0),
            SaveAfter(new Settings(Elimination, Stage: 2) { TwoLegs = true, Pace = Pace.PressByPress }, presses: 9),
            SaveAfter(new Settings(World, 2, 3) { Hosts = 1 }, presses: 3),
        ];
        // Small numbers often give a save that still loads. The others test negative numbers,
        // fractions, the largest int, words in place of numbers, and nothing at all.
        string[] values = ["0", "1", "2", "3", "7", "-1", "0.5", "33", "2147483647", "True", "False", "NaN", "", "x"];
        var mutation = Gen.Select(Gen.Int[0, 9], Gen.Double.Unit, OneOf(values));
        var loaded = 0;

        Gen.Select(OneOf(saves), mutation.Array[1, 2]).Sample((lines, mutations) =>
        {
            // Each sample needs a fresh start, because the previous one may have left a loaded
            // tournament behind.
            game.Reset();
            SetPace(Pace.Automatic);
            SafeFile.WriteText(TournamentSaveManager.PathOf(0), string.Join('\n', mutations.Aggregate(lines, Mutate)));
            if (!Saves.LoadTournament(0))
            {
                Assert.Contains(LastMessage, (string[])[Texts.SaveCorrupted, Texts.SaveTeamsNoLongerInGame]);
                // After a refusal the tournament must show the values it has after a reset, not
                // those of the file.
                Assert.True(Hub.CanCreate && Tournament is { Format: Groups, GroupTeams: 2 } && Saves.saveID is null);
                return;
            }

            loaded++;
            // A load that is accepted must be playable: a tournament that could not reach its
            // podium would keep this loop running for ever.
            while (Hub.HasTournament && Simulation.Podium is null)
                game.Press();
        }, iter: 400, threads: 1);
        // Of 400 samples at least 20 must load and at least 20 must be refused, otherwise the test
        // would hardly exercise one of the two outcomes.
        Assert.InRange(loaded, 20, 380);
    }

    /// <summary>
    /// The cases are an empty file, one without its knockout lines, one cut inside its last value,
    /// far too many groups, no matches per pairing, a phase ahead of an unfinished table, team 14
    /// twice in a group, position 3 in a group whose positions are 0 to 2, and a player number that
    /// is refused. All but the empty file still name team 900, so damage has to be reported ahead
    /// of a missing team.
    /// </summary>
    [Theory]
    [InlineData("(?s).*", "")]
    [InlineData(@"(?s)R\[0\]M.*", "")]
    [InlineData(@"(?s)\(4\)\s*$", "(")]
    [InlineData(@"GroupsAmount\(2", "GroupsAmount(200000")]
    [InlineData(@"Matches\(1", "Matches(0")]
    [InlineData(@"SimulationPhase\(0", "SimulationPhase(1")]
    [InlineData(@"T\[1\]\(15", "T[1](14")]
    [InlineData(@"Schedule_OT\[2\]\(2", "Schedule_OT[2](3")]
    [InlineData(@"PStat\[12\]\[10\]", "PStat[12][19]")]
    public void An_empty_cut_or_impossible_save_is_reported_as_corrupted(string pattern, string replacement)
    {
        SafeFile.WriteText(TournamentSaveManager.PathOf(0), Regex.Replace(HandWritten, pattern, replacement));

        Assert.False(Saves.LoadTournament(0));
        Assert.Equal(Texts.SaveCorrupted, LastMessage);
        Assert.DoesNotContain(Texts.SaveLoaded, game.Game.Log);
        Assert.Equal(("", 0), (Tournament.TournamentName, Qualification.hostTeam.Count));
        ListSaves();
        Assert.False(Saves.Saves.Single().IsReadable);
    }

    /// <summary>
    /// A missing team and a refusing disk are told apart from corruption. The first save is sound,
    /// so the list still marks it as readable although it cannot be loaded here.
    /// </summary>
    [Fact]
    public void A_save_that_names_a_team_no_longer_in_the_game_or_that_the_disk_refuses_is_refused_and_changes_nothing()
    {
        SafeFile.WriteText(TournamentSaveManager.PathOf(0), HandWritten);
        Assert.False(Saves.LoadTournament(0));
        Assert.Equal(Texts.SaveTeamsNoLongerInGame, LastMessage);
        AssertNothingLoaded();
        ListSaves();
        Assert.True(Saves.Saves.Single().IsReadable);

        SafeFile.WriteText(TournamentSaveManager.PathOf(0), HandWritten.Replace("(900)", "(16)"));
        // The file is now loadable, so the refusal that follows comes from the hook alone.
        SafeFile.Reading = path => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        Assert.False(Saves.LoadTournament(0));
        Assert.Equal($"{Texts.SaveNotReadable}\nAccess to the path '{TournamentSaveManager.PathOf(0)}' is denied.", LastMessage);
        AssertNothingLoaded();
        ListSaves();
        // When nothing can be read, the list still shows the save, with the general tournament
        // name and no figures.
        Assert.Equal(new SaveSummary(0, Texts.Tournament, null, null, null, "", IsReadable: false), Saves.Saves.Single());

        // The same file loads once reading works again, so the refused attempts have not altered
        // it.
        SafeFile.Reading = null;
        Assert.True(Saves.LoadTournament(0));

        void AssertNothingLoaded()
        {
            Assert.DoesNotContain(Texts.SaveLoaded, game.Game.Log);
            Assert.True(Hub.CanCreate && Saves.saveID is null);
            Assert.Equal(("", 0), (Tournament.TournamentName, Qualification.hostTeam.Count));
        }
    }

    [Fact]
    public void Half_places_are_written_with_a_point_in_any_culture_and_read_with_a_comma_too()
    {
        var culture = CultureInfo.CurrentCulture;
        // Under this culture a half would be written as 0,5 and a minus sign would not be the
        // plain hyphen, so a number formatted or parsed by the current culture shows up.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "\u2212" } };
        try
        {
            // Chance decides whether the running qualifier has a partner, the case in which half a
            // place is expected, so tournaments are created until one has.
            do
                game.Create(new Settings(World));
            while (Qualification.Running!.Partner is null);
            var spots = Qualification.Running.Spots;
            Saves.SaveTournament();
            var text = File.ReadAllText(TournamentSaveManager.PathOf(0));
            Assert.Matches(@"\nQualifiedInts\[\d\]\(\d\.5\)\n", text);

            game.Reset();
            SafeFile.WriteText(TournamentSaveManager.PathOf(0), text.Replace(".5)", ",5)"));
            Assert.True(Saves.LoadTournament(0));
            Assert.Equal(spots, Qualification.Running.Spots);
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Thousands_of_player_counters_come_back_and_so_do_the_goals_of_the_rounds()
    {
        game.Create(new Settings(Groups, 4, 8, Matches: 4) { TwoLegs = true });
        game.PlayToEnd();
        var before = Counters();
        Saves.SaveTournament();
        // Makes sure that the save really holds more than a thousand player lines, otherwise the
        // comparison below would not test a large file.
        Assert.True(File.ReadLines(TournamentSaveManager.PathOf(0)).Count(line => line.StartsWith("PStat")) > 1001);

        game.Restart();
        Saves.LoadTournament(0);
        Assert.Equal(before, Counters());

        // The range stops before Cleansheets, so that counter and any after it are left out of the
        // comparison.
        static List<int> Counters() =>
        [
            .. Tournament.Participants.SelectMany(team => team.stats.groupStats[..(int)TeamStats.GroupStats.Cleansheets]
                .Concat(team.players.SelectMany(player => player.stats.basicStats))),
        ];
    }

    /// <summary>
    /// The first save takes number 2 although 0 is free, because 1 is in use. Later saves keep 2
    /// until overwriting is switched off, and a reset forgets the number.
    /// </summary>
    [Fact]
    public void A_save_keeps_its_number_while_overwriting_is_on_and_its_old_file_when_the_disk_fails()
    {
        SafeFile.WriteText(TournamentSaveManager.PathOf(1), HandWritten);
        game.Create(new Settings(Elimination, Stage: 1));
        Saves.SaveTournament();
        Assert.Equal((2, Texts.Saved), (Saves.saveID, LastMessage));
        var first = File.ReadAllText(TournamentSaveManager.PathOf(2));

        game.PlayPhase();
        // The hook fails the write after a phase has been played, so the content to be written
        // differs from the file, and an unchanged file shows that the old save was kept.
        SafeFile.Changing = _ => throw new IOException("Disk full");
        Saves.SaveTournament();
        Assert.Equal((first, $"{Texts.DataNotAccessible}\nDisk full"), (File.ReadAllText(TournamentSaveManager.PathOf(2)), LastMessage));

        SafeFile.Changing = null;
        Saves.SaveTournament();
        Assert.Contains("\nSimulationPhase(1)\n", File.ReadAllText(TournamentSaveManager.PathOf(2)));
        SimulationVariables.Instance.OverwriteSaves = false;
        Saves.SaveTournament();
        Assert.Equal(3, Saves.saveID);
        game.Reset();
        Assert.Null(Saves.saveID);
    }

    /// <summary>
    /// A folder at number 0 makes a new save move on to 1. Once the tournament has number 1, a
    /// folder there is reported by its path and not avoided by taking another number.
    /// </summary>
    [Fact]
    public void A_folder_where_a_save_goes_is_skipped_by_a_new_save_and_named_when_the_save_would_replace_it()
    {
        Directory.CreateDirectory(TournamentSaveManager.PathOf(0));
        game.Create(new Settings(Elimination, Stage: 1));
        Saves.SaveTournament();
        Assert.Equal((1, Texts.Saved), (Saves.saveID, LastMessage));

        File.Delete(TournamentSaveManager.PathOf(1));
        Directory.CreateDirectory(TournamentSaveManager.PathOf(1));
        Saves.SaveTournament();
        Assert.Equal(
            $"{Texts.DataNotAccessible}\n{Texts.FolderWhereFileIsKept(TournamentSaveManager.PathOf(1))}", LastMessage);
    }

    [Fact]
    public void The_list_shows_every_file_with_the_name_of_a_save_whatever_it_holds_and_marks_those_that_cannot_be_read()
    {
        SafeFile.WriteText(TournamentSaveManager.PathOf(12), HandWritten);
        // Save 3 has a first line but an empty name and a format that is not known, so the list
        // falls back to the general name and leaves the format empty.
        SafeFile.WriteText(TournamentSaveManager.PathOf(3), "today\nTournamentName()\nFormat(9)");
        // Half of the text still holds the leading lines, so the list can show the name, format
        // and sizes and yet mark the save as unreadable.
        SafeFile.WriteText(TournamentSaveManager.PathOf(4), HandWritten[..(HandWritten.Length / 2)]);
        SafeFile.WriteBytes(TournamentSaveManager.PathOf(6), [0xFF, 0x13, (byte)'?', (byte)'\n', 0x80, 0]);
        // None of these names has the form of a save, so they must not be listed although their
        // content is sound.
        foreach (var stranger in (string[])["notes.txt", "tournament_x.sav", "tournament_5.sav.staged", "7.sav"])
            SafeFile.WriteText($"{FileLocator.SavedTournamentsPath}/{stranger}", HandWritten);

        ListSaves();
        SaveSummary sound = new(12, "Spring Cup", Groups, 2, 3, "01/02/2026 18:30:00");
        Assert.Equal(
            [
                new(3, Texts.Tournament, null, null, null, "today", IsReadable: false),
                sound with { Id = 4, IsReadable = false },
                new(6, Texts.Tournament, null, null, null, "", IsReadable: false),
                sound,
            ],
            Saves.Saves.OrderBy(save => save.Id));

        foreach (var id in (int[])[3, 4, 6])
            Saves.DeleteSave(id);
        // The list is not opened again here, so deleting has to take the entries out of it
        // directly.
        Assert.Equal([sound], Saves.Saves);
    }

    /// <summary>Opens the list, and waits until each save in it has been read whole.</summary>
    void ListSaves()
    {
        // Opening only starts the reading, and IsReadable can be relied on once the marking is
        // over, so the host is run until then.
        Saves.OpenLoad();
        game.Game.Host.RunUntil(() => !Saves.IsMarkingSaves);
    }

    /// <summary>
    /// Both bounds are inclusive, so the list must hold at least one choice.
    /// </summary>
    static Gen<T> OneOf<T>(IReadOnlyList<T> choices) => Gen.Int[0, choices.Count - 1].Select(index => choices[index]);

    /// <summary>
    /// The teams are positions within a group, not ids. Fixture(2, 1, 2) gives Schedule_CT[2](1),
    /// Schedule_OT[2](2) and Schedule_CR[2](2).
    /// </summary>
    static string[] Fixture(int k, int teamA, int teamB) =>
        [$"Schedule_CT[{k}]({teamA})", $"Schedule_OT[{k}]({teamB})", $"Schedule_CR[{k}]({k})"];

    /// <summary>
    /// The first suffix is empty and takes the team id, so Row("G[0]T[0]", 11, 2, ...) starts with
    /// G[0]T[0](11) and G[0]T[0]M(2). Goals against are given as negative numbers.
    /// </summary>
    static IEnumerable<string> Row(string key, params int[] values) =>
        ",M,W,D,L,GF,GA,GD,P".Split(',').Zip(values, (suffix, value) => FormattableString.Invariant($"{key}{suffix}({value})"));

    /// <summary>Cuts the file, drops or doubles a line, or changes a value. Early lines are hit most often.</summary>
    static string[] Mutate(string[] lines, (int Kind, double Where, string Value) mutation)
    {
        // Player lines are not counted, as they could outnumber the rest and draw most of the
        // mutations.
        var body = lines.Count(line => !line.StartsWith("PStat")) - 1;
        var at = (int)(Math.Max(0, body) * Math.Pow(mutation.Where, 2));
        // Kinds 3 to 9 all change a value, so about seven mutations in ten do that. The empty line
        // added after a drop keeps the array from becoming empty, which a second mutation could
        // not index.
        return mutation.Kind switch
        {
            0 => lines[..(at + 1)],
            1 => [.. lines[..at], .. lines[(at + 1)..], ""],
            2 => [.. lines[..(at + 1)], .. lines[at..]],
            _ => [.. lines[..at], $"{lines[at].Split('(')[0]}({mutation.Value})", .. lines[(at + 1)..]],
        };
    }

    /// <summary>
    /// With presses at 0 the tournament is saved as it stands after Create. The lines are returned
    /// in memory, so later tests may overwrite the file.
    /// </summary>
    string[] SaveAfter(Settings settings, int presses)
    {
        game.Create(settings);
        while (game.Presses < presses)
            game.Press();
        Saves.SaveTournament();
        return File.ReadAllLines(TournamentSaveManager.PathOf(Saves.saveID!.Value));
    }
}
