using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>A slot that holds a team: a row of a table, a side of a match, a preview card.</summary>
public sealed class TeamObject
{
    /// <summary>The team in the slot; an empty team with id 0 until one is placed.</summary>
    public Team teamData { get; set; } = new();

    /// <summary>The slot holds a copy of each team it is given, with statistics of its own.</summary>
    public bool newTeam { get; init; }

    public bool HasTeam => teamData.id != 0;

    /// <summary>Places a team, with its statistics wiped if so asked. Placing the team already held does nothing.</summary>
    public void LoadTeam(Team team, bool statRemoval)
    {
        if (team == teamData)
            return;

        if (team.players.Count > Squad.PlayersInTeams)
            team.players.RemoveRange(Squad.PlayersInTeams, team.players.Count - Squad.PlayersInTeams);

        teamData = newTeam ? DetachedCopy(team) : team;
        if (statRemoval && teamData.players.Count > 0)
            teamData.ClearStatistics();
    }

    static Team DetachedCopy(Team team)
    {
        var copy = new Team(team, newTeam: true) { stats = new TeamStats() };
        team.stats.groupStats.CopyTo(copy.stats.groupStats, 0);
        copy.stats.matchHistory.AddRange(team.stats.matchHistory);
        foreach (var player in copy.PlayersAndReserves())
            player.stats = new PlayerStats(player.stats);
        return copy;
    }
}
