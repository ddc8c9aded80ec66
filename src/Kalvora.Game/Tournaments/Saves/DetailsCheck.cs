using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using static Kalvora.Game.Foundation.TeamStats.GroupStats;
using Played = Kalvora.Game.Foundation.TeamStats.GroupStats;
using static Kalvora.Game.Tournaments.Saves.SaveCheck;
using static Kalvora.Game.Tournaments.Saves.SavedTournament;
using Basic = Kalvora.Game.Foundation.PlayerStats.BasicStats;
using InDepth = Kalvora.Game.Foundation.PlayerStats.InDepthStats;

namespace Kalvora.Game.Tournaments.Saves;

/// <summary>
/// Makes sure that the details of a save that says they go back to the first match are all there: the figures that
/// each match adds on both sides, and on the team and its players alike, agree with each other and with the tables.
/// So a save cut short, or missing a line, is found out.
/// </summary>
sealed class DetailsCheck(SavedTournament saved, Past past)
{
    /// <summary>A player on the field this long or shorter in a match is not rated for it.</summary>
    const int LongestUnratedMinutes = 15;

    static readonly TeamStats.GroupStats[] PlayersCounters = [YellowCards, RedCards, Potms, Cleansheets, Injuries];
    static readonly Basic[] TeamsCounters = [Basic.YellowCard, Basic.RedCard, Basic.POTM, Basic.CleanSheet, Basic.Injury];

    readonly List<int> teams = [.. saved.Participants];
    readonly Dictionary<int, TeamStats> stats = [];
    readonly Dictionary<int, PlayerStats[]> squads = [];
    readonly HashSet<(int Team, int Player)> rated = [.. past.Ratings.Select(rating => (rating.Team, rating.Player))];

    public void Verify()
    {
        Gather();
        Require(teams.All(HasSoundCounters), "team counters");
        Require(saved.Tables.SelectMany(rows => rows).All(IsCounted), "team counters of the tables");
        Require(teams.All(team => stats[team][Played.Matches] >= LegsInRounds(team)), "team counters of the rounds");
        Require(AreMirrored(), "match histories");
        Require(AreResultsInHistories(), "results");
        Require(teams.All(HasHistoryOfItsFigures), "match histories");
        Require(teams.All(HasPlayersOfItsFigures), "player counters");
        Require(teams.All(team => squads[team].Index().All(player => IsSound(team, player.Index + 1, player.Item))), "ratings");
        Require(HasNewestResult(), "results");
    }

    void Gather()
    {
        foreach (var team in teams)
        {
            stats[team] = new TeamStats();
            squads[team] = [.. Enumerable.Range(0, Squad.PlayersInTeams).Select(_ => new PlayerStats())];
        }

        foreach (var counter in past.TeamCounters)
            stats[counter.Team].groupStats[counter.Index] = counter.Value;
        foreach (var entry in past.Histories)
            stats[entry.Team].matchHistory.Add(entry.Match);
        foreach (var counter in saved.PlayerCounters.Where(counter => squads.ContainsKey(counter.Team)))
            squads[counter.Team][counter.Player - 1].basicStats[counter.Index] = counter.Value;
        foreach (var counter in past.PlayerCounters)
            squads[counter.Team][counter.Player - 1].inDepthStats[counter.Index] = counter.Value;
    }

    /// <summary>Every match ends in one of three ways, and the difference is that of the goals.</summary>
    bool HasSoundCounters(int team)
    {
        var counters = stats[team];
        return TableFigures.Of(counters).IsSound && counters.matchHistory.Count <= counters[Played.Matches];
    }

    /// <summary>A table shows what its team had counted at its last match; the team has counted on since.</summary>
    bool IsCounted(Row row)
    {
        var (counters, figures) = (stats[row.Team], row.Figures);
        var extras = new Extras(counters[YellowCards], counters[RedCards], counters[Potms], counters[PassAccuracy]);
        var points = saved.Points ?? SimulationVariables.Instance.Points;
        var pointsOnlyGrow = points is { Win: >= 0, Draw: >= 0, Loss: >= 0 };
        return extras == row.Extras
            && counters[Played.Matches] >= figures.Matches && counters[Wins] >= figures.Wins && counters[Draws] >= figures.Draws
            && counters[Loses] >= figures.Loses && counters[GoalsFor] >= figures.GoalsFor
            && counters[GoalsAgainst] <= figures.GoalsAgainst && (!pointsOnlyGrow || counters[Points] >= figures.Points);
    }

    int LegsInRounds(int team) => saved.Rounds.SelectMany(ties => ties)
        .Where(tie => tie.Teams.Contains(team))
        .Sum(tie => tie.Result switch
        {
            { TwoLegs: true } result => (result.FirstLegPlayed ? 1 : 0) + (result.SecondLegPlayed ? 1 : 0),
            var result => result.MatchFinished && result.WhoWon != (int)WhoWon.None ? 1 : 0,
        });

    /// <summary>A match between two teams of the tournament stands in the histories of both.</summary>
    bool AreMirrored()
    {
        HashSet<int> participants = [.. teams];
        var seen = past.Histories.Where(entry => participants.Contains(entry.Match.opponentID))
            .Select(entry => (entry.Team, entry.Match.opponentID, entry.Match.scoreA, entry.Match.scoreB));
        var mirrored = past.Histories.Where(entry => participants.Contains(entry.Match.opponentID))
            .Select(entry => (entry.Match.opponentID, entry.Team, entry.Match.scoreB, entry.Match.scoreA));
        return seen.Order().SequenceEqual(mirrored.Order());
    }

