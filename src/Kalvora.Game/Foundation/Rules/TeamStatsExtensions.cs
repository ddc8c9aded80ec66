using static Kalvora.Game.Foundation.TeamStats.GroupStats;

namespace Kalvora.Game.Foundation;

/// <summary>The counters that follow from the others; working one out also stores it.</summary>
public static class TeamStatsExtensions
{
    public static int GetTotalMatches(this TeamStats stats) =>
        stats[TeamStats.GroupStats.Matches] = stats[Wins] + stats[Draws] + stats[Loses];

    public static int GetGoalDiffrence(this TeamStats stats) => stats[GoalDiffrence] = stats[GoalsFor] + stats[GoalsAgainst];

    public static int GetPoints(this TeamStats stats, PointsScheme? points = null)
    {
        var (win, draw, loss) = points ?? PointsScheme.Standard;
        return stats[Points] = stats[Wins] * win + stats[Draws] * draw + stats[Loses] * loss;
    }

    /// <summary>Lets the team and its players start from nothing.</summary>
    public static void ClearStatistics(this Team team)
    {
        foreach (var player in team.players)
            player.stats.Clear();
        team.stats = new TeamStats();
    }

    /// <summary>A player's attribute over its mean in the squad; 1 for a goalkeeper, and when the mean is 0.</summary>
    public static float PlayerAttributeDeviation(this Team team, Player player, PlayerAttribute attribute, bool isGoalKeeper)
    {
        if (isGoalKeeper)
            return 1;

        var sum = 0;
        foreach (var member in team.players)
            sum += member[attribute];
        return sum == 0 ? 1 : player[attribute] / (float)((double)sum / team.players.Count);
    }
}
