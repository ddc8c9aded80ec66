/*
 * Registers how the two scenes are built, loads the first, and installs the check that runs before
 * quitting. Each scene adds the game's components first and then, through AddStage, the stage with
 * the dialogs and notices that both scenes share.
 */
using Kalvora.App.Common;
using Kalvora.App.Editor;
using Kalvora.Game.Configuration;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Shell;

/// <summary>The whole program, for a host that has started: defines the two screen sets and loads the first.</summary>
public static class KalvoraApp
{
    public static void Start(SceneLoader.Scenes first = SceneLoader.Scenes.StartScreen)
    {
        // Both scenes are defined before the load below, which may ask for either of them.
        SceneLoader.Define(SceneLoader.Scenes.StartScreen, AddStartScreen);
        SceneLoader.Define(SceneLoader.Scenes.Creative, AddCreative);
        SceneLoader.LoadSingleScene(first);
        Host.MayQuit = MayQuit;
    }

    /// <summary>Closing the window would drop the editor's unsaved changes, so it asks first.</summary>
    static bool MayQuit()
    {
        if (UnsavedTeams.Warning(UnsavedTeams.LostInReload(CreateAndEdit.Current)) is not { } unsaved)
            return true;

        // The refusal is returned at once, without waiting for an answer; agreeing to the question
        // calls Host.Quit later.
        new AreYouSure($"{unsaved}\n{Texts.CloseDiscardsChanges}", Host.Quit).PrepareAction();
        return false;
    }

    static void AddStartScreen()
    {
        GameComponents.AddStartScreen();
        AddStage(new StartScreen(StartMenu.Instance));
        new Splash(() => StartMenu.Instance.SplashScreen).OpenAtOnce();
    }

    static void AddCreative()
    {
        GameComponents.AddCreative();
        AddStage(new Navigator());
        FrameLoop.Add(new MobileUI());
        FrameLoop.Add(new LayoutManagerCreative());
        FrameLoop.Add(new Gallery());
        FrameLoop.Add(new CreativeManager());
        FrameLoop.Add(new TutorialManager(TutorialSteps.All));
    }

    static void AddStage(Widget content)
    {
        // Set again with each scene, before its stage is added. The program's code for Japanese is
        // "jp", not the ISO code "ja".
        Fonts.PreferJapanese = Language.CurrentLanguage == "jp";
        FrameLoop.Add(new Stage(new Ground(content)));
        FrameLoop.Add(new AreYouSureManager());
        FrameLoop.Add(new PopMessage());
        new Notices().Open();
    }
}
