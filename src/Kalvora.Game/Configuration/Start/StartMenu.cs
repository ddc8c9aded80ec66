using System.Globalization;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Configuration;

/// <summary>The start screen: settles the language, checks the version of the legal texts and leads through the gates.</summary>
public sealed class StartMenu : Singleton<StartMenu>
{
    public const double LegalVersionSeconds = 10;

    const int FrameRate = 60;
    const float ButtonLogSeconds = 5;

    public LegalNotice LegalNotice { get; } = new();

    public PrivacyPolicy PrivacyPolicyScreen { get; } = new();

    /// <summary>Whether the splash still covers the screen, which it does until the labels are translated.</summary>
    public bool SplashScreen { get; private set; } = true;

    public static Texture LanguageFlag => LanguageFlags.Flags(Language.Column);

    public static void ChangeLanguage(string lang)
    {
        GameData.SetBool(Identifers.LanguageSelected, true);
        GameData.SetString(Identifers.Language, lang);
        SceneLoader.LoadSingleScene(SceneLoader.Scenes.StartScreen);
    }

    public static void LinkFunction(string link) => Host.OpenLink(link);

    public static void ButtonLog(string message) => DebugCustom.Log(message, LogType.Log, ButtonLogSeconds);

    public static void ButtonLogImportant(string message) => DebugCustom.Notify(message, ButtonLogSeconds);

    /// <summary>Passes one gate a press: the legal notice, then the privacy choice, and then the game loads.</summary>
    public void StartGame()
    {
        if (LegalNotice.IsDue)
            LegalNotice.ShowScreen();
        else if (PrivacyPolicy.IsDue)
            PrivacyPolicyScreen.ShowScreen();
        else
            SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative);
    }

    // The language is settled before any screen of the set is built.
    protected override void OnCreate()
    {
        if (!GameData.GetBool(Identifers.LanguageSelected, false) && CodeOf(Host.Device.Language) is { } code)
            GameData.SetString(Identifers.Language, code);
    }

    protected override void OnStart()
    {
        FrameLoop.TargetFrameRate = FrameRate;
        StartRoutine(TranslateBehindSplash());
        if (Host.Addresses.LegalVersion.Length > 0)
            StartRoutine(GetLegalVersion());
    }

    static string? CodeOf(string deviceLanguage) => deviceLanguage switch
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

    static IEnumerable<Wait> GetLegalVersion()
    {
        using var cancellation = new CancellationTokenSource();
        var deadline = Clock.Seconds + LegalVersionSeconds;
        var request = Host.Web.Get(Host.Addresses.LegalVersion, cancellation.Token);
        yield return Wait.Until(() => request.IsCompleted || Clock.Seconds >= deadline);

        if (request.IsCompleted)
            TakeLegalVersion(request.Result);
        else
            DebugCustom.Log("Request timeout");
        cancellation.Cancel();
    }

    static void TakeLegalVersion(WebResponse response)
    {
        if (response.Result != WebResult.Success)
        {
            DebugCustom.Log(response.Text);
        }
        else if (!int.TryParse(response.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var version))
        {
            DebugCustom.Log($"Error, version not int: {response.Text}");
        }
        else if (version != GameData.GetInt(Identifers.LegalVersion, 0))
        {
            GameData.SetInt(Identifers.LegalVersion, version);
            GameData.SetBool(Identifers.LN, true);
            GameData.DeleteKey(Identifers.PP);
        }
    }

    IEnumerable<Wait> TranslateBehindSplash()
    {
        yield return Wait.For(StartRoutine(LanguageTranslation.Instance.TranslateTexts()));
        SplashScreen = false;
    }
}
