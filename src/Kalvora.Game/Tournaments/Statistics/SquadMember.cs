using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>A player as the statistics know him: by his team and his index in its squad.</summary>
public sealed record SquadMember(Team Team, int Index)
{
    public Player Player => Team.GetPlayerFromIndex(Index);

    public Position Position => Team.GetPlayerPosition(Index);

    /// <summary>The position, with a better-suited one in brackets.</summary>
    public string PositionText => Team.GetBestPosition(Index) is var best
        && UtilitiesKv.CheckIfPositionEqual(Position, best) ? $"{Position}" : $"{Position} ({best})";

    /// <summary>The ability at the position, in per cent; unknown for a player who came up from the reserves.</summary>
    public string AbilityText => Player.id > Squad.PlayersInTeams
        ? "?"
        : $"{Team.GetPlayerPositionAbility(Position, Index, forDisplay: true, limitValue: true)}";

    public static IEnumerable<SquadMember> AllOf(Team team) => team.players.Select((_, index) => new SquadMember(team, index));
}
