namespace Kalvora.Game.Foundation;

/// <summary>A knock-out tie as the bracket needs it. The winner is the number of the match's result.</summary>
public readonly record struct SimpleMatch(int teamAID, int teamBID, int winner);
