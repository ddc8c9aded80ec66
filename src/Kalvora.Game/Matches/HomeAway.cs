namespace Kalvora.Game.Matches;

/// <summary>Where team A plays. Saved tournaments hold these numbers.</summary>
public enum HomeAway
{
    Neutral = 0,
    Home = 1,
    Away = 2,
}
