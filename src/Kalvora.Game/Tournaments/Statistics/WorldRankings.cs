using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>Every team in play and the hundred best of their players, highest level first.</summary>
public sealed record WorldRankings(IReadOnlyList<Team> Teams, IReadOnlyList<SquadMember> Players)
{
    const int PlayersListed = 100;

    public static WorldRankings InitalizeWorldRankings()
    {
        List<Team> teams = [.. TeamLoading.Instance.CurrentTeams.OrderByDescending(team => team.GetLevel())];
        var players = teams.SelectMany(SquadMember.AllOf).OrderByDescending(member => member.Player.level);
        return new WorldRankings(teams, [.. players.Take(PlayersListed)]);
    }
}
