using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Configuration;

/// <summary>The app menu of the start screen: the switches of the program as a whole, and the reset of the game.</summary>
public sealed class SettingsMenu : Singleton<SettingsMenu>
{
    public static bool HasSound => GameData.GetBool(Identifers.Sound, true);

    public static bool LogsEvents => GameData.GetBool(Identifers.EventLog, true);

    public static bool IsDebugging => GameData.GetBool(Identifers.DebugMode, false);

    /// <summary>There is none to save before the game has first been loaded.</summary>
    public static bool HasData => Directory.Exists(FileLocator.GameDataPath);

    public PrivacyPolicy ChangePrivacyPolicyScreen { get; } = new();

    public static void SetSound(bool mode) => GameData.SetBool(Identifers.Sound, mode);

    /// <summary>A service that is not ready yet reads the choice when it is.</summary>
    public static void SetEventLogging(bool mode)
    {
        GameData.SetBool(Identifers.EventLog, mode);
        if (AnalyticsManager.AnalyticsIsReady)
            Host.Analytics.Collecting = mode;
    }

    public static void DebugMode(bool mode) => GameData.SetBool(Identifers.DebugMode, mode);

    public static void ResetGame() => GameDataManager.Current?.ResetGame(restart: true);

    protected override void OnStart()
    {
        DebugMode(false);
        if (GameData.GetInt(Identifers.UpdateReset, 1) == 0 && GameDataManager.Current?.ResetGame(restart: false) == true)
            GameData.DeleteKey(Identifers.UpdateReset);
    }
}
