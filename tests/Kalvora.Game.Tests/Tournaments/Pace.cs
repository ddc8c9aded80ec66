namespace Kalvora.Game.Tests.Tournaments;

/// <summary>How often a run stops for a press.</summary>
public enum Pace
{
    Automatic,
    GroupByGroup,
    PressByPress,
}
