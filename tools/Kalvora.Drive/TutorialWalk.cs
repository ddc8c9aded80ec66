using Kalvora.App.Shell;

namespace Kalvora.Drive;

/// <summary>Follows the tutorial as it asks to be followed.</summary>
public static class TutorialWalk
{
    /// <summary>Yields each step as it is shown, and then clicks the control that it waits for, or its bubble.</summary>
    public static IEnumerable<TutorialState> FollowTutorial(this Driver driver)
    {
        while (driver.AwaitStep() is { } step)
        {
            yield return step;
            driver.Click(TutorialControls.Usable(step.Awaited ?? "tutorial-bubble") ?? throw new DriveException("A dead end."));
        }
    }

    /// <summary>The step that is shown, or next to be; none when the tutorial has ended.</summary>
    public static TutorialState? AwaitStep(this Driver driver)
    {
        driver.Until(() => TutorialManager.Instance is { Shown: not null } or { IsRunning: false }, "a step of the tutorial");
        driver.Settle();
        return TutorialManager.Instance.Shown;
    }
}
