namespace Kalvora.Game.Foundation;

/// <summary>A substitution: the two places in the squad whose players were exchanged.</summary>
public readonly record struct Sub(int fieldPosition, int subPosition);
