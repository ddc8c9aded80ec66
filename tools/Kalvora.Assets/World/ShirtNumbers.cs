using Kalvora.Game.Foundation;
using static Kalvora.Game.Foundation.Position;

namespace Kalvora.Assets.World;

/// <summary>One team's shirt numbers: the traditional one for a position while it is free, else the next spare one.</summary>
sealed class ShirtNumbers
{
    const int FirstSpare = 13, Highest = 99;

    readonly HashSet<int> worn = [];

    public int Take(Position position) =>
        Traditional(position).Concat(Enumerable.Range(FirstSpare, Highest - FirstSpare)).First(worn.Add);

    static int[] Traditional(Position position) => position switch
    {
        GK => [1, 12],
        CB => [4, 5, 6],
        RB or RWB => [2],
        LB or LWB => [3],
        CDM => [6, 8],
        CM => [8, 6, 10],
        CAM => [10],
        RM or RW => [7],
        LM or LW => [11],
        _ => [9, 10, 11, 7],
    };
}
