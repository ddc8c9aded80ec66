namespace Kalvora.Game.Configuration;

/// <summary>The languages that the game takes over from the device until the user picks one.</summary>
static class DeviceLanguages
{
    public static string? CodeOf(string deviceLanguage) => deviceLanguage switch
    {
        "Arabic" => "ar",
        "Chinese" => "zh",
        "Dutch" => "du",
        "English" => "en",
        "French" => "fr",
        "German" => "de",
        "Indonesian" => "ii",
        "Italian" => "it",
        "Japanese" => "jp",
        "Korean" => "ko",
        "Polish" => "po",
        "Portuguese" => "br",
        "Russian" => "ru",
        "Spanish" => "es",
        "Swedish" => "sv",
        "Thai" => "th",
        "Turkish" => "tu",
        _ => null,
    };
}
