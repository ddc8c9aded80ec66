using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Editing;

/// <summary>Saves, creates and deletes teams. The registry follows only once the files have been written.</summary>
static class TeamStore
{
    static List<Team> Teams => TeamLoading.Instance.Teams;

    public static bool Replace(Team edited)
    {
        DebugCustom.Log($"Trying to save edited team {edited.name}");
        if (!TeamIds.IsOwn(edited.id) || !IsOnFile(edited) || !TeamFiles.Store(edited))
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
        if (!TeamFiles.Store(created))
            return false;

        Teams.Add(WithoutStatistics(new Team(created, newTeam: true)));
        TeamLoading.Instance.OnTeamsUpdate();
        return true;
    }

    public static bool Remove(Team team)
    {
        DebugCustom.Log($"Trying to delete team {team.name}");
        if (!TeamIds.IsOwn(team.id) || !IsOnFile(team) || !TeamFiles.Remove(team.id))
            return false;

        Teams.RemoveAt(Teams.GetTeamIndexFromId(team.id));
        TeamLoading.Instance.OnTeamsUpdate();
        return true;
    }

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
