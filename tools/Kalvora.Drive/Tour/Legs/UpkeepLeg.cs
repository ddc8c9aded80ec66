using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Drive;

/// <summary>The reset of teams, the import of the minor teams and the conversion that follows it.</summary>
sealed class UpkeepLeg : Leg
{
    protected override void Walk()
    {
        Driver.Click("#go-settings");
        Driver.Click("#tab-resets");
        Driver.Click("#reset-data");
        Driver.Click("#option-3");
        Look("team-reset");
        Driver.Click("#confirm-reset");
        Look("reset-question");
        Driver.Click(Texts.No);
        Driver.Press(Key.Escape);

        Driver.Click("#tab-federations");
        Driver.Click("#add-minor-teams");
        Driver.Click(Texts.Yes);
        Driver.Until("#convert");
        Look("conversion");
        Driver.Click(Texts.No);
        Driver.Click("#go-settings");
        Driver.Click("#tab-resets");
        Driver.Click("#reset-data");
        Look("reset-blocked");

        Driver.Restart();
        Driver.Click("#convert");
        Look("converting");
        GameData.SetInt(Identifers.GameDataPatch, 0);
        Driver.Until(Texts.Okay);
        Look("teams-updated");
        Array.ForEach([Texts.Okay, "#go-settings", "#tab-resets", "#reset-data"], Driver.Click);
        Driver.Settle();
        // Through the button, the reset would be over before its question has closed.
        TeamReset.Instance.ConfirmReset();
        Driver.Host.Tick();
        Look("resetting");
    }
}
