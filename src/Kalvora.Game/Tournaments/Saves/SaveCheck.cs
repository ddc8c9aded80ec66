/*
 * Tests a loaded save from its sizes inwards and throws at the first thing that cannot be true.
 * Verify starts with sizes, tables and the resume point, because later steps index the tables and
 * trust their row counts. It derives the number of rounds from the format and hands brackets,
 * world qualifiers and detailed pasts to RoundsCheck, QualificationCheck and DetailsCheck.
 * Counters, typed results, drawn play-offs and ranked rows are checked here. Restoration relies on
 * these rules when it looks up teams, players and fixtures without testing again.
 */
using Kalvora.Game.Foundation;
using static Kalvora.Game.Tournaments.TournamentLimits;

namespace Kalvora.Game.Tournaments.Saves;

/// <summary>Makes sure that a save describes a tournament that can exist, at a point that it can reach.</summary>
sealed class SaveCheck(SavedTournament saved)
{
    /// <exception cref="InvalidDataException">It does not.</exception>
    public void Verify()
    {
        Require(saved.Hosts.Count <= MaxHosts && AreTeams(saved.Hosts), "hosts");
        // A save without a version may lack details and rules; one with a version must have the
        // current number and both of them.
        Require(saved.Version is null || saved is { Version: SaveFormat.Version, Details: not null, Rules: not null }, "version");
        CheckSizes();
        CheckTables();
        CheckResume();

        var sizes = StageSizes.For(
            saved.Format, saved.GroupsAmount, saved.GroupTeams, saved.TargetRoundsTeamAmount, saved.TargetStages);
        Require(saved.SimulationPhase <= LastPhase(sizes), "phase");
        // A format without rounds must have none saved, so zero are expected.
        new RoundsCheck(saved).Verify(saved.Format.HasRounds() ? sizes.Stages + 1 - saved.Format.FirstRoundPhase() : 0);
        if (saved.Format == TournamentFormat.World)
            new QualificationCheck(saved).Verify();
        Require(saved.PlayerCounters.All(IsCounter), "player counters");
        if (saved.Details is { } past)
            CheckDetails(past);
        // This fails only when both are known and disagree; a third place that the round cannot
        // tell yet is accepted.
        Require(saved.Rules is not { } rules || Restoration.SavedThirdPlace(saved) is not { } played || played == rules.ThirdPlace,
            "third place");
        CheckListed();
        CheckDrawn();
        Require(saved.Ranks.GroupBy(place => place.Table).All(IsRanking) && AreContiguous(saved.Ranks), "ranked rows");
    }

    /// <summary>
    /// Each failed rule ends the check here, with a short name for the part that is damaged.
    /// </summary>
    public static void Require(bool holds, string what)
    {
        if (!holds)
            throw SaveLinesExtensions.Damage(what);
    }

    /// <summary>Whether each id names a team, and none is there twice.</summary>
    public static bool AreTeams(IEnumerable<int> ids)
    {
        // Starting with 0 in the set makes an empty id fail like a repeated one: 5, 7 passes,
        // while 5, 5 and 0, 5 do not.
        HashSet<int> seen = [0];
        return ids.All(seen.Add);
    }

    public static bool IsPossible(StagePlan plan, int leastGroups, int mostGroups = MaxGroups) =>
        plan.Groups >= leastGroups && plan.Groups <= mostGroups
        && plan is { Teams: >= MinTeams and <= MaxTeams, Matches: >= 1 and <= MaxMeetings };

    static bool IsCounter(SavedTournament.Counter counter) =>
        IsPlayer(counter.Player) && counter.Index <= (int)PlayerStats.BasicStats.Injury;

    static bool IsPlayer(int place) => place is >= 1 and <= Squad.PlayersInTeams;

    /// <summary>
    /// Goals against are kept as zero or a negative number, and goal difference and points may have
    /// either sign. The other counters cannot go below zero.
    /// </summary>
    static bool IsTeamCounter(SavedTournament.Counter counter) => (TeamStats.GroupStats)counter.Index switch
    {
        > TeamStats.GroupStats.Injuries => false,
        TeamStats.GroupStats.GoalsAgainst => counter.Value <= 0,
        TeamStats.GroupStats.GoalDiffrence or TeamStats.GroupStats.Points => true,
        _ => counter.Value >= 0,
    };

    /// <summary>A result of the list is over, with both legs of a tie.</summary>
    static bool IsOver(SavedTournament.Tie tie) =>
        tie.TeamA != tie.TeamB && tie.IsPlayed && tie.Result is { MatchFinished: true } result
        && (!result.TwoLegs || result.SecondLegPlayed);

    /// <summary>
    /// The player number is checked because restoring uses it as a list position, less one.
    /// </summary>
    static bool IsDeepCounter(SavedTournament.Counter counter) =>
        IsPlayer(counter.Player) && counter.Index <= (int)PlayerStats.InDepthStats.Matches;

