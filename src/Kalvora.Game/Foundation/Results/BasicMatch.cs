namespace Kalvora.Game.Foundation;

/// <summary>A result in a team's history: its own goals first, then the opponent's.</summary>
public readonly record struct BasicMatch(int opponentID, int scoreA, int scoreB);
