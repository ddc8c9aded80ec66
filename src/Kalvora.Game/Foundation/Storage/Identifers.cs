namespace Kalvora.Game.Foundation;

/// <summary>The keys of the stored preferences.</summary>
public static class Identifers
{
    public const string Language = Localisation.Language.PreferenceKey;

    /// <summary>The user has picked a language, so the device's no longer counts.</summary>
    public const string LanguageSelected = "LangSelected";

    /// <summary>Analytics events may be collected.</summary>
    public const string EventLog = "EventLog";

    public const string DebugMode = "DebugMode";

    /// <summary>The privacy choice.</summary>
    public const string PP = "PP";

    /// <summary>The legal notice is still to be shown.</summary>
    public const string LN = "LN";

    public const string LegalVersion = "LegalVersion";

    /// <summary>Set to 0 from outside to have the game data reset at the next start.</summary>
    public const string UpdateReset = "UpdateReset";

    /// <summary>The tutorial is still to be shown.</summary>
    public const string FirstStart = "FirstStart";

    public const string Sound = "Sound";
    public const string GameDataPatch = "GameDataPatch";

    /// <summary>The number of the next new save slot.</summary>
    public const string BackupsMade = "BackupsMade";

    public const string Automatic = "Settings_Automatic";
    public const string AutomaticGroupOnly = "Settings_AutomaticGroupOnly";
    public const string Instant = "Settings_Instant";
    public const string InstantGroups = "Settings_InstantGroups";
    public const string DynamicRatings = "Settings_DynamicRatings";
    public const string ExcludeRetro = "Settings_ExcludeRetro";
    public const string ExcludeRegionalTeams = "Settings_ExcludeRegionalTeams";
    public const string OverwriteSaves = "Settings_OverwriteSaves";
    public const string MatchSpeed = "Settings_MatchSpeed";
    public const string MaxResults = "Settings_MaxResults";
    public const string RatingSystem = "Settings_RatingSystem";

    /// <summary>The settings that both the reset of the settings and that of the game forget.</summary>
    public static IReadOnlyList<string> PlaySettings { get; } =
        [Automatic, AutomaticGroupOnly, Instant, InstantGroups, DynamicRatings, MatchSpeed, MaxResults];

    /// <summary>The settings of earlier versions, which are only ever deleted.</summary>
    public static IReadOnlyList<string> FormerSettings { get; } =
    [
        .. Enumerable.Range(0, 100).Select(index => $"Settings_TeamsContinent{index}"),
        "Settings_MinorTeams",
        "Settings_AddedTime", "Settings_PenaltyMissRate", "Settings_Goal", "Settings_OwnGoal", "Settings_Penalty",
        "Settings_YellowCard", "Settings_YellowCardSelf", "Settings_YellowCardOpponent",
        "Settings_RedCard", "Settings_RedCardSelf", "Settings_RedCardOpponent",
        "Settings_Injury", "Settings_InjurySelf", "Settings_InjuryOpponent",
    ];
}
