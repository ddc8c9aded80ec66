/*
 * Writes saves at many stops, damages them line by line, and checks that each damaged one is
 * refused and leaves no tournament behind. SaveAt plays to a stop and returns the lines, Load
 * writes lines to slot 0 and loads them, and AssertRefused adds the checks on the log and the hub.
 * Two kinds of damage are covered: lines that are missing, which the count of lines gives away,
 * and values that contradict each other although the count is right. Each load starts with a
 * reset, so one attempt cannot hide behind the tournament of another.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using CsCheck;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Saves;
using static Kalvora.Game.Tests.Tournaments.TournamentGame;
using static Kalvora.Game.Tournaments.TournamentFormat;

namespace Kalvora.Game.Tests.Tournaments.Saves;

/// <summary>A save tells whether it is whole, and a table that no play gives is refused, whenever the save was written.</summary>
public sealed class CutSaveTests : IDisposable
{
    /// <summary>
    /// Every save is loaded about twice for each of its lines, and these tournaments need few
    /// teams.
    /// </summary>
    readonly TournamentGame game = new(teams: 35);

    static TournamentSaveManager Saves => TournamentSaveManager.Instance;

    public void Dispose() => game.Dispose();

    public enum Stop
    {
        MidTable,
        BetweenLegs,
        AmongPlayoffs,
        MidFinal,
        End,
    }

    /// <summary>Stops of every format, after so many presses at least: the league's table of ten has 13 results by then.</summary>
    public static TheoryData<Settings, int, Stop> Stops => new()
    {
        { new Settings(Groups, 2, 3) { Pace = Pace.PressByPress }, 2, Stop.MidTable },
        { new Settings(Groups, 2, 3, Stage: 2) { Pace = Pace.PressByPress, TwoLegs = true }, 0, Stop.BetweenLegs },
        { new Settings(Groups, 2, 3, Stage: 1) { Pace = Pace.GroupByGroup }, 0, Stop.End },
        { new Settings(League, 1, 10) { Pace = Pace.PressByPress }, 14, Stop.MidTable },
        { new Settings(League, 2, 6, Stage: 2) { Pace = Pace.GroupByGroup, PromotionPlayoffs = 4 }, 0, Stop.AmongPlayoffs },
        { new Settings(Elimination, Stage: 2) { Pace = Pace.PressByPress, TwoLegs = true }, 0, Stop.BetweenLegs },
        { new Settings(Elimination, Stage: 1) { Pace = Pace.GroupByGroup }, 0, Stop.End },
        { new Settings(World, 2, 3) { Pace = Pace.PressByPress, Hosts = 1 }, 0, Stop.MidTable },
        { new Settings(World, 2, 3) { Pace = Pace.PressByPress }, 0, Stop.MidFinal },
    };

    [Theory]
    [MemberData(nameof(OlderSaves.Names), MemberType = typeof(OlderSaves))]
    public void A_save_written_before_saves_counted_their_lines_loads_plays_on_and_is_saved_again_counted(string name)
    {
        var older = File.ReadAllLines(OlderSaves.PathOf(name));
        SafeFile.WriteText(TournamentSaveManager.PathOf(0), File.ReadAllText(OlderSaves.PathOf(name)));
        Assert.True(Saves.LoadTournament(0), string.Join('\n', game.Game.Log.TakeLast(2)));
        Assert.Equal(Texts.SaveLoaded, game.Game.NewestLog);

        Saves.SaveTournament();
        var again = File.ReadAllLines(TournamentSaveManager.PathOf(0));
        // The new save in its older form must equal the file it came from. The first line is left
        // out on both sides, so only the lines after it have to agree.
        Assert.Equal(older[1..], OlderSaves.Of(again)[1..]);
        // The count comes last and includes its own line.
        Assert.Equal($"LineCount({again.Length})", again[^1]);
        // A fresh start, so the second load can rely only on the file.
        game.Restart();
        Assert.True(Saves.LoadTournament(0));
        game.PlayToEnd();
    }

    /// <summary>Every save that the game writes now is refused cut after any of its lines, or with any one line dropped.</summary>
    [Theory]
    [MemberData(nameof(Stops))]
    public void A_save_cut_at_any_line_or_missing_any_line_is_refused_and_changes_nothing(
        Settings settings, int presses, Stop stop)
    {
        // Some results are in but not all: a table not yet begun has index 0, and a finished one
        // no longer counts.
        var isMidTable = () => Tournament.Groups.Any(group => group is { GroupFinished: false, currentScheduleIndex: > 0 });
        Func<bool> isAt = stop switch
        {
            Stop.MidTable => isMidTable,
            Stop.BetweenLegs => () => Tournament.RoundsField.SelectMany(round => round.Rows).Any(match => match.IsBetweenLegs),
            Stop.AmongPlayoffs => () =>
                Tournament.RoundsFieldGroupMatches.Rows.Any(match => match is { isGroupGame: false, IsDecided: false }),
            Stop.MidFinal => () => Qualification.IsInFinal && isMidTable(),
            _ => () => Simulation.Podium is not null,
        };
        // The number of presses is only a minimum. Play goes on from there until the wanted stop
        // is reached and a save is allowed.
        AssertEveryCutAndGapRefused(SaveAt(settings, () => game.Presses >= presses && isAt()));
    }

    [Fact]
    public void Any_tournament_saved_at_any_stop_is_refused_cut_or_with_a_line_dropped()
    {
        var formats = Gen.Enum<TournamentFormat>();
        // The format is drawn first because the settings depend on it. Up to 30 presses reach from
        // an opened table to the end of a small tournament.
        var stops = from format in formats
                    from settings in Settings.Any(format, maxTeams: 8)
                    from presses in Gen.Int[0, 30]
                    select (settings, presses);
        // The game is held in static instances, so samples cannot run side by side. The few rounds
        // are enough work: a save of n lines is loaded 2n times.
        stops.Sample((settings, presses) => AssertEveryCutAndGapRefused(SaveAfter(settings, presses)), iter: 6, threads: 1);
    }

    /// <summary>Each damage keeps the count of lines, but leaves a table that no play gives, or a result that no match had.</summary>
    public static TheoryData<string, string[]> Impossible => new()
    {
        { "a goal difference that is not the goals'", ["G[0]T[0]GD+9999"] },
        { "matches that are not the wins, draws and losses", ["G[1]T[2]M-1"] },
        { "points that the results do not earn", ["G[0]T[1]P-1"] },
        { "goals scored that no one conceded", ["G[1]T[0]GF+1", "G[1]T[0]GD+1"] },
        { "a win that no one lost", ["G[0]T[3]W+1", "G[0]T[3]L-1", "G[0]T[3]P+3"] },
        { "a result that no history has", ["Result[3]ScoreB+2"] },
        { "a result won by the side that scored less", ["Result[4]WhoWon+1"] },
    };

    [Theory]
    [MemberData(nameof(Impossible))]
    public void A_save_whose_table_or_result_cannot_be_is_refused_whether_it_counts_its_lines_or_not(
        string what, string[] changes)
    {
        // An opening press and six matches finish one table of four in seven presses. Two more
        // open the other table and play its first match, so the save has a finished table and a
        // started one.
        var lines = SaveAfter(new Settings(League, 2, 4) { Pace = Pace.PressByPress }, presses: 9);
        // The changes of a case are applied in turn. Goals scored and goal difference rise
        // together, for instance, so the row still adds up and only the comparison with the other
        // teams can show the damage.
        var damaged = changes.Aggregate(lines, Change);
        Assert.Equal(lines.Length, damaged.Length);
        AssertRefused(damaged, what);

        // An older save did not keep what a result earns, and one without details has its tables alone to tell.
        var isOfPoints = changes[0].Contains("]P", StringComparison.Ordinal);
        // Result lines and points are set apart from the other table figures, because they are
        // found out by different means.
        var isOfTables = changes[0].StartsWith('G') && !isOfPoints;
        var older = OlderSaves.Of(damaged);
        string[] undetailed = [.. older.TakeWhile(line => !line.StartsWith("PastDetailed(", StringComparison.Ordinal))];
        // Without the points for a result, a wrong total cannot be told, so only the points case
        // loads. The tables and the results still give away the others.
        Assert.Equal(isOfPoints, Load(older));
        // Without the details a changed result has nothing to contradict it and loads, as do
        // changed points. Goals or wins that do not add up are still refused.
        Assert.Equal(!isOfTables, Load(undetailed));
        // The undamaged lines load, so the refusals above come from the changes.
        Assert.True(Load(lines));
    }

    [Fact]
    public void Points_kept_in_a_save_count_at_its_load_whatever_they_are_then_and_a_table_earned_under_two_keeps_none()
    {
        // Unusual values, two of them negative, so that a save checked against the standard points
        // would be refused.
        var points = SimulationVariables.Instance;
        (points.WinPoints, points.DrawPoints, points.LosePoints) = (2, -1, -2);
        // Six presses leave one of the table's six matches unplayed.
        var lines = SaveAfter(new Settings(League, 2, 4) { Pace = Pace.PressByPress }, presses: 6);
        Assert.Equal(["WinPoints(2)", "DrawPoints(-1)", "LosePoints(-2)"], lines.Where(line => line.Contains("Points(")));

        (points.WinPoints, points.DrawPoints, points.LosePoints) = PointsScheme.Standard;
        Assert.True(Load(lines));
        // Plays the next match under the standard points, so the tables now mix two schemes and no
        // single one explains their totals.
        game.Press();
        Saves.SaveTournament();
        var mixed = File.ReadAllLines(TournamentSaveManager.PathOf(Saves.saveID!.Value));
        // With no scheme named, the load has none to check the points against and must accept the
        // save.
        Assert.DoesNotContain(mixed, line => line.Contains("Points("));
        Assert.True(Load(mixed));
    }

    /// <summary>
    /// A small cap on the results leaves room for the fixtures still to come but not for the last result; the save still
    /// loads once the cap is larger, as the player may set it between a save and its load.
    /// </summary>
    [Theory]
    [InlineData(Groups, 2, 2)]
    [InlineData(Groups, 2, 3)]
    [InlineData(League, 1, 4)]
    [InlineData(World, 2, 2)]
    public void A_save_kept_under_a_small_results_cap_loads_under_a_larger_one(TournamentFormat format, int groups, int teams)
    {
        var variables = SimulationVariables.Instance;
        foreach (var cap in (int[])[1, 2, 3])
        {
            // Set before the tournament is created, so the cap holds from its first match.
            variables.MaxMatchResults = cap;
            game.Create(new Settings(format, groups, teams) { Pace = Pace.PressByPress });
            // Saves are only collected during play and loaded afterwards, because each load gives
            // up the running tournament.
            List<string[]> saves = [];
            while (Simulation.Podium is null)
            {
                // Some stops offer no save and are passed over.
                if (Hub.CanSave)
                {
                    Saves.SaveTournament();
                    saves.Add(File.ReadAllLines(TournamentSaveManager.PathOf(Saves.saveID!.Value)));
                }

                game.Press();
            }

            variables.MaxMatchResults = SimulationVariables.DefaultMaxResults;
            // On failure the message names the cap and how many matches each team had played,
            // which shows the stop concerned.
            Assert.All(saves, lines => Assert.True(Load(lines), $"cap {cap}, {string.Join(' ', lines.Where(IsOfMatches))}"));
        }
    }

    static bool IsOfMatches(string line) => line.Contains("]M(", StringComparison.Ordinal);

    /// <summary>Applies a change such as G[0]T[1]P-1 to the value of the line with that key.</summary>
    static string[] Change(string[] lines, string change)
    {
        // Splits at the signed number at the end: G[0]T[1]P-1 gives the key G[0]T[1]P and the
        // change -1.
        var parts = Regex.Match(change, @"^(.+?)([+-]\d+)$");
        // The bracket ends the key, so that it cannot match a longer one that starts with the same
        // letters.
        var key = parts.Groups[1].Value + "(";
        var at = Array.FindIndex(lines, line => line.StartsWith(key, StringComparison.Ordinal));
        // A key that is not in the save gives -1 and fails here, so a case cannot pass without
        // damaging anything.
        Assert.True(at > 0, change);
        // Reads what stands between the key and the closing bracket: a line G[0]T[1]P(4) changed
        // by -1 becomes G[0]T[1]P(3).
        var value = int.Parse(lines[at][key.Length..^1], CultureInfo.InvariantCulture)
            + int.Parse(parts.Groups[2].Value, CultureInfo.InvariantCulture);
        // Builds a new array, as the caller still needs the undamaged lines.
        return [.. lines[..at], FormattableString.Invariant($"{key}{value})"), .. lines[(at + 1)..]];
    }

    void AssertEveryCutAndGapRefused(string[] lines)
    {
        // Single fails unless there is exactly one version line, so no save is tested that lacks
        // it or has it twice.
        Assert.StartsWith("SaveVersion(", lines.Single(line => line.StartsWith("SaveVersion(", StringComparison.Ordinal)));
        // Runs from the first line alone to all but the last, so the complete save is never among
        // the cuts.
        for (var cut = 1; cut < lines.Length; cut++)
            AssertRefused(lines[..cut], $"cut after {cut} lines");
        // Dropping the last line takes away the count itself, which must be refused as well.
        for (var gap = 0; gap < lines.Length; gap++)
            AssertRefused([.. lines[..gap], .. lines[(gap + 1)..]], $"line {gap} dropped, {lines[gap]}");
        // Loaded last, to show that the whole save is good and that the refusals before it left
        // nothing that hinders a load.
        Assert.True(Load(lines));
    }

    void AssertRefused(string[] lines, string what)
    {
        Assert.False(Load(lines), what);
        Assert.Equal(Texts.SaveCorrupted, game.Game.NewestLog);
        // A refused save must leave neither a half-built tournament nor the id of the save it
        // tried.
        Assert.False(Tournament.tournamentCreated || Saves.saveID is not null, what);
    }

    /// <summary>Gives up the tournament, and loads the lines as a save.</summary>
    bool Load(string[] lines)
    {
        // Without the reset, a tournament from an earlier load would still be there after a
        // refusal.
        game.Reset();
        SafeFile.WriteText(TournamentSaveManager.PathOf(0), string.Join('\n', lines));
        return Saves.LoadTournament(0);
    }

    /// <summary>
    /// Also stops at the podium, as a small tournament may end before the wanted number of presses.
    /// </summary>
    string[] SaveAfter(Settings settings, int presses) =>
        SaveAt(settings, () => game.Presses >= presses || Simulation.Podium is not null);

    /// <summary>Plays the tournament to a stop where it can be saved, saves it, and gives it up.</summary>
    string[] SaveAt(Settings settings, Func<bool> isAt)
    {
        game.Create(settings);
        // Where saving is not allowed play goes on, so the stop may come later than asked. The
        // condition is checked again after each press.
        while (!isAt() || !Hub.CanSave)
            game.Press();
        Saves.SaveTournament();
        // Read from the file, so the tests work on what was really written.
        var lines = File.ReadAllLines(TournamentSaveManager.PathOf(Saves.saveID!.Value));
        game.Reset();
        return lines;
    }
}
