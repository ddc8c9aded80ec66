/*
 * Starts with Ready off to meet the gates that other legs skip. The legal notice and the privacy
 * question are passed in turn, and the dialogs and notices are then raised straight from code.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;

namespace Kalvora.Drive;

/// <summary>The start screen, its gates, the shared dialogs and the notices.</summary>
sealed class StartLeg : Leg
{
    protected override DriveOptions Adjust(DriveOptions options) => options with { Ready = false };

    protected override void Walk()
    {
        Look("screen");
        Driver.Click("#language");
        Look("languages");
        Driver.Press(Key.Escape);

        Driver.Click(Texts.ClickToStart);
        Look("legal-notice");
        Driver.Click(Texts.Continue);
        // Accepting the legal notice does not start the game, so a second press is needed to reach
        // the privacy question.
        Driver.Click(Texts.ClickToStart);
        Driver.Click("#privacy-1");
        Look("privacy");
        Driver.Click(Texts.Confirm);

        // The action is empty, so only the look of the question is tried.
        new AreYouSure(Texts.ResetGame, () => { }).PrepareAction();
        Look("confirmation");
        Driver.Click(Texts.No);
        PopMessage.Instance.GetMessage(TextId.DiceHelp);
        Look("message");
        Driver.Click(Texts.Okay);

        Driver.Wait(DebugCustom.QuietSeconds);
        DebugCustom.Log(Texts.SaveLoaded, LogType.Exception);
        DebugCustom.Log(Texts.NotEnoughActiveTeams, LogType.Error);
        Look("notices");
    }
}
