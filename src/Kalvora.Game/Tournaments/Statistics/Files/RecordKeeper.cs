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
    /// be read stops it too.
    /// </summary>
    public static void Enter(string name, TournamentFormat format, Podium podium, IReadOnlyList<Team> teams)
    {
        var records = new AllTimeRecords { IsForUpdate = true };
        var inRegistryOrder = teams.OrderBy(team => TeamLoading.Instance.Teams.GetTeamIndexFromId(team.id)).ToList();
        var tstats = inRegistryOrder.Select(teamStat.Of).Where(totals => !totals.IsEmpty).Concat(records.Teams);
        var pstats = inRegistryOrder.SelectMany(playerStat.Of).Where(totals => !totals.IsEmpty).Concat(records.Players);

        using var files = new FileBatch();
        files.WriteText(FileLocator.LastTournamentsPath, LogWith(Summary(name, format, podium, teams)));
        files.WriteText(FileLocator.TeamStatsPath, TeamLines(tstats));
        files.WriteText(FileLocator.PlayerStatsPath, PlayerLines(pstats));
        files.Commit();
    }

    protected override void OnCreate() => TournamentSimulation.RecordsDue.Subscribe(this, OnTournamentComplete);

    static void OnTournamentComplete(Podium podium) => Disk.Try(
        () => Enter(TournamentScope.Whole.Title, TournamentCreation.Instance.Format, podium, TournamentScope.Whole.Teams),
        refusal => Disk.Tell(Texts.RecordsNotUpdated, refusal));

    static string TeamLines(IEnumerable<teamStat> totals) => string.Join('\n', totals
        .GroupBy(team => team.id)
        .Select(ofOneTeam => ofOneTeam.Aggregate((sum, more) => sum.Plus(more)).ToLine()));

    static string PlayerLines(IEnumerable<playerStat> totals) => string.Join('\n', totals
        .GroupBy(player => (player.id, player.playerid))
        .Select(ofOnePlayer => ofOnePlayer.Aggregate((sum, more) => sum.Plus(more)).ToLine()));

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

    static string LogWith(PastTournament latest)
    {
        var log = File.Exists(FileLocator.LastTournamentsPath) ? SafeFile.ReadText(FileLocator.LastTournamentsPath) : "";
        return log.Length == 0 ? latest.ToLine() : $"{log}\n{latest.ToLine()}";
    }
}
