namespace Kalvora.Game.Foundation;

/// <summary>Switches between the two screen sets. Loading one destroys every component of the set before it.</summary>
public static class SceneLoader
{
    public enum Scenes
    {
        /// <summary>The start menu and the app menu.</summary>
        StartScreen,

        /// <summary>The game itself.</summary>
        Creative,
    }

    /// <summary>Names the method that adds the components of a screen set.</summary>
    public static void Define(Scenes scene, Action addComponents) => ScreenSets.Define((int)scene, addComponents);

    public static void LoadSingleScene(Scenes scene) => ScreenSets.Load((int)scene);

    public static void LoadScene(Scenes scene) => LoadSingleScene(scene);

    public static void UnloadScene(Scenes scene) => ScreenSets.Unload((int)scene);

    public static Scenes GetCurrentScene() => (Scenes)ScreenSets.Current;
}
