/*
 * Writes a checked save into the shared tournament, qualification and simulation instances. The
 * constructor first looks up each team the save names, and the resulting dictionary turns saved
 * ids into teams everywhere else. Run then works in a fixed order: settings and qualifiers, the
 * tables, the knockout ties, the counters and past results, and lastly the fixtures and play-offs
 * still open. Only after that are the phase and the next match handed to the simulation and the
 * current page shown.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using static Kalvora.Game.Foundation.TeamStats.GroupStats;
using static Kalvora.Game.Tournaments.Saves.SavedTournament;

namespace Kalvora.Game.Tournaments.Saves;

/// <summary>Builds the tournament of a save that has been checked, and brings it to the point where it was saved.</summary>
sealed class Restoration(SavedTournament saved)
{
    /// <summary>
    /// The lookup runs while the object is built, so a missing team throws before Run has changed
    /// the tournament.
    /// </summary>
    readonly Dictionary<int, Team> teams = FindTeams(saved);
    readonly TournamentCreation tournament = TournamentCreation.Instance;
    readonly TournamentQualification qualification = TournamentQualification.Instance;

    public void Run()
    {
        RestoreSettings();
        RestoreQualification();
        // Old figures go before the tables are filled, because counted legs and saved counters are
        // written on top of what the teams hold.
        foreach (var id in saved.Participants)
            teams[id].ClearStatistics();

        TournamentTeamLoading.Instance.AssignTeamsFromLoadedTeams(saved.StartingTeams.Select(id => teams[id]));
        // Groups and saved tables are matched by position, as are the knockout matches and ties
        // below, so both sides must be in the same order.
        foreach (var (group, rows) in tournament.Groups.Zip(saved.Tables))
            RestoreTable(group, rows);
        foreach (var (match, tie) in tournament.KnockoutMatches.Zip(saved.Rounds.SelectMany(ties => ties)))
            RestoreTie(match, tie);
        RestorePlayerCounters();
        // This has to follow the tables and ties: where details were saved, it replaces the
        // figures that those two steps produced.
        RestorePast();
        RestoreListed();
        RestoreDrawn();

        TournamentSimulation.Instance.Restore(saved.SimulationPhase, saved.CurrentMatch, saved.AutoSimBool);
        TournamentUIManager.Instance.Navigation.ShowCurrentPhase();
    }

    /// <summary>A save that names a team which has been deleted since cannot go on as it was saved.</summary>
    /// <exception cref="MissingTeamsException">It names such teams.</exception>
    static Dictionary<int, Team> FindTeams(SavedTournament saved)
    {
        var registry = TeamLoading.Instance.Teams;
        List<int> ids = [.. saved.AllTeams];
        var missing = ids.Where(id => registry.FindById(id) is null).ToList();
        return missing.Count == 0
            ? ids.ToDictionary(id => id, id => registry.FindById(id)!)
            : throw new MissingTeamsException(missing);
    }

    void RestoreSettings()
    {
        (tournament.TournamentName, tournament.Format) = (Utilities.Shorten(saved.TournamentName), saved.Format);
        (tournament.GroupsAmount, tournament.GroupTeams) = (saved.GroupsAmount, saved.GroupTeams);
        (tournament.TargetRoundsTeamAmount, tournament.TargetStages) = (saved.TargetRoundsTeamAmount, saved.TargetStages);
        (tournament.Matches, tournament.TwoLegs) = (saved.Matches, saved.TwoLegs);
        TournamentAdvanced.Instance.Restore([.. saved.Advanced.Select(OptionsOf)]);

        if (saved.Rules is { } rules)
        {
            (tournament.Playoff, tournament.PlayoffTwoLegs, tournament.thirdPlace) = rules;
            return;
        }

        // An older save has no lines for the switches. They stay as the hub has them, but for the third place once its
        // match has a result already or has been passed over.
        if (SavedThirdPlace(saved) is { } thirdPlace)
            tournament.thirdPlace = thirdPlace;
    }

    /// <summary>Whether the third-place match is played, where its round tells.</summary>
    internal static bool? SavedThirdPlace(SavedTournament saved) =>
        saved.Rounds is [.., [var third, var final]] && (third.Result.MatchFinished || final.IsPlayed)
            ? third.IsPlayed || third.HasLeader
            : null;

    /// <summary>
    /// The position in the saved list becomes the index of the options, so the order of the list
    /// decides which table they belong to.
    /// </summary>
    static GroupOptions OptionsOf(Options options, int index) => new(index, Utilities.SafeInput(options.CustomName))
    {
        extraTeams = options.ExtraTeams,
        playOffs = options.PlayOffs,
        playOffsTwoLegs = options.PlayOffsTwoLegs,
        playOffTeams = options.PlayOffTeams,
    };

    void RestoreQualification()
    {
        qualification.Hosts.Clear();
        qualification.Hosts.AddRange(saved.Hosts.Select(id => teams[id]));
        qualification.targetStageWorldInt = saved.targetStageWorldInt;
        qualification.targetQualifiedWorldInt = saved.targetQualifiedWorldInt;
        // A groups tournament counts as the final of a world tournament when CurrentFederation
        // points at the last entry. With six federations and the final there are seven entries, so
        // that value is 6.
        if (saved.Format == TournamentFormat.World)
            RestoreQualifiers();
        else if (saved.Format == TournamentFormat.Groups && saved.CurrentFederation == saved.Qualification.Count - 1)
            RestoreWorldFinal(saved.Qualification[^1].Plan);
    }

    /// <summary>The places of the federations stay on show, and are what a later save of the final writes again.</summary>
    void RestoreWorldFinal(StagePlan final)
    {
        // The places are restored before the final's own settings, and CurrentFederation is then
        // set one past the last qualifier.
        RestorePlaces();
        (qualification.CurrentFederation, qualification.Final) = (qualification.Qualifiers.Count, final);
        (tournament.Playoff, tournament.PlayoffTwoLegs) = (final.Playoffs, final.PlayoffsTwoLegs);
    }

    void RestoreQualifiers()
    {
        RestorePlaces();
        qualification.Final = saved.Qualification[^1].Plan;
        // The qualified teams are handed over before moving to the running federation, once plans
        // and places are set.
        qualification.Qualify(saved.QualifiedTeams.Select(id => teams[id]));
        qualification.MoveTo(saved.CurrentFederation);
    }

    void RestorePlaces()
    {
        // The places are reset first, since the qualification instance outlives a single load. The
        // last saved entry is left out below because it is the final.
        qualification.ResetPlaces();
        var rows = qualification.Qualifiers.Zip(saved.Qualification.SkipLast(1));
        foreach (var (row, federation) in rows)
        {
            (row.WholeSpots, row.Plan) = (federation.WholeSpots, federation.Plan);
            // An index outside the list gives null, which leaves the row without a partner.
            row.Partner = qualification.Qualifiers.ElementAtOrDefault(federation.Partner);
            // An id that is not among the save's teams becomes 0, which stands for no
            // representative.
            row.RepresentativeId = teams.GetValueOrDefault(federation.Representative)?.id ?? 0;
        }
    }

    void RestoreTable(Group group, IReadOnlyList<Row> rows)
    {
        // The figures must be in the teams before the group is sorted or its teams are passed on
        // to the rounds.
        foreach (var row in rows)
            teams[row.Team].stats = StatsOf(row);

        var hasPlayed = rows.Any(row => row.Figures.Matches > 0);
        if (hasPlayed)
            group.SortGroup();

        var index = group.groupRef - 1;
        // After the group phase each table is finished. Before that, a StartIndex of 2 means
        // tables 0 and 1 are finished and the rest are not; without a StartIndex, a table is
        // finished if it has played.
        group.GroupFinished = saved.SimulationPhase > 0 || (saved.StartIndex is { } first ? index < first : hasPlayed);
        // Only the table being played gets a position back: either the exact round, fixture and
        // schedule, or just the fixtures left of a listed meeting.
        if (index == saved.StartIndex && saved.Resume is { } resume)
            (group.currentMatchRound, group.currentScheduleIndex, group.Schedule) = resume;
        else if (index == saved.StartIndex && saved.IsListed)
            group.Schedule = [.. saved.RestOfMeeting];
        // Without a match played there are no figures to sort by, so the saved order of the rows
        // is used if there is one.
        if (!hasPlayed && saved.Ranks.Where(place => place.Table == index).ToList() is [_, ..] ranks)
            group.RankAs(ranks.Select(place => place.Row));
        // This reads the standing, so it comes after sorting.
        if (group.GroupFinished && saved.Format == TournamentFormat.Groups)
            new GroupStage(tournament).GroupsToRound(group);
    }

    static TeamStats StatsOf(Row row)
    {
        // GroupStats.Matches is written out because the bare name would mean the namespace
        // Kalvora.Game.Matches.
        var stats = new TeamStats();
        (stats[TeamStats.GroupStats.Matches], stats[Wins], stats[Draws], stats[Loses],
            stats[GoalsFor], stats[GoalsAgainst], stats[GoalDiffrence], stats[Points]) = row.Figures;
        (stats[YellowCards], stats[RedCards], stats[Potms], stats[PassAccuracy]) = row.Extras;
        return stats;
    }

    /// <summary>The saved figures are those of the tables, so what a team has done in the rounds is counted again.</summary>
    void RestoreTie(MatchEngine match, Tie tie)
    {
        // An id of 0 is an empty side of the bracket, whose card is left as it is.
        if (tie.TeamA != 0)
            match.Cards.A.Show(teams[tie.TeamA]);
        if (tie.TeamB != 0)
            match.Cards.B.Show(teams[tie.TeamB]);
        if (!tie.Result.MatchFinished || !match.HasTeams)
            return;

        // The result must be in place before its legs are counted from it.
        match.Restore(tie.Result);
        match.CountPlayedLegs();
    }

    void RestorePlayerCounters()
    {
        // Counters of teams outside the tournament are skipped here, since the check of a save
        // tests their player and index but not their team. Saved player numbers start at 1, list
        // positions at 0.
        HashSet<int> participants = [.. saved.Participants];
        foreach (var counter in saved.PlayerCounters.Where(counter => participants.Contains(counter.Team)))
            teams[counter.Team].players[counter.Player - 1].stats.basicStats[counter.Index] = counter.Value;
    }

    /// <summary>A save without the details keeps the tables and the players' counters, which the pages then say.</summary>
    void RestorePast()
    {
        if (saved.Details is not { } past)
        {
            // If nothing has been played, there is nothing to miss, so the past still counts as
            // detailed.
            tournament.PastIsDetailed = !saved.HasPlayed;
            return;
        }

        tournament.PastIsDetailed = past.IsDetailed;
        foreach (var stats in saved.Participants.Select(id => teams[id].stats))
        {
            // The saved counters cover the whole past, and those missing from the save must read
            // zero. Without clearing, figures from the tables and the counted legs would remain in
            // them.
            Array.Clear(stats.groupStats);
            stats.matchHistory.Clear();
        }

        foreach (var counter in past.TeamCounters)
            teams[counter.Team].stats.groupStats[counter.Index] = counter.Value;
        // Entries are appended, so their order in the save becomes the order of the history.
        foreach (var entry in past.Histories)
            teams[entry.Team].stats.matchHistory.Add(entry.Match);
        foreach (var counter in past.PlayerCounters)
            teams[counter.Team].players[counter.Player - 1].stats.inDepthStats[counter.Index] = counter.Value;
        foreach (var rating in past.Ratings)
            teams[rating.Team].players[rating.Player - 1].stats.AverageRating = rating.Average;
        foreach (var result in past.Results)
            RestoreResult(result);
    }

    /// <summary>The fixtures still to be played of a meeting stand in the results after those played, as they did.</summary>
    void RestoreListed()
    {
        if (saved.StartIndex is not { } index || !saved.RestOfMeeting.Any())
            return;

        var group = tournament.Groups[index];
        // The fixtures have to be listed first, because each typed result is then put on the row
        // with the same two teams in the same order. The check has made sure that such a fixture
        // exists.
        GroupPlay.ListAfterLoad(group, tournament);
        foreach (var tie in saved.Typed)
            group.Listed.First(match => match.team == (teams[tie.TeamA], teams[tie.TeamB])).Restore(tie.Result);
    }

    /// <summary>The season's play-offs go on with the pairs drawn, and the results had, before the save.</summary>
    void RestoreDrawn()
    {
        if (saved.Drawn.Count == 0)
            return;

        // All drawn pairs join the list before the play-offs are resumed.
        foreach (var result in saved.Drawn)
            RestoreResult(result);
        tournament.RoundsFieldGroupMatches.ResumePlayoffs();
    }

    void RestoreResult(Result result)
    {
        var (caption, tie) = (result.Caption, result.Tie);
        var row = result.IsGroupGame
            ? MatchRows.Fixture(caption, (HomeAway)tie.Result.TeamAHomeAway)
            : MatchRows.Tie(caption, tie.Result.TwoLegs);
        row.Between(teams[tie.TeamA], teams[tie.TeamB]);
        // A tie with only its first leg played is also marked finished, so its result is restored.
        // An unplayed pair keeps nothing but which side is at home, and stays open.
        if (tie.Result.MatchFinished)
            row.Restore(tie.Result);
        else
            row.TeamAHomeAway = (HomeAway)tie.Result.TeamAHomeAway;
        tournament.RoundsFieldGroupMatches.Add(row);
    }
}
