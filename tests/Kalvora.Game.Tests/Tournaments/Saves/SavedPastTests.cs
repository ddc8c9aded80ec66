/*
 * Checks that the details of past matches, such as team counters, histories, ratings and results,
 * survive a save, and that a save whose details do not fit together is refused.
 * PicturesBeforeEachPress plays a tournament and records a Picture at each new point, with or
 * without a Reload at the stops that IsWorthSaving picks, and the two recordings must agree. The
 * remaining tests edit the text of a real save and load it again, some after OlderSaves has taken
 * out the newer lines. The random generator, the tournament and the save manager are shared, so
 * runs that are compared must seed and create in the same order.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Saves;
using Kalvora.Game.Tournaments.Statistics;
using static Kalvora.Game.Tests.Tournaments.TournamentGame;
using static Kalvora.Game.Tournaments.TournamentFormat;

namespace Kalvora.Game.Tests.Tournaments.Saves;

/// <summary>What the statistics screens show of a tournament is the same whether it was saved and resumed or not.</summary>
public sealed class SavedPastTests : IDisposable
{
    /// <summary>
    /// The kinds of line that make up the details, used to find where their block ends.
    /// </summary>
    static readonly Regex DetailKey = new(@"^(TStat|History|PDeep|PRating|Result)\[");
    /// <summary>
    /// Matches only the line that gives the team of a table row and captures its id. G[0]T[1](12)
    /// matches, while G[0]T[1]M(2) does not.
    /// </summary>
    static readonly Regex TableKey = new(@"^G\[\d+\]T\[\d+\]\((\d+)\)$");
    /// <summary>
    /// Captures the team id and then the number of the counter.
    /// </summary>
    static readonly Regex TeamCounterKey = new(@"^TStat\[(\d+)\]\[(\d+)\]");

    readonly TournamentGame game = new(teams: 35);

    static TournamentSaveManager Saves => TournamentSaveManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The number beside each setting is the seed for both runs.
    /// </summary>
    public static TheoryData<Settings, int> Tournaments => new()
    {
        { new Settings(World, 2, 4) { Pace = Pace.PressByPress }, 3 },
        { new Settings(World, 2, 4, Matches: 2) { Pace = Pace.PressByPress, Hosts = 1 }, 8 },
        { new Settings(Groups, 2, 4, Stage: 1) { Pace = Pace.PressByPress, TwoLegs = true }, 5 },
        { new Settings(Elimination, Stage: 2) { Pace = Pace.PressByPress, TwoLegs = true }, 6 },
        { new Settings(League, 2, 5) { Pace = Pace.PressByPress, PromotionPlayoffs = 2 }, 7 },
        {
            new Settings(League, 2, 8, Stage: 2) { Pace = Pace.PressByPress, PromotionPlayoffs = 4, PlayoffTwoLegs = true },
            9
        },
        { new Settings(League, 3, 10, Stage: 1) { Pace = Pace.PressByPress, PromotionPlayoffs = 8 }, 10 },
    };

    [Theory]
    [MemberData(nameof(Tournaments))]
    public void A_tournament_resumed_mid_matchday_and_before_its_final_shows_what_one_played_through_shows(
        Settings settings, int seed)
    {
        // Scores are compared here too, so after the same seed a reload must not change what
        // chance decides next.
        Rng.Seed(seed);
        game.Create(settings);
        var straight = PicturesBeforeEachPress(settings, reload: false);
        // The copy keeps these results apart from those of the second run.
        var straightResults = game.Results.ToList();

        Rng.Seed(seed);
        game.Create(settings);
        var resumed = PicturesBeforeEachPress(settings, reload: true);

        Assert.Equal(straightResults, game.Results);
        // The points are compared first, so that a stop missing from one run fails here and not as
        // a failed lookup below.
        Assert.Equal(straight.Keys, resumed.Keys);
        foreach (var (point, picture) in straight)
            Assert.Equal(picture, resumed[point]);
    }

    [Theory]
    [InlineData(World)]
    [InlineData(League)]
    public void A_save_without_the_details_of_past_matches_loads_and_says_so_until_a_stage_starts_afresh(
        TournamentFormat format)
    {
        game.Create(new Settings(format, 2, 4) { Pace = Pace.GroupByGroup });
        game.Press();
        Saves.SaveTournament();
        var lines = OlderSaves.Of(File.ReadAllLines(TournamentSaveManager.PathOf(0)));
        // Everything from PastDetailed on is dropped, which leaves a save that knows the tables
        // but not the matches behind them.
        var old = lines.TakeWhile(line => !line.StartsWith("PastDetailed(", StringComparison.Ordinal)).ToList();
        // The upper bound makes sure that at least one line was cut off, and the lower one that a
        // real save is left.
        Assert.InRange(old.Count, 30, lines.Length - 1);

        game.Restart();
        SetPace(Pace.GroupByGroup);
        SafeFile.WriteText(TournamentSaveManager.PathOf(0), string.Join('\n', old));
        Assert.True(Saves.LoadTournament(0));
        Assert.False(Tournament.PastIsDetailed);
        Assert.All(Tournament.Participants, team => Assert.Empty(team.stats.matchHistory));

        Saves.SaveTournament();
        // Saving again must not invent details, so the old lines come back unchanged. The first
        // line is left out because it holds the time of saving.
        Assert.Equal(old[1..], OlderSaves.Of(File.ReadAllLines(TournamentSaveManager.PathOf(0)))[1..old.Count]);
        game.Restart();
        SetPace(Pace.GroupByGroup);
        Assert.True(Saves.LoadTournament(0));
        Assert.False(Tournament.PastIsDetailed);

        game.PlayToEnd(beforePress: AssertSaysWhetherHistoriesAreWhole);
        // A league has to be taken into its next season before a stage starts afresh, whereas the
        // world format has already done so on its way to the end.
        if (format == League)
            game.Press();
        Assert.True(Tournament.PastIsDetailed);
        AssertSaysWhetherHistoriesAreWhole();
    }

    /// <summary>
    /// The first seven cases alter a detail: a sign lost, a counter, team or player number out of
    /// range, a history entry that holds the number of its own key, a rating that is no number, and
    /// a listed result that is not finished. The eighth doubles the PastDetailed line. The last
    /// four add a line at the very end, where it is out of place.
    /// </summary>
    [Theory]
    [InlineData(@"\nTStat\[(\d+)\]\[1\]\(-", "\nTStat[$1][1](")]
    [InlineData(@"\nTStat\[(\d+)\]\[\d+\]", "\nTStat[$1][14]")]
    [InlineData(@"\nHistory\[\d+\]", "\nHistory[999999]")]
    [InlineData(@"\nHistory\[(\d+)\]\[0\]\((\d+)\)", "\nHistory[$1][0]($1)")]
    [InlineData(@"\nPDeep\[(\d+)\]\[\d+\]", "\nPDeep[$1][19]")]
    [InlineData(@"\nPRating\[(\d+)\]\[(\d+)\]\(", "\nPRating[$1][$2](x")]
    [InlineData(@"\nResult\[0\]MatchFinished\(True", "\nResult[0]MatchFinished(False")]
    [InlineData(@"\nPastDetailed\(True\)", "$0$0")]
    [InlineData(@"\z", "\nTStat[1][0](1)")]
    [InlineData(@"\z", "\nStartIndexListed(False)")]
    [InlineData(@"\z", "\nRanked[1][0](0)")]
    [InlineData(@"\z", "\nDrawn[0]Caption(Playoff final)")]
    public void A_save_whose_details_are_impossible_or_out_of_place_is_reported_as_corrupted(string pattern, string replacement)
    {
        game.Create(new Settings(Groups, 2, 4) { Pace = Pace.GroupByGroup });
        game.Press();
        AssertRefusedOnceDamaged(pattern, replacement);
    }

    /// <summary>
    /// The cases put one team into two play-offs, give an unplayed play-off a winner or a played
    /// first leg, withdraw an AdvancedPlayOffs mark, and leave a gap in the numbering from 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(@"(\nDrawn\[0\]T\[0\]\((\d+)\)[\s\S]*\nDrawn\[1\]T\[0\]\()\d+", "${1}$2")]
    [InlineData(@"\nDrawn\[0\]WhoWon\(0", "\nDrawn[0]WhoWon(1")]
    [InlineData(@"\nDrawn\[0\]FirstLegPlayed\(False", "\nDrawn[0]FirstLegPlayed(True")]
    [InlineData(@"\nAdvancedPlayOffs\[1\]\(True", "\nAdvancedPlayOffs[1](False")]
    [InlineData(@"\nDrawn\[1\]Caption", "\nDrawn[2]Caption")]
    public void A_save_whose_drawn_playoffs_could_not_have_been_drawn_is_reported_as_corrupted(
        string pattern, string replacement)
    {
        game.Create(new Settings(League, 2, 8, Stage: 2) { Pace = Pace.GroupByGroup, PromotionPlayoffs = 4 });
        // At this pace each press finishes one of the two leagues, so after the second the
        // play-offs are drawn but not played, as the patterns need.
        game.Press();
        game.Press();
        AssertRefusedOnceDamaged(pattern, replacement);
    }

    /// <summary>Tournaments to save after so many presses: in the middle of a table, of a round, of a season, of a qualifier.</summary>
    public static TheoryData<Settings, int> Stops => new()
    {
        { new Settings(Groups, 2, 4) { Pace = Pace.PressByPress }, 5 },
        { new Settings(Groups, 2, 4) { Pace = Pace.PressByPress }, 13 },
        { new Settings(Elimination, Stage: 2) { Pace = Pace.PressByPress, TwoLegs = true }, 7 },
        { new Settings(League, 2, 5) { Pace = Pace.PressByPress }, 12 },
        { new Settings(World, 2, 4) { Pace = Pace.PressByPress }, 4 },
    };

    /// <summary>
    /// A save in the older form, which does not count its lines, tells a cut or a missing line by its details alone. They
    /// run from their first line to the last result. The lines after them tell of the stop itself (a meeting listed,
    /// results typed in), and a save without them is that of another stop; and a team's points outside a table show
    /// nowhere.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stops))]
    public void A_detailed_older_save_cut_at_any_line_of_its_details_or_missing_a_team_counter_is_refused(Settings settings, int presses)
    {
        game.Create(settings);
        while (game.Presses < presses)
            game.Press();
        Saves.SaveTournament();
        var lines = OlderSaves.Of(File.ReadAllLines(TournamentSaveManager.PathOf(0)));
        var details = Array.FindIndex(lines, line => line.StartsWith("PastDetailed(True)", StringComparison.Ordinal));
        // The first line after PastDetailed that is not a detail, so the index is exclusive.
        var end = Array.FindIndex(lines, details + 1, line => !DetailKey.IsMatch(line));
        var switches = Array.FindIndex(lines, line => line.StartsWith("Playoff(", StringComparison.Ordinal));
        // Asks for at least 20 lines of details. It also fails if either index was not found,
        // since -1 falls outside the range.
        Assert.InRange(details, 30, end - 20);
        // Ids of the teams that stand in a table, for which every counter can be checked against a
        // row.
        HashSet<string> tabled =
            [.. lines.Select(line => TableKey.Match(line)).Where(key => key.Success).Select(key => key.Groups[1].Value)];
        game.Reset();

        // The shortest piece ends with the PastDetailed line itself and the longest lacks only the
        // last detail.
        for (var cut = details + 1; cut < end; cut++)
            AssertRefused(lines[..cut], Texts.SaveCorrupted);
        // Counter 10 is left out for a team in no table, which is the exception for points that
        // the summary describes.
        var counters = Enumerable.Range(0, lines.Length).Select(line => (line, Key: TeamCounterKey.Match(lines[line])))
            .Where(entry => entry.Key.Success && (entry.Key.Groups[2].Value != "10" || tabled.Contains(entry.Key.Groups[1].Value)));
        foreach (var (line, _) in counters)
            AssertRefused([.. lines[..line], .. lines[(line + 1)..]], Texts.SaveCorrupted);
        // An elimination tournament has no table, so the second team of its first match is used
        // instead. The details still name the former team, so the expected answer is corruption
        // and not a missing team.
        var slot = Array.FindIndex(lines, line => line.StartsWith("G[0]T[1](") || line.StartsWith("R[0]M[0]T[1]("));
        AssertRefused([.. lines[..slot], $"{lines[slot].Split('(')[0]}(9999)", .. lines[(slot + 1)..]], Texts.SaveCorrupted);

        // Written before the switches were kept, a save ends where they begin.
        SafeFile.WriteText(TournamentSaveManager.PathOf(0), string.Join('\n', lines[..switches]));
        // No reset comes between the refusals and this load, so it also shows that they left
        // nothing in the way.
        Assert.True(Saves.LoadTournament(0));

        void AssertRefused(string[] damaged, string message)
        {
            SafeFile.WriteText(TournamentSaveManager.PathOf(0), string.Join('\n', damaged));
            Assert.False(Saves.LoadTournament(0), $"{damaged.Length} lines, the last {damaged[^1]}");
            Assert.Equal(message, game.Game.NewestLog);
            Assert.False(Tournament.tournamentCreated);
        }
    }

    /// <summary>Saves, damages the save as the pattern says, and expects the damaged one refused and the whole one loaded.</summary>
    void AssertRefusedOnceDamaged(string pattern, string replacement)
    {
        Saves.SaveTournament();
        var text = File.ReadAllText(TournamentSaveManager.PathOf(0));
        // Only the first match is replaced, so one line or one pair of lines is wrong and the
        // refusal can be put down to it.
        var damaged = new Regex(pattern).Replace(text, replacement, count: 1);
        // A pattern that no longer matches the format would leave the save whole, and this shows
        // it at once.
        Assert.NotEqual(text, damaged);

        game.Reset();
        SafeFile.WriteText(TournamentSaveManager.PathOf(0), damaged);
        Assert.False(Saves.LoadTournament(0));
        // Loading the undamaged text proves that the save was sound and that the refusal did not
        // block a later load.
        SafeFile.WriteText(TournamentSaveManager.PathOf(0), text);
        Assert.True(Saves.LoadTournament(0));
    }

    /// <summary>
    /// The equality works in both directions. A team with three matches counted and none in its
    /// history requires the flag to be false, and if the flag is false at least one team must have
    /// such a gap.
    /// </summary>
    static void AssertSaysWhetherHistoriesAreWhole() => Assert.Equal(
        Tournament.PastIsDetailed,
        Tournament.Participants.All(team => team.stats.matchHistory.Count == team.stats[TeamStats.GroupStats.Matches]));

    /// <summary>
    /// Where a save is possible: when a table has listed its first meeting, after the first match of the last matchday
    /// of a table, among drawn play-offs, and before a final.
    /// </summary>
    static bool IsWorthSaving =>
        Hub.CanSave && (IsAtTableStart || IsMidLastMatchday || IsAmongPlayoffs || IsBeforeFinal);

    /// <summary>
    /// The rows hold table matches as well as play-offs, so both properties are needed.
    /// </summary>
    static bool IsAmongPlayoffs =>
        Tournament.RoundsFieldGroupMatches.Rows.Any(match => match is { isGroupGame: false, IsDecided: false });

    /// <summary>
    /// Both indexes at 0 mean that nothing has been played yet, and the count excludes a table
    /// whose schedule has not been drawn up.
    /// </summary>
    static bool IsAtTableStart => Tournament.Groups.Any(group =>
        group is { GroupFinished: false, Schedule.Count: > 0, currentScheduleIndex: 0, currentMatchRound: 0 });

    /// <summary>
    /// The next fixture and the one before it must both belong to the last round, in the last
    /// repetition of the schedule. With rounds 0 0 1 1 2 2 this holds at index 5 but not at 4,
    /// where the previous fixture is of round 1. The test for an index above 0 has to come first,
    /// as the last line looks one fixture back.
    /// </summary>
    static bool IsMidLastMatchday => Tournament.Groups.Any(group =>
        group is { GroupFinished: false, currentScheduleIndex: > 0 }
        && group.currentMatchRound == Tournament.Matches - 1
        && group.Schedule[group.currentScheduleIndex].CurrentRound == group.Schedule[^1].CurrentRound
        && group.Schedule[group.currentScheduleIndex - 1].CurrentRound == group.Schedule[^1].CurrentRound);

    /// <summary>
    /// The last round counts as the final only once the phase has reached the number of stages. The
    /// pattern is false for a tournament without rounds, and a league is left out.
    /// </summary>
    static bool IsBeforeFinal => Tournament.RoundsField is [.., { } final] && final.Rows.Any(match => !match.IsDecided)
        && Simulation.SimulationPhase == Tournament.Stages && Tournament.Format != League;

    /// <summary>Plays to the end with a picture before each press, and a save, restart and load where one is worth it.</summary>
    Dictionary<string, List<string>> PicturesBeforeEachPress(Settings settings, bool reload)
    {
        Dictionary<string, List<string>> pictures = [];
        HashSet<string> reloads = [];
        game.PlayToEnd(beforePress: () =>
        {
            // Names a stop by what has been reached and not by the number of presses, since a
            // loaded tournament may need an extra press to get back to its stop.
            var point = $"{Qualification.CurrentFederation} {Simulation.SimulationPhase} {game.Results.Count} "
                + $"{Tournament.RoundsFieldGroupMatches.Rows.Count}";
            // Only the first visit to a point counts, so such an extra press adds neither a
            // picture nor another reload.
            if (pictures.ContainsKey(point))
                return;
            // The result is typed in both runs, so that they stay alike, and before the reload, so
            // that the save has to carry a typed result that has not been played.
            if (IsMidLastMatchday || (IsAmongPlayoffs && Tournament.RoundsFieldGroupMatches.Rows[^1].CanSetResult))
                TypeResult(Tournament.RoundsFieldGroupMatches.Rows[^1], 2, 1);
            if (reload && IsWorthSaving)
            {
                // The order matters only where several conditions hold at once, in which case the
                // first names the stop.
                var kind = IsAtTableStart ? "start" : IsMidLastMatchday ? "matchday" : IsAmongPlayoffs ? "playoffs" : "final";
                reloads.Add(kind);
                Reload(settings);
            }

            // Taken after the reload, so it shows the loaded state, which is then compared with
            // the unbroken run.
            pictures[point] = Picture();
        });
        pictures["end"] = Picture();
        if (reload)
        {
            // Without these checks the test would pass even if no reload had happened. Elimination
            // has no tables, a league has no final, and play-offs are expected only if one was
            // actually played.
            Assert.Equal(Tournament.Format != Elimination, reloads.Contains("matchday"));
            Assert.Equal(Tournament.Format != Elimination, reloads.Contains("start"));
            Assert.Equal(Tournament.Format != League, reloads.Contains("final"));
            var hasPlayoffs = Tournament.Format == League && game.Results.Any(result => !result.IsGroupGame);
            Assert.Equal(hasPlayoffs, reloads.Contains("playoffs"));
        }

        return pictures;
    }

    /// <summary>Saves, starts the program again, loads, and saves once more, which writes the same but for the time.</summary>
    void Reload(Settings settings)
    {
        Saves.SaveTournament();
        var id = Saves.saveID!.Value;
        var saved = File.ReadAllLines(TournamentSaveManager.PathOf(id));
        game.Restart();
        // The pace and the two switches are entered again as the settings have them, because the
        // restart comes before the load.
        SetPace(settings.Pace);
        Hub.Setup.ThirdPlaceInput(settings.ThirdPlace);
        Hub.Setup.PlayoffInput(settings.Playoffs);
        Assert.True(Saves.LoadTournament(id), string.Join('\n', game.Game.Log.TakeLast(2)));
        Assert.True(Tournament.PastIsDetailed);

        // The second save must keep the number and repeat every line after the first, so whatever
        // a load dropped or altered shows up even if no screen displays it.
        Saves.SaveTournament();
        Assert.Equal(id, Saves.saveID);
        Assert.Equal(saved[1..], File.ReadAllLines(TournamentSaveManager.PathOf(id))[1..]);
    }

    /// <summary>
    /// Every figure of the tables, results with the fixtures still to be played, team and player pages, leaders and team
    /// of the tournament.
    /// </summary>
    static List<string> Picture()
    {
        // Starts one below the first group: two groups give the scopes -1, 0 and 1. Leaders and
        // the team of the tournament are compared for each of them.
        var scopes = Enumerable.Range(-1, Tournament.Groups.Count + 1).Select(group => new TournamentScope(group)).ToList();
        return
        [
            .. Tournament.Groups.SelectMany(
                group => group.TeamsInLeagueOrder, (group, row) => $"{group.Title} {row.teamData} {row.Figures}"),
            .. Tournament.RoundsFieldGroupMatches.Rows.Select(Describe),
            .. Tournament.RoundsField.SelectMany(round => round.Rows).Select(Describe),
            .. Tournament.Participants.Select(team =>
                $"{team} {string.Join(' ', team.stats.groupStats)} | {string.Join(' ', team.stats.matchHistory)}"),
            .. Tournament.Participants.SelectMany(team => team.players).Select(player => string.Join(' ',
                [.. player.stats.basicStats, .. player.stats.inDepthStats, Exactly(player.stats.AverageRating)])),
            .. scopes.SelectMany(_ => StatLists.Tournament, (scope, list) => string.Join(' ', list.TopTen(scope.Teams))),
            .. scopes.Select(scope => new TeamOfTheTournament(scope.Teams)).Select(selection => string.Join(' ',
                selection.Slots.Select((member, slot) => $"{member?.Team.id}:{member?.Index}:{selection.RatingOf(slot)}"))),
        ];
    }

    /// <summary>
    /// CanSetResult is included because a load must also bring back whether a result can still be
    /// typed.
    /// </summary>
    static string Describe(MatchEngine match) =>
        $"{match.Caption} {match.team} {match.Ground} {match.gametime} {match.LegScore} {match.Aggregate} {match.penalties} "
        + $"{match.whoWon} {match.MatchFinished} {match.CanSetResult}";

    /// <summary>
    /// The round-trip format shows every digit that matters, so a rating that was rounded on its
    /// way through the file differs here.
    /// </summary>
    static string Exactly(float rating) => rating.ToString("R", CultureInfo.InvariantCulture);
}
