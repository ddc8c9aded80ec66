/*
 * Runs one description of a save's lines in both directions, so that writing and reading follow
 * the same order. Write and Read wrap a SaveWriter or a SaveReader and call Pass: the writer emits
 * the values it is given and returns them, while the reader ignores them and returns what the next
 * line holds. The Pass overloads build new values from what comes back, taking lines in the order
 * of their arguments or initialisers, so moving one changes the file format. Optional parts and
 * lists are told by peeking at the next key.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Kalvora.Game.Foundation;
using static Kalvora.Game.Tournaments.Saves.SaveLinesExtensions;
using static Kalvora.Game.Tournaments.Saves.SavedTournament;
using Match = Kalvora.Game.Foundation.Match;

namespace Kalvora.Game.Tournaments.Saves;

/// <summary>The lines of a save file in their order, for writing and for reading alike.</summary>
sealed class SaveFormat(ISaveLines lines)
{
    /// <summary>
    /// SaveSummary looks for this key and the next three only in the first 5 +
    /// TournamentLimits.MaxHosts lines, so their values have to stay at the head of the file.
    /// </summary>
    public const string NameKey = "TournamentName";
    public const string FormatKey = "Format";
    public const string GroupsKey = "GroupsAmount";
    public const string TeamsKey = "GroupTeams";

    /// <summary>
    /// The mark of a save that ends with the count of its lines, so that one cut short or missing a line is told. The saves
    /// written before it lack both.
    /// </summary>
    public const int Version = 1;

    const string VersionKey = "SaveVersion";
    const string CountKey = "LineCount";

    /// <summary>The first of the points of a result, kept when every table follows them.</summary>
    const string WinKey = "WinPoints";

    /// <summary>The first line of the details of past matches, which the saves written before they were kept lack.</summary>
    const string PastKey = "PastDetailed";

    /// <summary>Only ever true: the line is there or not.</summary>
    const string ListedKey = "StartIndexListed";

    /// <summary>The first of the switches, which the saves written before they were kept lack.</summary>
    const string PlayoffKey = "Playoff";

    /// <summary>
    /// The second argument is how many bracketed numbers the key carries, and the entry built from
    /// it in Keyed may index no more. PStat[12][3][0](5) reads as Counter(12, 3, 0, 5).
    /// </summary>
    static readonly Regex CounterKey = KeyOf("PStat", 3);
    static readonly Regex TeamCounterKey = KeyOf("TStat", 2);
    static readonly Regex HistoryKey = KeyOf("History", 2);
    static readonly Regex DeepCounterKey = KeyOf("PDeep", 3);
    static readonly Regex RatingKey = KeyOf("PRating", 2);
    static readonly Regex RankKey = KeyOf("Ranked", 2);

    /// <summary>
    /// The tournament that Pass rebuilds is dropped and only the text is kept. The range checks run
    /// on the way out too, so a value out of range raises InvalidDataException here.
    /// </summary>
    public static string Write(SavedTournament saved, DateTime time)
    {
        var writer = new SaveWriter(time);
        new SaveFormat(writer).Pass(saved);
        return writer.ToString();
    }

    /// <exception cref="InvalidDataException">The lines are not those of a save.</exception>
    public static SavedTournament Read(IEnumerable<string> text)
    {
        var reader = new SaveReader(text);
        // The blank tournament only supplies arguments that the reader ignores. Its empty lists do
        // not limit what is read, since Has and NextKey go by the lines.
        var saved = new SaveFormat(reader).Pass(new SavedTournament());
        return reader.IsAtEnd ? saved : throw SaveLinesExtensions.Damage("lines are left over");
    }

    SavedTournament Pass(SavedTournament saved)
    {
        var passed = PassValues(saved);
        // The test is on what was passed, as saved is blank when reading. Any version number calls
        // for the count line.
        if (passed.Version is not null)
            PassCount();
        return passed;
    }

    /// <summary>The last line: how many the file has, the time of saving and this one among them.</summary>
    void PassCount()
    {
        // Has to be taken before Int moves Passed on. After the time and 40 values Passed is 41,
        // so the line must be LineCount(42).
        var count = lines.Passed + 1;
        if (lines.Int(CountKey, count) != count)
            throw Damage(CountKey);
    }

    /// <summary>
    /// Initialisers run from top to bottom, which fixes the order of the lines. Parts taken through
    /// Has, Optional, List or Keyed may be absent and then give null, 0, false or an empty list; a
    /// later part is found only once the earlier ones have consumed all their lines. Tables and
    /// Rounds nest two lists, and the outer one goes on only if the next key opens its next entry,
    /// as G[1]T[0] does after the last row of table 0. A table or round therefore needs at least
    /// one entry to be found.
    /// </summary>
    SavedTournament PassValues(SavedTournament saved) => new()
    {
        TournamentName = lines.Text(NameKey, saved.TournamentName),
        Format = (TournamentFormat)lines.Int(FormatKey, (int)saved.Format, 0, (int)TournamentFormat.World),
        Hosts = lines.List(saved.Hosts, _ => "hostTeam", (_, id) => lines.Id("hostTeam", id)).FindAll(id => id > 0),
        GroupsAmount = lines.Count(GroupsKey, saved.GroupsAmount),
        GroupTeams = lines.Count(TeamsKey, saved.GroupTeams),
        Matches = lines.Count("Matches", saved.Matches),
        Stages = lines.Count("Stages", saved.Stages),
        GroupQualificationSlots = lines.Count("GroupQualificationSlots", saved.GroupQualificationSlots),
        MaxStages = lines.Count("MaxStages", saved.MaxStages),
        QualifiedIntRest = lines.Count("QualifiedIntRest", saved.QualifiedIntRest),
        SimulationInt = lines.Int("SimulationInt", saved.SimulationInt),
        TargetRoundsTeamAmount = lines.Count("TargetRoundsTeamAmount", saved.TargetRoundsTeamAmount),
        TargetStages = lines.Count("TargetStages", saved.TargetStages),
        TwoLegs = lines.Bool("TwoLegs", saved.TwoLegs),
        AutoSimBool = lines.Bool("AutoSimBool", saved.AutoSimBool),
        SimulationPhase = lines.Count("SimulationPhase", saved.SimulationPhase),
        CurrentFederation = lines.Count("CurrentFederation", saved.CurrentFederation),
        targetQualifiedWorldInt = lines.Count("targetQualifiedWorldInt", saved.targetQualifiedWorldInt),
        targetStageWorldInt = lines.Count("targetStageWorldInt", saved.targetStageWorldInt),
        Version = Optional(VersionKey, saved.Version),
        Points = lines.Has(WinKey, saved.Points is not null) ? Pass(saved.Points ?? default) : null,
        Advanced = lines.List(saved.Advanced, index => $"AdvancedExtraTeams[{index}]", Pass),
        Qualification = lines.List(saved.Qualification, index => $"QualifiedInts[{index}]", Pass),
        StartIndex = Optional("StartIndex", saved.StartIndex),
        Resume = lines.Has("StartIndexMatch", saved.Resume is not null) ? Pass(saved.Resume ?? default) : null,
        Tables = lines.List(saved.Tables, g => $"G[{g}]T[0]", (g, rows) =>
            lines.List(rows, t => $"G[{g}]T[{t}]", (t, row) => Pass($"G[{g}]T[{t}]", row))),
        CurrentMatch = Optional("CurrentMatch", saved.CurrentMatch > 0 ? saved.CurrentMatch : null) ?? 0,
        Rounds = lines.List(saved.Rounds, r => $"R[{r}]M[0]T[0]", (r, ties) =>
            lines.List(ties, m => $"R[{r}]M[{m}]T[0]", (m, tie) => Pass($"R[{r}]M[{m}]", tie))),
        QualifiedTeams = lines.List(saved.QualifiedTeams, e => $"QualifiedTeam[{e}]", (e, id) =>
            lines.Id($"QualifiedTeam[{e}]", id)),
        PlayerCounters = Keyed(
            saved.PlayerCounters,
            CounterKey,
            counter => $"PStat[{counter.Team}][{counter.Player}][{counter.Index}]",
            (key, numbers, counter) => new Counter(numbers[0], numbers[1], numbers[2], lines.Count(key, counter.Value))),
        Details = lines.Has(PastKey, saved.Details is not null) ? Pass(saved.Details ?? Past.None) : null,
        IsListed = lines.Has(ListedKey, saved.IsListed) && (lines.Bool(ListedKey, value: true) ? true : throw Damage(ListedKey)),
        Typed = lines.List(saved.Typed, e => $"Typed[{e}]T[0]", (e, tie) => Pass($"Typed[{e}]", tie)),
        Ranks = Keyed(saved.Ranks, RankKey, place => $"Ranked[{place.Table}][{place.Position}]", (key, numbers, place) =>
            new Place(numbers[0], numbers[1], lines.Count(key, place.Row))),
        Drawn = lines.List(saved.Drawn, e => $"Drawn[{e}]Caption", (e, tie) => new Result(
            lines.Text($"Drawn[{e}]Caption", tie.Caption), IsGroupGame: false, Pass($"Drawn[{e}]", tie.Tie))),
        Rules = lines.Has(PlayoffKey, saved.Rules is not null) ? Pass(saved.Rules ?? default) : null,
    };

    /// <summary>
    /// Nine digits at most keep int.Parse in Keyed from overflowing, as 999,999,999 still fits an
    /// int. The anchors demand the whole key, so History[12][0]For does not pass for
    /// History[12][0].
    /// </summary>
    static Regex KeyOf(string name, int numbers) =>
        new($"^{name}{string.Concat(Enumerable.Repeat(@"\[([0-9]{1,9})\]", numbers))}$");

    /// <summary>
    /// Null writes no line and a missing line reads as null, so null stays apart from 0, which is
    /// written as key(0).
    /// </summary>
    int? Optional(string key, int? value) => lines.Has(key, value is not null) ? lines.Count(key, value ?? 0) : null;

    /// <summary>
    /// PassValues tells by WinKey whether the points are there, so that line must stay first, and
    /// the other two are then required. The whole int range is allowed here, not just a million
    /// either way.
    /// </summary>
    PointsScheme Pass(PointsScheme points) => new(
        lines.Int(WinKey, points.Win, least: int.MinValue, most: int.MaxValue),
        lines.Int("DrawPoints", points.Draw, least: int.MinValue, most: int.MaxValue),
        lines.Int("LosePoints", points.Loss, least: int.MinValue, most: int.MaxValue));

    Switches Pass(Switches rules) => new(
        lines.Bool(PlayoffKey, rules.Playoff),
        lines.Bool("PlayoffTwoLegs", rules.PlayoffTwoLegs),
        lines.Bool("ThirdPlace", rules.ThirdPlace));

    Options Pass(int index, Options options) => new(
        lines.Count($"AdvancedExtraTeams[{index}]", options.ExtraTeams),
        lines.Text($"AdvancedCustomNames[{index}]", options.CustomName),
        lines.Bool($"AdvancedPlayOffs[{index}]", options.PlayOffs),
        lines.Bool($"AdvancedPlayOffsTwoLegs[{index}]", options.PlayOffsTwoLegs),
        lines.Count($"AdvancedPlayOffsTeams[{index}]", options.PlayOffTeams));

    /// <summary>
    /// Partner may go down to -1, which is Places.NoPartner. The representative is a team id and
    /// may exceed the limit of a million that holds for the counts.
    /// </summary>
    Places Pass(int index, Places federation) => new(
        lines.Float($"QualifiedInts[{index}]", federation.Spots),
        new StagePlan(
            lines.Count($"GroupsQualifiedInts[{index}]", federation.Plan.Groups),
            lines.Count($"TeamsQualifiedInts[{index}]", federation.Plan.Teams),
            lines.Count($"MatchesQualifiedInts[{index}]", federation.Plan.Matches),
            lines.Bool($"PlayoffsQualifiedBools[{index}]", federation.Plan.Playoffs),
            lines.Bool($"PlayoffsTwolegsQualifiedBools[{index}]", federation.Plan.PlayoffsTwoLegs)),
        lines.Int($"InterConfederationQualifiedInt[{index}]", federation.Partner, least: Places.NoPartner),
        lines.Id($"InterConfederationQualifiedTeamInt[{index}]", federation.Representative));

    /// <summary>
    /// On reading, a default MidGroup comes in with a null schedule, which List takes as empty.
    /// Each fixture is three lines, of which Schedule_CT tells that one more follows.
    /// </summary>
    MidGroup Pass(MidGroup resume) => new(
        lines.Count("StartIndexMatch", resume.startIndexMatch),
        lines.Count("StartIndexSchedule", resume.startIndexInSchedule),
        lines.List(resume.startIndexSchedule, k => $"Schedule_CT[{k}]", (k, fixture) => new Group.RoundRobin(
            lines.Count($"Schedule_CT[{k}]", fixture.CurrentTeam),
            lines.Count($"Schedule_OT[{k}]", fixture.OpponentTeam),
            lines.Count($"Schedule_CR[{k}]", fixture.CurrentRound))));

    /// <summary>
    /// Wanted is fixed to true, so writing puts in the extras every time, zeros too. On reading, a
    /// row without a YC line next gets default extras, all 0.
    /// </summary>
    Row Pass(string key, Row row) => new(
        lines.Id(key, row.Team),
        Pass(key, row.Figures),
        lines.Has(key + "YC", wanted: true) ? Pass(key, row.Extras) : default);

    /// <summary>
    /// GoalsAgainst is held as zero or less: GA(-3) is read, GA(3) is damage. GoalDiffrence and
    /// Points may have either sign.
    /// </summary>
    TableFigures Pass(string key, TableFigures figures) => new(
        lines.Count(key + "M", figures.Matches),
        lines.Count(key + "W", figures.Wins),
        lines.Count(key + "D", figures.Draws),
        lines.Count(key + "L", figures.Loses),
        lines.Count(key + "GF", figures.GoalsFor),
        lines.Int(key + "GA", figures.GoalsAgainst, most: 0),
        lines.Int(key + "GD", figures.GoalDiffrence),
        lines.Int(key + "P", figures.Points));

    Extras Pass(string key, Extras extras) => new(
        lines.Count(key + "YC", extras.YellowCards),
        lines.Count(key + "RC", extras.RedCards),
        lines.Count(key + "PM", extras.Potms),
        lines.Count(key + "PA", extras.PassAccuracy));

    /// <summary>
    /// Result is null in the default Tie that comes in on reading, so a new Match stands in for it.
    /// The key is a prefix: R[0]M[2] leads to R[0]M[2]T[0], R[0]M[2]T[1] and then R[0]M[2]Time.
    /// </summary>
    Tie Pass(string key, Tie tie) =>
        new(lines.Id(key + "T[0]", tie.TeamA), lines.Id(key + "T[1]", tie.TeamB), Pass(key, tie.Result ?? new Match()));

    /// <summary>
    /// Fills a new Match, so the one handed in is left unchanged. WhoWon above Draw or
    /// TeamAHomeAway above Away is damage, as is a negative one.
    /// </summary>
    Match Pass(string key, Match match) => new()
    {
        gametime = lines.Text(key + "Time", match.gametime),
        ScoreA = lines.Count(key + "ScoreA", match.ScoreA),
        ScoreB = lines.Count(key + "ScoreB", match.ScoreB),
        penaltiesA = lines.Count(key + "PenA", match.penaltiesA),
        penaltiesB = lines.Count(key + "PenB", match.penaltiesB),
        TwoLegs = lines.Bool(key + "TwoLegs", match.TwoLegs),
        FirstLegPlayed = lines.Bool(key + "FirstLegPlayed", match.FirstLegPlayed),
        SecondLegPlayed = lines.Bool(key + "SecondLegPlayed", match.SecondLegPlayed),
        WhoWon = lines.Int(key + "WhoWon", match.WhoWon, 0, (int)Matches.WhoWon.Draw),
        TeamAHomeAway = lines.Int(key + "TeamAHomeAway", match.TeamAHomeAway, 0, (int)Matches.HomeAway.Away),
        MatchFinished = lines.Bool(key + "MatchFinished", match.MatchFinished),
        FirstLegScoreA = lines.Count(key + "FirstLegScoreA", match.FirstLegScoreA),
        FirstLegScoreB = lines.Count(key + "FirstLegScoreB", match.FirstLegScoreB),
    };

    /// <summary>
    /// A team counter has no player in its key, so 0 is put in: TStat[12][4](-7) gives Counter(12,
    /// 0, 4, -7). Its value may be negative, while a player's counter may not. A history entry
    /// takes three lines, of which only the first fits HistoryKey, so all three must be consumed
    /// before Keyed looks for the next.
    /// </summary>
    Past Pass(Past past) => new(
        lines.Bool(PastKey, past.IsDetailed),
        Keyed(past.TeamCounters, TeamCounterKey, counter => $"TStat[{counter.Team}][{counter.Index}]", (key, numbers, counter) =>
            new Counter(numbers[0], 0, numbers[1], lines.Int(key, counter.Value))),
        Keyed(past.Histories, HistoryKey, entry => $"History[{entry.Team}][{entry.Place}]", (key, numbers, entry) =>
            new Entry(numbers[0], numbers[1], new BasicMatch(
                lines.Id(key, entry.Match.opponentID),
                lines.Count(key + "For", entry.Match.scoreA),
                lines.Count(key + "Against", entry.Match.scoreB)))),
        Keyed(past.PlayerCounters, DeepCounterKey, counter => $"PDeep[{counter.Team}][{counter.Player}][{counter.Index}]",
            (key, numbers, counter) => new Counter(numbers[0], numbers[1], numbers[2], lines.Count(key, counter.Value))),
        Keyed(past.Ratings, RatingKey, rating => $"PRating[{rating.Team}][{rating.Player}]", (key, numbers, rating) =>
            new Rating(numbers[0], numbers[1], lines.Float(key, rating.Average, least: -Largest))),
        lines.List(past.Results, e => $"Result[{e}]Caption", (e, result) => new Result(
            lines.Text($"Result[{e}]Caption", result.Caption),
            lines.Bool($"Result[{e}]GroupGame", result.IsGroupGame),
            Pass($"Result[{e}]", result.Tie))));

    /// <summary>Lines whose keys carry their own numbers, for as long as the next key is one of them.</summary>
    List<T> Keyed<T>(IReadOnlyList<T> entries, Regex pattern, Func<T, string> keyOf, Func<string, int[], T?, T> entry)
    {
        List<T> passed = [];
        // The writer gives back the key of the next entry, or null after the last; the reader
        // gives the key of the next line, or null at the end. A key that does not fit stays
        // unconsumed for the part that follows.
        while (lines.NextKey(passed.Count < entries.Count ? keyOf(entries[passed.Count]) : null) is { } key
            && pattern.Match(key) is { Success: true } parts)
        {
            int[] numbers =
            [
                .. Enumerable.Range(1, parts.Groups.Count - 1)
                    .Select(number => int.Parse(parts.Groups[number].ValueSpan, CultureInfo.InvariantCulture)),
            ];
            // On reading, the entry must consume the line of its key, or the loop would meet the
            // same key without end. There entries is empty, so a default goes in.
            passed.Add(entry(key, numbers, entries.ElementAtOrDefault(passed.Count)));
        }

        return passed;
    }
}
