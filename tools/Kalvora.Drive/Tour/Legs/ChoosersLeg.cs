/*
 * Opens the two choosers directly from code and looks at both faces of the colour dialog, then at
 * a gallery with pictures and one without.
 */
using Kalvora.App.Common;

namespace Kalvora.Drive;

/// <summary>The colour dialog and the picture chooser.</summary>
sealed class ChoosersLeg : Leg
{
    protected override void Walk()
    {
        new ColorPicker().SetupColors(_ => { }, Theme.Accent);
        Look("palette");
        Driver.Click("#switch-colors");
        Look("color-wheel");
        Driver.Click("#use-hsv");

        // The folder is set before the chooser opens.
        Driver.Host.Platform.PicturesFolder = Assets.PathOf("flags");
        Host.Gallery?.PickImage(_ => { });
        Driver.Idle();
        Look("gallery");
        Driver.Fill("#folder", Assets.PathOf("fonts"));
        Look("gallery-empty");
    }
}
