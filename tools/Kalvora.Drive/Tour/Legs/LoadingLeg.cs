using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Drive;

/// <summary>The loading screen, under way and stopped by a file that cannot be read.</summary>
sealed class LoadingLeg : Leg
{
    protected override void Walk()
    {
        SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative);
        Driver.Host.Step();
        Driver.Host.RunUntil(() => LoadingScreen.Instance.Percentage > 60);
        Look("progress");
        Driver.Idle();

        File.Delete(FileLocator.CoachDataPath);
        Directory.CreateDirectory(FileLocator.CoachDataPath);
        SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative);
        Driver.Until(Texts.StartMenu);
        Driver.Idle();
        Look("failed");
    }
}
