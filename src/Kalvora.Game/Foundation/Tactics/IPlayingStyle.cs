namespace Kalvora.Game.Foundation;

/// <summary>What a playing style is called and what it does to a match.</summary>
public interface IPlayingStyle
{
    PlayingStyles Style { get; }

    int NameTextId { get; }

    int DescriptionTextId { get; }

    /// <summary>Scales the chances of a match.</summary>
    float Multiplier { get; }

    PlayingStyles StrongAgainst { get; }

    /// <summary>The share by which the chances shift against an opponent who plays <see cref="StrongAgainst"/>.</summary>
    float StrongAgainstPercentage { get; }
}
