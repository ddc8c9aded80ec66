/*
 * Gathers the state of the tournament, simulation and qualification singletons into one
 * SavedTournament, which the save manager writes out as text. Take drives everything, and the Of
 * overloads, chosen by argument type, turn live objects into small records that name teams by id
 * and rows, players and partners by position. Those positions hold only while the lists keep their
 * order, so tables, ranks and player counters must walk the same collections in the same order.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using static Kalvora.Game.Foundation.TeamStats;
using static Kalvora.Game.Tournaments.Saves.SavedTournament;

namespace Kalvora.Game.Tournaments.Saves;

/// <summary>Takes down the running tournament as it stands.</summary>
static class Snapshot
{
    /// <summary>
    /// The rows of RoundsFieldGroupMatches are split by state: decided ones go to Details, finished
    /// but undecided group games to Typed, and undecided games outside the groups to Drawn. An
    /// undecided group game that is not finished enters none of the three.
    /// </summary>
    public static SavedTournament Take()
    {
        // The first unfinished group sets where play goes on. When all are finished, StartIndex
        // and Resume are null and IsListed is false. Resume is filled once a round or schedule
        // index is above 0, while IsListed needs both at 0 and a schedule that is not empty, so
        // the two exclude each other. The plan of the final goes last in Qualification, after the
        // qualifiers.
        var (tournament, simulation) = (TournamentCreation.Instance, TournamentSimulation.Instance);
        var qualification = TournamentQualification.Instance;
        var unfinished = tournament.Groups.FirstOrDefault(group => !group.GroupFinished);
        var final = new Places(0, qualification.Final, Places.NoPartner, 0);
        return new SavedTournament
        {
            TournamentName = tournament.Name,
            Format = tournament.Format,
            Hosts = [.. qualification.hostTeam.Select(team => team.id)],
            GroupsAmount = tournament.GroupsAmount,
            GroupTeams = tournament.GroupTeams,
            Matches = tournament.Matches,
            Stages = tournament.Stages,
            GroupQualificationSlots = tournament.GroupQualificationSlots,
            MaxStages = StageSizes.MaxStages,
            QualifiedIntRest = tournament.QualifiedIntRest,
            TargetRoundsTeamAmount = tournament.TargetRoundsTeamAmount,
            TargetStages = tournament.TargetStages,
            TwoLegs = tournament.TwoLegs,
            AutoSimBool = simulation.AutoSimBool,
            SimulationPhase = simulation.SimulationPhase,
            CurrentFederation = qualification.CurrentFederation,
            targetQualifiedWorldInt = qualification.targetQualifiedWorldInt,
            targetStageWorldInt = qualification.targetStageWorldInt,
            Version = SaveFormat.Version,
            Points = PointsOf(tournament),
            Advanced = [.. TournamentAdvanced.Instance.Applied.Select(Of)],
            Qualification = [.. qualification.Qualifiers.Select(Of), final],
            StartIndex = unfinished?.groupRef - 1,
            Resume = unfinished is { currentScheduleIndex: > 0 } or { currentMatchRound: > 0 }
                ? new MidGroup(unfinished.currentMatchRound, unfinished.currentScheduleIndex, unfinished.Schedule)
                : null,
            Tables = [.. tournament.Groups.Select(group => group.Teams.Select(Of).ToList())],
            CurrentMatch = simulation.currentMatchIndex,
            Rounds = [.. tournament.RoundsField.Select(round => round.Rows.Select(Of).ToList())],
            QualifiedTeams = [.. qualification.QualifiedTeams.Select(team => team.id)],
            PlayerCounters = [.. tournament.Participants.SelectMany(CountersOf)],
            Details = DetailsOf(tournament),
            IsListed = unfinished is { Schedule.Count: > 0, currentScheduleIndex: 0, currentMatchRound: 0 },
            Typed = [.. tournament.RoundsFieldGroupMatches.Rows
                .Where(match => match is { isGroupGame: true, IsDecided: false, MatchFinished: true }).Select(Of)],
            Ranks = [.. tournament.Groups.SelectMany((group, table) => RanksOf(group, table))],
            Drawn = [.. tournament.RoundsFieldGroupMatches.Rows
                .Where(match => match is { isGroupGame: false, IsDecided: false })
                .Select(match => new Result(match.Caption, IsGroupGame: false, Of(match)))],
            Rules = new Switches(tournament.Playoff, tournament.PlayoffTwoLegs, tournament.thirdPlace),
        };
    }

    /// <summary>Until a table plays, it shows its rows as the last season ended; once it has, as they rank.</summary>
    static IEnumerable<Place> RanksOf(Group group, int table)
    {
        // These indexes match the order in which Take writes the rows to Tables.
        List<TableRow> rows = [.. group.Teams];
        // Each entry is a row's index, listed by rank: rows A, B, C ranked C, A, B give 2, 0, 1,
        // saved as places 0, 1 and 2 of the table.
        var order = group.TeamsInLeagueOrder.Select(row => rows.IndexOf(row)).ToList();
        // An order of 0, 1, 2 and so on says nothing that Tables does not, so no ranks are saved
        // for it.
        var isDrawOrder = order.SequenceEqual(Enumerable.Range(0, rows.Count));
        return rows.Any(row => row.Figures.Matches > 0) || isDrawOrder
            ? []
            : order.Select((row, position) => new Place(table, position, row));
    }

    /// <summary>The points of a result now in force, if every table has earned its points with them.</summary>
    static PointsScheme? PointsOf(TournamentCreation tournament)
    {
        // A single row that does not fit these points makes the result null; with no rows at all,
        // the points are kept.
        var points = SimulationVariables.Instance.Points;
        return tournament.Groups.SelectMany(group => group.Teams).All(row => row.Figures.Earns(points)) ? points : null;
    }

    /// <summary>
    /// Player 0 marks a counter of the team itself, so players are numbered from 1, their place in
    /// the team plus one.
    /// </summary>
    static Past DetailsOf(TournamentCreation tournament)
    {
        var teams = tournament.Participants.ToList();
        return new Past(
            tournament.PastIsDetailed,
            [.. teams.SelectMany(team => NonZero(team.id, player: 0, team.stats.groupStats))],
            [.. teams.SelectMany(team => team.stats.matchHistory.Select((match, place) => new Entry(team.id, place, match)))],
            [.. teams.SelectMany(team => team.players.SelectMany((player, place) =>
                NonZero(team.id, place + 1, player.stats.inDepthStats)))],
            [.. teams.SelectMany(team => team.players
                .Select((player, place) => new Rating(team.id, place + 1, player.stats.AverageRating))
                .Where(rating => rating.Average != 0))],
            [.. tournament.RoundsFieldGroupMatches.Rows.Where(match => match.IsDecided)
                .Select(match => new Result(match.Caption, match.isGroupGame, Of(match)))]);
    }

    static Options Of(GroupOptions options) =>
        new(options.extraTeams, options.customName, options.playOffs, options.playOffsTwoLegs, options.playOffTeams);

    /// <summary>
    /// Paired qualifiers refer to each other, so the partner is kept as an index. Spots includes
    /// the shared half: three whole places and a partner give 3.5.
    /// </summary>
    static Places Of(Qualifier qualifier) =>
        new(qualifier.Spots, qualifier.Plan, qualifier.Partner?.Index ?? Places.NoPartner, qualifier.RepresentativeId);

    static Row Of(TableRow row) => new(row.teamData.id, row.Figures, Of(row.teamData.stats));

    static Extras Of(TeamStats stats) =>
        new(stats[GroupStats.YellowCards], stats[GroupStats.RedCards], stats[GroupStats.Potms], stats[GroupStats.PassAccuracy]);

    /// <summary>
    /// The ids keep the order of sides A and B.
    /// </summary>
    static Tie Of(MatchEngine match) => new(match.team.A.id, match.team.B.id, match.ToMatch());

    /// <summary>
    /// Numbers players from 1, as DetailsOf does, but counts basicStats, where DetailsOf takes
    /// inDepthStats.
    /// </summary>
    static IEnumerable<Counter> CountersOf(Team team) =>
        team.players.SelectMany((player, place) => NonZero(team.id, place + 1, player.stats.basicStats));

    /// <summary>
    /// The index is taken before zeros are dropped, so each value keeps its slot: 0, 3, 0, 1 yields
    /// 3 at index 1 and 1 at index 3. A missing counter therefore means zero.
    /// </summary>
    static IEnumerable<Counter> NonZero(int team, int player, int[] counters) =>
        counters.Select((value, index) => new Counter(team, player, index, value)).Where(counter => counter.Value != 0);
}
