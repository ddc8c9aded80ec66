/*
 * Turns a finished tournament into one new line of the log and into higher sums in the team and
 * player totals. The RecordsDue event leads to Enter, which merges this tournament's counters into
 * the stored text of both totals files, builds the log line, and hands all three texts to one
 * batch. An IOException on the way, such as for a file that cannot be decoded, ends the entry
 * before the commit, and the user is told that the records were not updated.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Basic = Kalvora.Game.Foundation.PlayerStats.BasicStats;
using Table = Kalvora.Game.Foundation.TeamStats.GroupStats;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>Enters every finished tournament or season into the all-time files.</summary>
public sealed class RecordKeeper : Component
{
    /// <summary>
    /// Logs a tournament and adds its teams' figures to the totals. All three files change, or none does: a file that cannot
    /// be read or decoded stops it too. Each is written in UTF-8, whatever encoding it was read in.
    /// </summary>
    public static void Enter(string name, TournamentFormat format, Podium podium, IReadOnlyList<Team> teams)
    {
        // Merge appends new keys in the order in which it meets them, so this sort decides where
        // first-time teams and their players land in the totals files.
        var inRegistryOrder = teams.OrderBy(team => TeamLoading.Instance.Teams.GetTeamIndexFromId(team.id)).ToList();
        // A team without figures is dropped here, so it neither gains a line of zeros nor has its
        // old line rewritten.
        var tstats = inRegistryOrder.Select(teamStat.Of).Where(totals => !totals.IsEmpty);
        var pstats = inRegistryOrder.SelectMany(playerStat.Of).Where(totals => !totals.IsEmpty);
        var teamTotals = TotalsFile.Merge(
            AllTimeRecords.StoredTextOf(FileLocator.TeamStatsPath), tstats, teamStat.Parse, team => team.id,
            (sum, more) => sum.Plus(more), team => team.ToLine());
        // The key is the pair of team id and squad index, since the index alone repeats in every
        // team.
        var playerTotals = TotalsFile.Merge(
            AllTimeRecords.StoredTextOf(FileLocator.PlayerStatsPath), pstats, playerStat.Parse,
            player => (player.id, player.playerid), (sum, more) => sum.Plus(more), player => player.ToLine());

        using var files = new FileBatch();
        // The old log is read while this argument is evaluated, so a failure there still comes
        // before Commit.
        files.WriteText(FileLocator.LastTournamentsPath, LogWith(Summary(name, format, podium, teams)));
        files.WriteText(FileLocator.TeamStatsPath, teamTotals);
        files.WriteText(FileLocator.PlayerStatsPath, playerTotals);
        files.Commit();
    }

    protected override void OnCreate() => TournamentSimulation.RecordsDue.Subscribe(this, OnTournamentComplete);

    static void OnTournamentComplete(Podium podium) => Disk.Try(
        () => Enter(TournamentScope.Whole.Title, TournamentCreation.Instance.Format, podium, TournamentScope.Whole.Teams),
        refusal => Disk.Tell(Texts.RecordsNotUpdated, refusal));

    static PastTournament Summary(string name, TournamentFormat format, Podium podium, IReadOnlyList<Team> teams) =>
        new(name, format, podium)
        {
            Goals = StatLists.Of(Table.GoalsFor).Leader(teams),
            Conceded = StatLists.Of(Table.GoalsAgainst).Leader(teams),
            PlayerGoals = StatLists.Of(Basic.Goal).Leader(teams),
            Assists = StatLists.Of(Basic.Assist).Leader(teams),
            CleanSheets = StatLists.Of(Basic.CleanSheet).Leader(teams),
            Potm = StatLists.Of(Basic.POTM).Leader(teams),
        };

    /// <summary>
    /// The new line goes at the end, which keeps the log oldest first; earlier lines, readable or
    /// not, are carried over.
    /// </summary>
    static string LogWith(PastTournament latest)
    {
        var log = new StoredLines(AllTimeRecords.StoredTextOf(FileLocator.LastTournamentsPath));
        log.Add(latest.ToLine());
        return log.ToString();
    }
}
