namespace Kalvora.Game.Configuration;

/// <summary>The switches of the settings screen.</summary>
public enum SettingsToggles
{
    DynamicRatings,
    Automatic,
    AutomaticGroupOnly,
    Instant,
    InstantGroup,
    ExcludeRetro,
    OverwriteSaves,
    ExcludeRegionalTeams,
}