    static bool IsAgainstAnother(SavedTournament.Entry entry) =>
        entry.Match.opponentID != 0 && entry.Match.opponentID != entry.Team;

    /// <summary>Each team's matches stand at their places from the first on.</summary>
    static bool AreInOrder(IEnumerable<SavedTournament.Entry> histories) => histories.GroupBy(entry => entry.Team)
        .All(team => team.Select(entry => entry.Place).SequenceEqual(Enumerable.Range(0, team.Count())));

    void CheckDetails(SavedTournament.Past past)
    {
        // Counters and histories may belong only to participants, while results below may involve
        // any team the save names.
        HashSet<int> teams = [.. saved.Participants];
        Require(past.TeamCounters.All(counter => teams.Contains(counter.Team) && IsTeamCounter(counter)), "team counters");
        Require(
            past.Histories.All(entry => teams.Contains(entry.Team) && IsAgainstAnother(entry)) && AreInOrder(past.Histories),
            "match histories");
        Require(past.PlayerCounters.All(counter => teams.Contains(counter.Team) && IsDeepCounter(counter)), "player details");
        Require(past.Ratings.All(rating => teams.Contains(rating.Team) && IsPlayer(rating.Player)), "ratings");

        HashSet<int> named = [.. saved.NamedTeams];
        Require(past.Results.All(result => IsOver(result.Tie) && result.Tie.Teams.All(named.Contains)), "results");
        // The closer comparison applies only to a past that claims to be detailed.
        if (past.IsDetailed)
            new DetailsCheck(saved, past).Verify();
    }

    /// <summary>Typed results stand on listed fixtures, in their order, and have not been played out.</summary>
    void CheckListed()
    {
        // Restoring takes either an exact schedule position or the rest of a listed meeting, so a
        // save may not have both.
        Require(!saved.IsListed || saved is { StartIndex: not null, Resume: null }, "listed meeting");
        if (saved.Typed.Count == 0)
            return;

        Require(saved.StartIndex is not null, "typed results");
        var rows = saved.Tables[saved.StartIndex ?? 0];
        // Fixtures hold row numbers, which are turned into team ids to compare them with the typed
        // results.
        var fixtures = saved.RestOfMeeting
            .Select(fixture => (rows[fixture.CurrentTeam].Team, rows[fixture.OpponentTeam].Team)).ToList();
        // Places such as 0, 2, 3 pass. 2, 0 is out of order, 2, 2 repeats a fixture, and -1 means
        // that no listed fixture has those teams in that order.
        var places = saved.Typed.Select(tie => fixtures.IndexOf((tie.TeamA, tie.TeamB))).ToList();
        var isUnplayed = saved.Typed.All(tie => tie.Result is
        {
            MatchFinished: true, WhoWon: 0, TwoLegs: false, FirstLegPlayed: false, SecondLegPlayed: false,
            penaltiesA: 0, penaltiesB: 0,
        });
        Require(isUnplayed && places.All(place => place >= 0) && places.SequenceEqual(places.Order().Distinct()), "typed results");
    }

    /// <summary>Undecided play-offs follow only a season's last fixture, each in a division that has play-offs.</summary>
    void CheckDrawn()
    {
        if (saved.Drawn.Count == 0)
            return;

        var isAfterSeason = saved is
            { Format: TournamentFormat.League, SimulationPhase: 0, StartIndex: null, Details: not null };
        // No team may be drawn into two play-offs.
        Require(isAfterSeason && AreTeams(saved.Drawn.SelectMany(drawn => drawn.Tie.Teams)), "drawn play-offs");
        foreach (var tie in saved.Drawn.Select(drawn => drawn.Tie))
        {
            // If no table holds the first team, the default entry has no rows, and the test below
            // turns out false.
            var table = saved.Tables.Index().FirstOrDefault(table => table.Item.Any(row => row.Team == tie.TeamA));
            var inDivision = table.Item?.Any(row => row.Team == tie.TeamB) == true
                && saved.Advanced.ElementAtOrDefault(table.Index).PlayOffs;
            // Either nothing is decided yet, or the first of two legs has been played and the
            // second has not.
            var isUndecided = tie.Result is { SecondLegPlayed: false } result
                && (result.FirstLegPlayed ? result is { TwoLegs: true, MatchFinished: true } : result.WhoWon == 0);
            Require(inDivision && isUndecided, "drawn play-off");
        }
    }

    /// <summary>A table that has not played shows each of its rows once.</summary>
    bool IsRanking(IGrouping<int, SavedTournament.Place> table) =>
        table.Key < saved.Tables.Count && saved.Tables[table.Key].All(row => row.Figures.Matches == 0)
        && table.Select(place => place.Position).SequenceEqual(Enumerable.Range(0, saved.Tables[table.Key].Count))
        && table.Select(place => place.Row).Order().SequenceEqual(Enumerable.Range(0, saved.Tables[table.Key].Count));

