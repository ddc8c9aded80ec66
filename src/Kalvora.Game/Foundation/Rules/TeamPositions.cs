using static Kalvora.Game.Foundation.Position;

namespace Kalvora.Game.Foundation;

/// <summary>Where a team's players stand and how well they suit their places. Indices from 18 on are the reserves.</summary>
public static class TeamPositions
{
    public static Position GetPlayerPosition(this Team team, int playerIndex) => playerIndex < Squad.PlayersOnField
        ? team.GetFormation().PlayerPositionNames[Math.Max(0, playerIndex)]
        : FormationManager.restPositions[Math.Min(FormationManager.restPositions.Length - 1, playerIndex - Squad.PlayersOnField)];

    public static Position GetPlayerPosition(this Team team, Player player) =>
        team.GetPlayerPosition(team.players.IndexOf(player));

    public static float GetPositionModifier(this Team team, int playerIndex, bool forPassing) =>
        team.GetPlayerPosition(playerIndex).Modifier(forPassing);

    /// <summary>The fit at a position: at most 1 when limited, and in whole per cent when for display.</summary>
    public static float GetPlayerPositionAbility(
        this Team team, Position position, int playerIndex, bool forDisplay, bool limitValue)
    {
        var fit = PositionFit.Of(team.GetPlayerFromIndex(playerIndex), position, team.GetLevelExCoach());
        if (limitValue)
            fit = Math.Min(1, fit);
        return forDisplay ? MathF.Round(fit * 100) : fit;
    }

    /// <summary>From red for a player out of place to green for one at home in it.</summary>
    public static Color GetPositionColor(this Team team, int playerIndex) =>
        team.GetPlayerPositionAbility(team.GetPlayerPosition(playerIndex), playerIndex, forDisplay: true, limitValue: true) switch
        {
            < 55 => new(1, 0, 0),
            < 65 => new(1, 0.4f, 0.4f),
            < 75 => new(1, 0.5f, 0),
            < 85 => new(1, 1, 0),
            < 95 => new(0.5f, 1, 0),
            _ => new(0, 1, 0),
        };

    /// <summary>The field position that suits a player best. Of two equal ones it is that on the side where he stands.</summary>
    public static Position GetBestPosition(this Team team, int playerIndex)
    {
        var current = team.GetPlayerPosition(playerIndex);
        if (current == GK)
            return GK;

        var (player, teamLevel) = (team.GetPlayerFromIndex(playerIndex), team.GetLevelExCoach());
        var (best, bestFit) = (GK, -1f);
        for (var candidate = GK; candidate <= ST; candidate++)
        {
            var fit = PositionFit.Of(player, candidate, teamLevel);
            if (fit > bestFit || (fit == bestFit && SideOf(best) != SideOf(current)))
                (best, bestFit) = (candidate, fit);
        }

        return best;
    }

    public static Position GetBestPosition(this Team team, Player player)
    {
        var reserve = team.reservs.IndexOf(player);
        return team.GetBestPosition(reserve >= 0 ? Squad.PlayersInTeams + reserve : team.players.IndexOf(player));
    }

    /// <summary>The name of a position on a flank begins with L or R.</summary>
    static char SideOf(Position position) => position.ToString()[0];
}
