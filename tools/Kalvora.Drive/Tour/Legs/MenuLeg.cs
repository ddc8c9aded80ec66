/*
 * Starts on the start screen instead of the hub, with the outside addresses filled in before the
 * walk, and opens the help, the attributions and one licence from the app menu.
 */
namespace Kalvora.Drive;

/// <summary>The app menu of the start screen, with every outside address set.</summary>
sealed class MenuLeg : Leg
{
    /// <summary>
    /// Replaces the base version without calling it, so Ready stays false.
    /// </summary>
    protected override DriveOptions Adjust(DriveOptions options) => options with
    {
        Ready = false,
        Prepare = platform => platform.Addresses = new Addresses
        {
            Support = "help@kalvora.example",
            Help = "https://kalvora.example",
            OutsideDomain = "shirts.example",
        },
    };

    protected override void Walk()
    {
        Driver.Click("#app-menu");
        Look("menu");
        Driver.Click(Texts.Help);
        Look("tips");
        Driver.Press(Key.Escape);
        Driver.Click(Texts.Attributions);
        Look("attributions");
        Driver.Click(".NET");
        Look("licence");
    }
}
