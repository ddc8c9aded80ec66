namespace Kalvora.Game.Foundation;

/// <summary>Sets of teams, in which a team is known by its id: the editor replaces the object at every save.</summary>
static class TeamSets
{
    public static bool Includes(this IEnumerable<Team> teams, Team team) => teams.Any(member => member.id == team.id);

    public static IEnumerable<Team> Without(this IEnumerable<Team> teams, IEnumerable<Team> others) =>
        teams.ExceptBy(others.Select(team => team.id), team => team.id);

    public static void ReplaceById(this List<Team> teams, Team edited)
    {
        if (teams.FindIndex(team => team.id == edited.id) is >= 0 and var index)
            teams[index] = edited;
    }
}
