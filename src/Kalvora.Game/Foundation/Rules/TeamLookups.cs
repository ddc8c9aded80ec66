using Kalvora.Game.Localisation;

namespace Kalvora.Game.Foundation;

/// <summary>Finds teams in a list and players in a team.</summary>
public static class TeamLookups
{
    /// <summary>The index of the team with that id; 0, and a line in the log, when there is none.</summary>
    public static int GetTeamIndexFromId(this IReadOnlyList<Team> teams, int id)
    {
        var index = IndexOf(teams, id);
        if (index < 0)
            DebugCustom.Log($"{Texts.NoTeamWithId} {id}");
        return Math.Max(0, index);
    }

    /// <summary>The team with that id, or else the first team.</summary>
    public static Team GetTeamFromId(this IReadOnlyList<Team> teams, int id) => teams[teams.GetTeamIndexFromId(id)];

    public static Team? FindById(this IReadOnlyList<Team> teams, int id) => teams.ElementAtOrDefault(IndexOf(teams, id));

    public static bool TeamWithIdExists(this IReadOnlyList<Team> teams, int id) => IndexOf(teams, id) >= 0;

    public static int GetHighestId(this IEnumerable<Team> teams) => teams.Select(team => team.id).Highest();

    /// <summary>The id of the team with exactly that name; 0, and a line in the log, when there is none.</summary>
    public static int GetIdfromName(this IEnumerable<Team> teams, string name)
    {
        if (teams.FirstOrDefault(team => team.name == name) is { } found)
            return found.id;

        DebugCustom.Log($"{Texts.NoTeamWithName} {name}");
        return 0;
    }

    public static int SortByLevelWithId(this IReadOnlyList<Team> teams, int p1, int p2) =>
        TeamExtensions.SortByLevel(teams.GetTeamFromId(p1), teams.GetTeamFromId(p2));

    /// <summary>A squad player, or from index 18 on a reserve.</summary>
    public static Player GetPlayerFromIndex(this Team team, int playerIndex) =>
        playerIndex < Squad.PlayersInTeams ? team.players[playerIndex] : team.reservs[playerIndex - Squad.PlayersInTeams];

    public static IEnumerable<Player> PlayersAndReserves(this Team team) => team.players.Concat(team.reservs);

    public static Player? GetPlayerFromId(this Team team, int playerId) => team.players.Find(player => player.id == playerId);

    static int IndexOf(IReadOnlyList<Team> teams, int id)
    {
        for (var index = 0; index < teams.Count; index++)
        {
            if (teams[index].id == id)
                return index;
        }

        return -1;
    }
}
