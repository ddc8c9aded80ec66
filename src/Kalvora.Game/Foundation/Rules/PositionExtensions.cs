using static Kalvora.Game.Foundation.Position;

namespace Kalvora.Game.Foundation;

/// <summary>How positions relate to each other, and how much of the play each one sees.</summary>
public static class PositionExtensions
{
    /// <summary>How much a player in this position takes part in passing, or else in heading.</summary>
    public static float Modifier(this Position position, bool forPassing)
    {
        var (passing, heading) = position switch
        {
            GK => (0.5f, 0.1f),
            CB => (0.9f, 1),
            RB or LB => (0.7f, 0.7f),
            RWB or LWB => (0.8f, 0.3f),
            RM or LM => (0.6f, 0.3f),
            CDM => (1, 0.9f),
            CM => (0.8f, 0.6f),
            CAM => (0.7f, 0.4f),
            RW or LW => (0.5f, 0.6f),
            ST => (0.4f, 0.8f),
            _ => (1f, 1f),
        };
        return forPassing ? passing : heading;
    }

    /// <summary>Whether two field positions are the same but for the side of the pitch.</summary>
    public static bool ArePositionsEqual(this Position positionA, Position positionB) =>
        positionA <= ST && OnTheRight(positionA) == OnTheRight(positionB);

    /// <summary>Whether the field position <paramref name="positionA"/> can be filled by a player from the other.</summary>
    public static bool ArePositionsSimilar(this Position positionA, Position positionB) =>
        positionA <= ST && (positionA == positionB || BenchGroup(positionA) == positionB
            || AreNeighbours(positionA, positionB) || AreNeighbours(positionB, positionA));

    static Position OnTheRight(Position position) => position switch
    {
        LB => RB,
        LWB => RWB,
        LM => RM,
        LW => RW,
        _ => position,
    };

    static Position BenchGroup(Position position) => position switch
    {
        CB or RB or LB or RWB or LWB => DEF,
        CDM or CM or CAM or RM or LM => MID,
        RW or LW or ST => ATK,
        _ => position,
    };

    static bool AreNeighbours(Position a, Position b) =>
        (a, b) is (RB, RWB) or (LB, LWB) or (CDM, CM) or (CM, CAM) or (RM, RW) or (LM, LW) or (LW, ST) or (LW, RW) or (RW, ST);
}
