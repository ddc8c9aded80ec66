namespace Kalvora.Game.Configuration;

/// <summary>The numbers of the settings screen.</summary>
public enum SettingsValue
{
    MaxResults,
    RatingSystem,
}
