namespace Kalvora.Game.Tournaments;

/// <summary>The ids of the best three teams of a tournament or a season; the third is 0 when there is none.</summary>
public readonly record struct Podium(int First, int Second, int Third);