    /// <summary>
    /// Each result of one match stands in the history of the first team as it ended, each once; and a group game is won
    /// by the side that scored more.
    /// </summary>
    bool AreResultsInHistories()
    {
        var left = past.Histories.CountBy(entry => (entry.Team, entry.Match.opponentID, entry.Match.scoreA, entry.Match.scoreB))
            .ToDictionary();
        foreach (var (_, isGroupGame, (teamA, teamB, result)) in past.Results.Where(result => !result.Tie.Result.TwoLegs))
        {
            var (goalsA, goalsB) = (result.ScoreA, result.ScoreB);
            var winner = goalsA > goalsB ? WhoWon.TeamA : goalsA < goalsB ? WhoWon.TeamB : WhoWon.Draw;
            if ((isGroupGame && result.WhoWon != (int)winner) || left.GetValueOrDefault((teamA, teamB, goalsA, goalsB)) == 0)
                return false;
            left[(teamA, teamB, goalsA, goalsB)]--;
        }

        return true;
    }

    /// <summary>
    /// Only a match that was played out gives a team these figures, always with a pass accuracy, and each such match is in
    /// its history. A result typed in is in the history too, but gives no figures.
    /// </summary>
    bool HasHistoryOfItsFigures(int team) =>
        !HasPlayedOut(team) || (stats[team].matchHistory.Count > 0 && stats[team][PassAccuracy] > 0);

    bool HasPlayedOut(int team)
    {
        var counters = stats[team];
        return counters[PassAccuracy] > 0 || PlayersCounters.Any(counter => counters[counter] > 0) || squads[team].Any(HasCounters);
    }

    static bool HasCounters(PlayerStats player) =>
        player.basicStats.Any(value => value != 0) || player.inDepthStats.Any(value => value != 0);

    /// <summary>What the players have had in the matches, the team has had too, and a match rates some of them.</summary>
    bool HasPlayersOfItsFigures(int team)
    {
        var (counters, squad) = (stats[team], squads[team]);
        var isRated = counters[PassAccuracy] == 0 || squad.Any(player => player[InDepth.Matches] > 0);
        return isRated && PlayersCounters.Zip(TeamsCounters)
            .All(pair => counters[pair.First] >= squad.Sum(player => player[pair.Second]));
    }

    /// <summary>
    /// A player is rated for each match in which he played long enough, and has an average once he is; what he has done,
    /// he has done on the field.
    /// </summary>
    bool IsSound(int team, int place, PlayerStats player)
    {
        var (matches, ratedMatches, minutes) = (stats[team].matchHistory.Count, player[InDepth.Matches], player[InDepth.Minutes]);
        return ratedMatches <= matches && (ratedMatches > 0 || minutes <= LongestUnratedMinutes * matches)
            && (minutes > 0 || player.basicStats.All(value => value == 0)) && rated.Contains((team, place)) == ratedMatches > 0;
    }

    /// <summary>
    /// The list of results of a save that does not count its lines ends with the last fixture that the tables have played,
    /// unless it has no room to spare for the fixtures of a meeting; so a save of the older form, cut short in its results,
    /// is told. The room is that of the cap now, which may not be the one that the list was kept with: a save that counts
    /// its lines tells a cut by its count instead, and a cap that is larger at the load than it was at the save leaves it
    /// loading.
    /// </summary>
    bool HasNewestResult()
    {
        if (saved.Version is not null || LastPlayedFixture() is not { } fixture || !IsRoomyEnough())
            return true;

        var newest = past.Results.LastOrDefault(result => result.IsGroupGame).Tie;
        return (newest.TeamA, newest.TeamB) == fixture;
    }

    bool IsRoomyEnough()
    {
        var room = SimulationVariables.Instance.MaxMatchResults;
        return saved.Tables.All(rows => room > rows.Count * rows.Count);
    }

    (int, int)? LastPlayedFixture()
    {
        if (!saved.Format.HasTables() || saved.Tables.Count == 0)
            return null;

        var (table, schedule, played) = saved switch
        {
            { StartIndex: { } index, Resume: { } resume } => (index, resume.startIndexSchedule,
                resume.startIndexMatch * resume.startIndexSchedule.Count + resume.startIndexInSchedule),
            { StartIndex: { } index } => (index - 1, Schedule(index - 1), saved.Matches * Schedule(index - 1).Count),
            _ => (saved.Tables.Count - 1, Schedule(saved.Tables.Count - 1), saved.Matches * Schedule(saved.Tables.Count - 1).Count),
        };
        if (table < 0 || played == 0 || saved.Tables[table].All(row => row.Figures.Matches == 0))
            return null;

        var last = schedule[(played - 1) % schedule.Count];
        var rows = saved.Tables[table];
        return (rows[last.CurrentTeam].Team, rows[last.OpponentTeam].Team);
    }

    List<Group.RoundRobin> Schedule(int table) => table < 0 ? [] : RoundRobinSchedule.For(saved.Tables[table].Count);
}
