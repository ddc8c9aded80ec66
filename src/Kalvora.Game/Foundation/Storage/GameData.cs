using Kalvora.Game.Localisation;

namespace Kalvora.Game.Foundation;

/// <summary>Typed access to the stored preferences. The keys are in <see cref="Identifers"/>.</summary>
public static class GameData
{
    const float UnreadLinesSeconds = 8;

    public static int GetInt(string identifier, int defaultVal) => Told(Host.Preferences.GetInt(identifier, defaultVal));

    public static void SetInt(string identifier, int val) => Host.Preferences.SetInt(identifier, val);

    public static float GetFloat(string identifier, float defaultVal) =>
        Told(Host.Preferences.GetFloat(identifier, defaultVal));

    public static void SetFloat(string identifier, float val) => Host.Preferences.SetFloat(identifier, val);

    public static string GetString(string identifier, string defaultVal) =>
        Told(Host.Preferences.GetString(identifier, defaultVal));

    public static void SetString(string identifier, string val) => Host.Preferences.SetString(identifier, val);

    public static bool GetBool(string identifier, bool defaultVal) => GetInt(identifier, defaultVal ? 1 : 0) != 0;

    public static void SetBool(string identifier, bool val) => SetInt(identifier, val ? 1 : 0);

    public static void IncrementInt(string identifier, int increment) => SetInt(identifier, GetInt(identifier, 0) + increment);

    public static void IncrementFloat(string identifier, float increment) =>
        SetFloat(identifier, GetFloat(identifier, 0) + increment);

    public static void DeleteKey(string identifier) => Host.Preferences.Delete(identifier);

    /// <summary>A value read, after the word that reading it has left out its line, if it has.</summary>
    static T Told<T>(T value)
    {
        TellUnreadLines();
        return value;
    }

    /// <summary>
    /// Tells the user that lines of the stored preferences could not be read and were left out: those of the start, and
    /// any whose value a reader has found to be of another kind, each once. They wait until there is a log to tell it.
    /// </summary>
    public static void TellUnreadLines()
    {
        if (DebugCustom.Current is null || Host.Preferences.TakeUnreadLines() is not [var first, ..] lines)
            return;

        DebugCustom.Notify(
            Texts.PreferencesLinesLeftOutOf(lines.Count, first, Host.Preferences.DamagedPath), UnreadLinesSeconds);
    }
}
