using static Kalvora.Game.Foundation.Position;

namespace Kalvora.Game.Foundation;

/// <summary>How well a player's attributes suit a position, measured against the level of his team.</summary>
public static class PositionFit
{
    const float LevelPerAttribute = 10.5f;

    static readonly float[][] Weights = Array.ConvertAll(Enum.GetValues<Position>(), Row);

    /// <summary>1 for a player as good there as his team, more for a better one. Anyone suits a team of level 0.</summary>
    public static float Of(Player player, Position position, int teamLevel)
    {
        if (teamLevel <= 0)
            return 1;

        var weights = WeightsOf(position);
        var attributes = player.attributes;
        float weighted = 0, total = 0;
        for (var index = 0; index < weights.Length; index++)
        {
            weighted += weights[index] * attributes[index];
            total += weights[index];
        }

        var ratio = weighted / total / (teamLevel / LevelPerAttribute);
        return Math.Max(0, ratio * ratio * ratio);
    }

    /// <summary>What each attribute counts for, in the order of <see cref="PlayerAttribute"/>.</summary>
    public static ReadOnlySpan<float> WeightsOf(Position position) => Weights[(int)position];

    static float[] Row(Position position) => position switch
    {
        GK => [0.5f, 3, 1, 1, 2, 1, 3, 1, 0.5f, 3],
        CB => [2, 0, 1, 1, 1, 1, 15, 5, 5, 4],
        RB or LB => [4, 0, 2, 1, 2, 1, 8, 2, 4, 2],
        RWB or LWB => [4, 1, 4, 1, 3, 1, 3, 0, 2, 3],
        RM or LM => [5, 2, 5, 1, 5, 1, 0.5f, 0, 1, 2],
        CDM => [1, 0, 3, 1, 3, 1, 12, 3, 4, 7],
        CM => [1, 3, 10, 1, 6, 1, 3, 2, 3, 3],
        CAM => [2, 5, 7, 1, 6, 1, 0, 0, 2, 3],
        RW or LW => [7, 3, 4, 1, 7, 3, 0, 0, 1, 3],
        ST => [4, 15, 4, 1, 6, 5, 0, 4, 2, 8],
        DEF => [1, 0, 1, 1, 1, 1, 1, 1, 1, 1],
        ATK => [1, 1, 1, 1, 1, 1, 0, 1, 1, 1],
        _ => [1, 1, 1, 1, 1, 1, 1, 1, 1, 1],
    };
}
