namespace Kalvora.Game.Matches;

/// <summary>What decided a match or tie.</summary>
public enum WinType
{
    None,
    Goals,
    AwayGoals,
    Penalties,
}
