namespace Kalvora.App.Shell;

/// <summary>Opens the panels of the game's screen set that the game itself calls for, beginning with the loading screen.</summary>
sealed class CreativeManager : Component
{
    protected override void OnCreate()
    {
    }
}
