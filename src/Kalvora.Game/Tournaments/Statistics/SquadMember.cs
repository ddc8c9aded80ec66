using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>A player as the statistics know him: by his team and his index in its squad.</summary>
public sealed record SquadMember(Team Team, int Index)
{
    public Player Player => Team.GetPlayerFromIndex(Index);

    public Position Position => Team.GetPlayerPosition(Index);

    public static IEnumerable<SquadMember> AllOf(Team team) => team.players.Select((_, index) => new SquadMember(team, index));
}
