using Kalvora.Game.Configuration;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Bench;

/// <summary>Starts the game without its screens, on the built-in world.</summary>
static class BenchGame
{
    public static HeadlessHost Start()
    {
        var host = new HeadlessHost();
        Load(host);
        return host;
    }

    /// <summary>Loads the game's screen set into a host that has none.</summary>
    public static void Load(HeadlessHost host)
    {
        SceneLoader.Define(SceneLoader.Scenes.Creative, GameComponents.AddCreative);
        SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative);
        host.RunUntil(() => Loading.IsLoadingFinished);
    }
}
