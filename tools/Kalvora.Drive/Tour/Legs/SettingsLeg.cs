/*
 * Goes through the tabs of the settings, and opens the save slots from the loading tab. The order
 * matters there: the empty list has to be seen before the walk saves anything.
 */
using Kalvora.Game.Configuration;
using Kalvora.Game.Foundation;

namespace Kalvora.Drive;

/// <summary>The settings section and what opens from it.</summary>
sealed class SettingsLeg : Leg
{
    protected override void Walk()
    {
        Driver.Click("#go-settings");
        Look("switches");
        Driver.Click("#tab-federations");
        Driver.Click("#federation-0");
        Driver.Wait(1);
        Look("federations");
        Driver.Click("#tab-general");
        Look("general");
        Driver.Click("#tab-resets");
        Look("resets");
        Driver.Click("#tab-loading");
        Look("loading");
        Driver.Click("#load-teams");
        Look("no-slots");
        Driver.Press(Key.Escape);
        Driver.Click("#save-teams");
        // Makes the first slot, so that the second press of #save-teams shows a list with an
        // entry.
        Driver.Click(Texts.NewSave);
        Driver.Click("#save-teams");
        Look("slots");
        Driver.Press(Key.Escape);

        SettingsMenu.DebugMode(true);
        BaseStadium.Instance.SaveImage(BackupImages.backupBackground);
        Driver.Click("#tab-general");
        Look("base-stadium");
    }
}
