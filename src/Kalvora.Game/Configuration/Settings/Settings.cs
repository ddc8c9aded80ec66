using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Configuration;

/// <summary>The user's settings: each is stored as soon as it changes, and the simulation gets a working copy.</summary>
public sealed class Settings : Singleton<Settings>
{
    /// <summary>The ends of the speed sliders, in seconds for a match minute.</summary>
    public const float FastestSpeed = 0.01f, SlowestSpeed = 1;

    const float DefaultSpeed = 0.5f;

    /// <summary>The limits of each <see cref="SettingsValue"/>.</summary>
    static readonly float[] Minima = [1, 10], Maxima = [1000, 99];

    public static IReadOnlyList<int> RatingSystems { get; } = [10, 20, 40, 99];

    /// <summary>The stored speed, within the ends of the sliders.</summary>
    public static float MatchSpeed => GameData.GetFloat(Identifers.MatchSpeed, DefaultSpeed) is var speed && float.IsFinite(speed)
        ? Math.Clamp(speed, FastestSpeed, SlowestSpeed)
        : DefaultSpeed;

    static SimulationVariables Variables => SimulationVariables.Instance;

    public static bool IsOn(SettingsToggles settingID) => GameData.GetBool(KeyOf(settingID), IsOnByDefault(settingID));

    /// <summary>The stored value, brought within its limits as a typed one is: a file edited by hand may hold any number.</summary>
    public static int ValueOf(SettingsValue settingID) => Within(settingID, GameData.GetInt(KeyOf(settingID), DefaultOf(settingID)));

    /// <summary>
    /// What the input of a value shows: the text typed last, while it is a number within the limits that gave the stored
    /// value, as 12.7 gives 12; otherwise the stored number.
    /// </summary>
    public static string TextOf(SettingsValue settingID, string? typed) =>
        TryParseTyped(typed, out var number) && IsWithinLimits(settingID, number) && (int)number == ValueOf(settingID)
            ? typed!
            : $"{ValueOf(settingID)}";

    /// <summary>Stores a switch. The stop between groups is never on without automatic play.</summary>
    public static void ToggleSetting(SettingsToggles settingID, bool isOn)
    {
        GameData.SetBool(KeyOf(settingID), isOn);
        Apply(settingID);
        if (settingID == SettingsToggles.Automatic && !isOn)
            ToggleSetting(SettingsToggles.AutomaticGroupOnly, false);
        else if (settingID == SettingsToggles.AutomaticGroupOnly && isOn)
            ToggleSetting(SettingsToggles.Automatic, true);
    }

    /// <summary>Stores a typed number, brought within its limits. Anything but a number changes nothing.</summary>
    public static void ChangeValueSetting(SettingsValue settingID, string text)
    {
        if (TryParseTyped(text, out var number))
            ChangeValueSetting(settingID, number);
    }

    /// <summary>A number as the tuning file writes it, or with a decimal comma, as many players type it.</summary>
    static bool TryParseTyped(string? text, out float number) =>
        TuningFile.TryParseNumber(text?.Replace(',', '.'), out number);

    public static void ChangeValueSetting(SettingsValue settingID, float number)
    {
        GameData.SetInt(KeyOf(settingID), Within(settingID, number));
        ApplyValues();
    }

    public static void GameSpeedChange(float input)
    {
        GameData.SetFloat(Identifers.MatchSpeed, input);
        ApplyValues();
    }

    /// <summary>Hands every stored setting to the simulation.</summary>
    public static void Starting()
    {
        Array.ForEach(Enum.GetValues<SettingsToggles>(), Apply);
        ApplyValues();
    }

    public static void StartMenu() => SceneLoader.LoadSingleScene(SceneLoader.Scenes.StartScreen);

    protected override void OnCreate() => Loading.LoadingFinished.Subscribe(this, OnLoadingFinished);

    static void OnLoadingFinished()
    {
        Starting();
        TuningFile.LoadSimulationVariables();
    }

    static bool IsOnByDefault(SettingsToggles settingID) =>
        settingID is SettingsToggles.Automatic or SettingsToggles.InstantGroup or SettingsToggles.OverwriteSaves;

    static bool IsWithinLimits(SettingsValue settingID, float number) =>
        number >= Minima[(int)settingID] && number <= Maxima[(int)settingID];

    /// <summary>A number as the setting takes it: within its limits, and for the rating scale one of the scales.</summary>
    static int Within(SettingsValue settingID, float number)
    {
        number = Math.Clamp(number, Minima[(int)settingID], Maxima[(int)settingID]);
        return settingID == SettingsValue.MaxResults
            ? (int)number
            : RatingSystems.FirstOrDefault(scale => scale == number, SimulationVariables.DefaultRatingSystem);
    }

    static string KeyOf(SettingsValue settingID) =>
        settingID == SettingsValue.MaxResults ? Identifers.MaxResults : Identifers.RatingSystem;

    static int DefaultOf(SettingsValue settingID) => settingID == SettingsValue.MaxResults
        ? SimulationVariables.DefaultMaxResults
        : SimulationVariables.DefaultRatingSystem;

    static string KeyOf(SettingsToggles settingID) => Switch(settingID).Key;

    static void Apply(SettingsToggles settingID) => Switch(settingID).Set(IsOn(settingID));

    static (string Key, Action<bool> Set) Switch(SettingsToggles settingID) => settingID switch
    {
        SettingsToggles.DynamicRatings => (Identifers.DynamicRatings, on => Variables.DynamicRatings = on),
        SettingsToggles.Automatic => (Identifers.Automatic, on => Variables.AutomaticStart = on),
        SettingsToggles.AutomaticGroupOnly => (Identifers.AutomaticGroupOnly, on => Variables.AutomaticStopBetweenGroups = on),
        SettingsToggles.Instant => (Identifers.Instant, on => Variables.InstantResult = on),
        SettingsToggles.InstantGroup => (Identifers.InstantGroups, on => Variables.InstantResultGroups = on),
        SettingsToggles.ExcludeRetro => (Identifers.ExcludeRetro, on => Variables.ExcludeRetro = on),
        SettingsToggles.OverwriteSaves => (Identifers.OverwriteSaves, on => Variables.OverwriteSaves = on),
        SettingsToggles.ExcludeRegionalTeams => (Identifers.ExcludeRegionalTeams, on => Variables.ExcludeRegionalTeams = on),
        _ => throw new ArgumentOutOfRangeException(nameof(settingID)),
    };

    static void ApplyValues()
    {
        Variables.MatchSpeed = MatchSpeed;
        Variables.MaxMatchResults = ValueOf(SettingsValue.MaxResults);
        Variables.RatingSystem = ValueOf(SettingsValue.RatingSystem);
    }
}
