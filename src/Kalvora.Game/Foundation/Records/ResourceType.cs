namespace Kalvora.Game.Foundation;

/// <summary>The kinds of stored record.</summary>
public enum ResourceType
{
    Kit,
    Coach,
    Player,
    Stadium,
    Team,
}
