namespace Kalvora.Game.Foundation;

/// <summary>The sizes and limits that every team keeps to.</summary>
public static class Squad
{
    /// <summary>The line-up and the bench.</summary>
    public const int PlayersInTeams = 18;

    public const int PlayersOnField = 11;

    /// <summary>The place of the second goalkeeper, the first on the bench.</summary>
    public const int ReserveKeeper = PlayersOnField;

    public const int KitsInTeams = 4;
    public const int AttributeCount = 10;
    public const int MaxPlayerAttribute = 40;
    public const int MinPlayerLevel = AttributeCount;
    public const int MaxPlayerLevel = AttributeCount * MaxPlayerAttribute;
    public const int MaxNameLength = 50;

    /// <summary>An edited attribute, brought within its bounds.</summary>
    public static int ClampAttribute(int value) => Math.Clamp(value, 1, MaxPlayerAttribute);
}
