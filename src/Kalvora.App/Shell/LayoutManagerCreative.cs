namespace Kalvora.App.Shell;

/// <summary>Records which way up the window was last seen.</summary>
sealed class LayoutManagerCreative : Component
{
    public bool isLandscape { get; private set; }

    protected override void OnFrame()
    {
        if (Host.Device.Orientation is not Orientation.Undetermined and var orientation)
            isLandscape = orientation == Orientation.Landscape;
    }
}
