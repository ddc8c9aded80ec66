namespace Kalvora.Game.Matches;

/// <summary>The result of a match or tie. Saved tournaments hold these numbers.</summary>
public enum WhoWon
{
    None = 0,
    TeamA = 1,
    TeamB = 2,
    Draw = 3,
}
