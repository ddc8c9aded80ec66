namespace Kalvora.Game.Foundation;

/// <summary>A player in his place: his team, and his index in its squad.</summary>
public sealed record SquadMember(Team Team, int Index)
{
    public Player Player => Team.GetPlayerFromIndex(Index);

    public Position Position => Team.GetPlayerPosition(Index);

    /// <summary>The position, with a better-suited one in brackets.</summary>
    public string PositionText =>
        UtilitiesKv.CheckIfPositionEqual(Position, BestPosition) ? $"{Position}" : $"{Position} ({BestPosition})";

    /// <summary>The ability at the position, in per cent; unknown for a player who came up from the reserves.</summary>
    public string AbilityText => Player.id > Squad.PlayersInTeams
        ? "?"
        : $"{Team.GetPlayerPositionAbility(Position, Index, forDisplay: true, limitValue: true)}";

    Position BestPosition => Team.GetBestPosition(Index);

    public static IEnumerable<SquadMember> AllOf(Team team) => team.players.Select((_, index) => new SquadMember(team, index));
}
