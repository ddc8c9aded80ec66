using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Configuration;

/// <summary>The start screen: settles the language and leads through the gates into the game.</summary>
public sealed class StartMenu : Singleton<StartMenu>
{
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
        if (!GameData.GetBool(Identifers.LanguageSelected, false) && DeviceLanguages.CodeOf(Host.Device.Language) is { } code)
            GameData.SetString(Identifers.Language, code);
    }

    protected override void OnStart()
    {
        FrameLoop.TargetFrameRate = Loading.FrameRate;
        StartRoutine(TranslateBehindSplash());
        if (Host.Addresses.LegalVersion.Length > 0)
            StartRoutine(LegalVersionCheck.GetLegalVersion());
    }

    IEnumerable<Wait> TranslateBehindSplash()
    {
        yield return Wait.For(StartRoutine(LanguageTranslation.Instance.TranslateTexts()));
        SplashScreen = false;
    }
}
