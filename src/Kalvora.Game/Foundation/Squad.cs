namespace Kalvora.Game.Foundation;

/// <summary>The sizes and limits that every team keeps to.</summary>
public static class Squad
{
    /// <summary>The line-up and the bench.</summary>
    public const int PlayersInTeams = 18;

    public const int PlayersOnField = 11;
    public const int KitsInTeams = 4;
    public const int AttributeCount = 10;
    public const int MaxPlayerAttribute = 40;
    public const int MaxPlayerLevel = AttributeCount * MaxPlayerAttribute;
    public const int MaxNameLength = 50;
}
