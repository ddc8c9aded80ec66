/*
 * Numbers the pictures from 01, and relies on FollowTutorial being lazy: a step is pictured before
 * its control is clicked.
 */
namespace Kalvora.Drive;

/// <summary>Every step of the tutorial.</summary>
sealed class TutorialLeg : Leg
{
    protected override void Walk()
    {
        Driver.Click("#go-settings");
        Driver.Click("#tutorial");
        foreach (var (index, _) in Driver.FollowTutorial().Index())
            Look($"{index + 1:00}");
    }
}
