using System.Collections.Immutable;
using System.Numerics;

namespace Kalvora.Game.Foundation;

/// <summary>How a line-up stands on the pitch.</summary>
public interface IFormation
{
    /// <summary>The index in <see cref="FormationManager.Formations"/>.</summary>
    int Id { get; }

    /// <summary>The number as written, such as 433.</summary>
    int Formation { get; }

    /// <summary>Scales the chances of a match.</summary>
    float Multiplier { get; }

    /// <summary>The eleven places, the goalkeeper's first.</summary>
    ImmutableArray<Position> PlayerPositionNames { get; }

    /// <summary>Each place on the pitch diagram: x to the right of the centre, y towards the opponent's goal.</summary>
    ImmutableArray<Vector2> PlayerPositionLocations { get; }
}
