using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Editing;

/// <summary>Saves, creates and deletes teams. The registry follows only once the files have been written.</summary>
static class TeamStore
{
    static List<Team> Teams => TeamLoading.Instance.Teams;

    /// <summary>Saves a team, and in the same batch the other sides of its transfers, which the caller then settles.</summary>
    public static bool Replace(Team edited, IReadOnlyList<Team> otherSides)
    {
        DebugCustom.Log($"Trying to save edited team {edited.name}");
        var description = Describe(Texts.EditorSavedNotice, edited);
        if (!AreOnFile([edited, .. otherSides]) || !TeamFiles.Change(stored: [edited, .. otherSides], removed: [], description))
            return false;

        var currentTeamPositionInAllTeams = Teams.GetTeamIndexFromId(edited.id);
        var stats = Teams[currentTeamPositionInAllTeams].stats;
        Teams[currentTeamPositionInAllTeams] = new Team(edited, newTeam: true) { stats = stats };
        TeamLoading.Instance.OnTeamsUpdate();
        return true;
    }

    public static bool Add(Team model)
    {
        DebugCustom.Log($"Trying to save created team {model.name}");
        if (TeamIds.Fresh() is not { } id)
            return false;

        var created = model.CopyWithPictures(id);
        if (!TeamFiles.Store(created, Describe(Texts.EditorCreatedNotice, created)))
            return false;

        Teams.Add(WithoutStatistics(new Team(created, newTeam: true)));
        TeamLoading.Instance.OnTeamsUpdate();
        return true;
    }

    /// <summary>Deletes a team; the players that it has sent away are stored with their new teams in the same batch.</summary>
    public static bool Remove(Team team, IReadOnlyList<Team> otherSides)
    {
        DebugCustom.Log($"Trying to delete team {team.name}");
        var description = Describe(Texts.EditorDeletedNotice, team);
        if (!AreOnFile([team, .. otherSides]) || !TeamFiles.Change(stored: otherSides, removed: [team.id], description))
            return false;

        Teams.RemoveAt(Teams.GetTeamIndexFromId(team.id));
        TeamLoading.Instance.OnTeamsUpdate();
        return true;
    }

    /// <summary>What was done to the team, as a start that has to finish it tells: "Created: Afghanistan".</summary>
    static string Describe(string done, Team team) => $"{done}: {team.name}";

    /// <summary>Whether each team is on file under an id of its own, so that storing it touches no other team.</summary>
    static bool AreOnFile(IEnumerable<Team> teams) => teams.All(team => TeamIds.IsOwn(team.id) && IsOnFile(team));

    static bool IsOnFile(Team team)
    {
        var isOnFile = Loading.Instance.TeamLoader.Contains(team.id);
        if (!isOnFile)
            DebugCustom.Log($"{Texts.TeamWithId} {team.id} {Texts.DoesNotExist}");
        return isOnFile;
    }

    static Team WithoutStatistics(Team team)
    {
        team.stats = new TeamStats();
        foreach (var player in team.PlayersAndReserves())
            player.stats = new PlayerStats();
        return team;
    }
}
