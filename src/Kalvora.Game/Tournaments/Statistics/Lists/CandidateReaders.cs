/*
 * Turns stored counts into `Stat` candidates, which `Statistic<TSource>` then filters and ranks.
 * One extension block reads the all-time files, the other the teams of a tournament. The queries
 * are lazy, so the source is read when the ranking enumerates them, and nothing is sorted or
 * dropped here.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>Collects the candidates of a statistic, from the all-time files or the running tournament.</summary>
static class CandidateReaders
{
    extension(AllTimeRecords records)
    {
        public IEnumerable<Stat> GetValueFromLastTournaments(Func<PastTournament, Stat> leader) =>
            records.Tournaments.Select(leader);

        /// <summary>How often each team has taken one place of the podium.</summary>
        public IEnumerable<Stat> CountPlaces(Func<Podium, int> place) =>
            records.Tournaments.CountBy(past => place(past.Podium)).Select(count => Stat.OfTeam(count.Key, count.Value));

        // Gives one candidate per team entry, zeros included; `value` picks the counter.
        public IEnumerable<Stat> GetValueFromTeamStats(Func<teamStat, int> value) =>
            records.Teams.Select(team => Stat.OfTeam(team.id, value(team)));

        public IEnumerable<Stat> GetValueFromPlayerStats(PlayerStats.BasicStats counter) => FiguresOf(records.Players, counter);
    }

    extension(IReadOnlyList<Team> teams)
    {
        public IEnumerable<Stat> GetValueFromTeamTournamentStats(TeamStats.GroupStats counter) =>
            teams.Select(team => Stat.OfTeam(team.id, team.stats[counter]));

        public IEnumerable<Stat> GetValueFromPlayerTournamentStats(PlayerStats.BasicStats counter) =>
            FiguresOf(teams.SelectMany(playerStat.Of), counter);
    }

    /// <summary>
    /// Shared by both player readers. A player's `id` goes in as the team id and `playerid` as the
    /// squad index, so swapping them would credit the wrong holder.
    /// </summary>
    static IEnumerable<Stat> FiguresOf(IEnumerable<playerStat> players, PlayerStats.BasicStats counter) =>
        players.Select(player => new Stat(player.id, player.playerid, player[counter]));
}
