namespace Kalvora.Game.Localisation;

/// <summary>The interface language, and the numbered texts in it. The table is compiled from the files in Texts/.</summary>
public static partial class Language
{
    public const string PreferenceKey = "Language";

    /// <summary>The language codes in the order of every per-language table. They are the game's own, not ISO codes.</summary>
    public static IReadOnlyList<string> Codes => ColumnCodes;

    /// <summary>What each language calls itself, in the order of <see cref="Codes"/>.</summary>
    public static IReadOnlyList<string> NativeNames { get; } =
    [
        "English", "Français", "Português", "Español", "Deutsch", "Italiano", "Bahasa Indonesia", "Русский", "Polski", "ไทย",
        "日本語", "Türkçe", "简体中文", "हिन्दी", "한국어", "Svenska", "বাংলা", "العربية", "Nederlands", "Dansk",
    ];

    /// <summary>The stored language code; empty until one is stored.</summary>
    public static string CurrentLanguage => Host.Preferences.GetString(PreferenceKey, "");

    /// <summary>The current language's place in <see cref="Codes"/>. Anything but an exact code counts as English.</summary>
    public static int Column => Math.Max(0, Array.IndexOf(ColumnCodes, CurrentLanguage));

    /// <summary>The text in the current language; an id outside the table yields the nearest text inside it.</summary>
    public static string GetText(int id) => TextsIn(Column)[Math.Clamp(id, 0, TextCount - 1)];
}