    /// <summary>The tables follow each other in order, each with its rows together.</summary>
    static bool AreContiguous(IReadOnlyList<SavedTournament.Place> places) =>
        places.Zip(places.Skip(1)).All(pair => pair.First.Table <= pair.Second.Table);

    /// <summary>
    /// The number of play-off teams is 0 or a power of two: 4 and 8 pass, 6 does not.
    /// </summary>
    static bool IsPossible(SavedTournament.Options options) =>
        options is { ExtraTeams: <= MaxExtraTeams, PlayOffTeams: <= MaxPlayoffTeams }
        && (options.PlayOffTeams == 0 || int.IsPow2(options.PlayOffTeams));

    /// <summary>A league cannot be saved once its season is over: who plays where next is not in the file.</summary>
    int LastPhase(StageSizes sizes) => saved.Format == TournamentFormat.League ? 0 : sizes.Stages + 1;

    void CheckSizes()
    {
        // An elimination tournament has no tables, so both table sizes must be 0. The other
        // formats need a possible plan, with limits on the number of tables that depend on the
        // format.
        var plan = new StagePlan(saved.GroupsAmount, saved.GroupTeams, saved.Matches);
        var fitsFormat = saved.Format switch
        {
            TournamentFormat.Elimination => plan.Groups == 0 && plan.Teams == 0 && saved.TargetStages <= MaxRounds,
            TournamentFormat.World => IsPossible(plan, leastGroups: 1),
            _ => IsPossible(plan, MinTables(saved.Format), MaxTables(saved.Format)),
        };
        Require(fitsFormat && saved.Stages <= StageSizes.MaxStages && saved.Matches is >= 1 and <= MaxMeetings, "sizes");
        Require(saved.Advanced.All(IsPossible), "advanced options");
    }

    void CheckTables()
    {
        // Extra teams enlarge single tables, except in a world tournament, where the options are
        // ignored. With GroupTeams 4 and one extra team, that table must have 5 rows.
        var options = saved.Format == TournamentFormat.World ? [] : saved.Advanced;
        var expected = Enumerable.Range(0, saved.GroupsAmount)
            .Select(table => saved.GroupTeams + options.ElementAtOrDefault(table).ExtraTeams);
        Require(saved.Tables.Select(rows => rows.Count).SequenceEqual(expected), "tables");
        Require(AreTeams(saved.Tables.SelectMany(rows => rows, (_, row) => row.Team)), "teams of the tables");
        Require(saved.Tables.All(IsSound), "figures of the tables");
    }

    /// <summary>
    /// Every match of a table is between two of its rows: each row adds up, what one scores the other concedes, one's
    /// win is the other's loss, and a draw is drawn by both. The points are those of the results, where the save kept
    /// what a result earns.
    /// </summary>
    bool IsSound(IReadOnlyList<SavedTournament.Row> rows)
    {
        // Goals against are stored as negatives, hence the minus sign: 7 scored in all must meet
        // -7 conceded. The sums are taken as long so that large saved numbers cannot overflow
        // them.
        var figures = rows.Select(row => row.Figures).ToList();
        return figures.All(row => row.IsSound && (saved.Points is not { } points || row.Earns(points)))
            && figures.Sum(row => (long)row.GoalsFor) == -figures.Sum(row => (long)row.GoalsAgainst)
            && figures.Sum(row => (long)row.Wins) == figures.Sum(row => (long)row.Loses)
            && figures.Sum(row => (long)row.Draws) % 2 == 0;
    }

    void CheckResume()
    {
        // A table can be in progress only in phase 0, and its index must exist before the schedule
        // is compared with its rows.
        Require(saved.StartIndex is null || (saved.StartIndex < saved.GroupsAmount && saved.SimulationPhase == 0), "start index");
        if (saved.Resume is not { } resume)
            return;

        var (meeting, fixture, schedule) = resume;
        Require(saved.StartIndex is { } table && IsRoundRobin(schedule, saved.Tables[table].Count), "schedule");
        // Both positions count from zero, so they must stay below the number of meetings and of
        // fixtures.
        Require(meeting < saved.Matches && fixture < schedule.Count, "place in the schedule");
    }

    /// <summary>
    /// Only the pairings are compared, not their order or who is at home: 3 against 1 and 1 against
    /// 3 both become (1, 3). Sorting both lists makes a missing or repeated pairing show up as a
    /// difference.
    /// </summary>
    static bool IsRoundRobin(IReadOnlyList<Group.RoundRobin> schedule, int rows)
    {
        static (int, int) Pair(Group.RoundRobin fixture) =>
            (Math.Min(fixture.CurrentTeam, fixture.OpponentTeam), Math.Max(fixture.CurrentTeam, fixture.OpponentTeam));

        return schedule.Select(Pair).Order().SequenceEqual(RoundRobinSchedule.For(rows).Select(Pair).Order());
    }
}
