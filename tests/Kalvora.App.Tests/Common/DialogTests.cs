/*
 * Checks the confirmation and message dialogs by what the user can see and which operations run.
 * Each test makes its own Driver and disposes of it at its end, while PopMessage.Instance and
 * Stage.Instance are reached as shared instances. The driver therefore has to exist before a
 * dialog is opened.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Tests.Common;

public class DialogTests
{
    [Fact]
    public void A_confirmation_runs_the_last_operation_once_and_a_dismissal_runs_nothing()
    {
        using var driver = new Driver();
        var ran = new List<string>();
        new AreYouSure("dismissed", () => ran.Add("dismissed")).PrepareAction();
        driver.Press(Key.Escape);
        // The second request comes while the first is still open and takes its place, so "first"
        // must never run.
        new AreYouSure("first", () => ran.Add("first")).PrepareAction();
        new AreYouSure("second", () => ran.Add("second")).PrepareAction();

        // Twice, and while the dialog is still opening.
        Stage.Instance.Keyboard.Press(new KeyPress(Key.Enter));
        // The second Enter arrives before the dialog has gone; running the operation on each press
        // would give "second" twice.
        Stage.Instance.Keyboard.Press(new KeyPress(Key.Enter));
        driver.Idle();

        Assert.Equal(["second"], ran);
        Assert.False(driver.Sees(Texts.AreYouSure));
    }

    [Fact]
    public void A_second_message_replaces_the_first_and_the_box_keeps_clicks_from_the_screen()
    {
        using var driver = new Driver();
        PopMessage.Instance.GetMessage(TextId.Saved);
        PopMessage.Instance.GetMessage(TextId.SaveLoaded);
        driver.Settle();

        Assert.Equal((false, true), (driver.Sees("Saved"), driver.Sees("Save loaded")));
        // The start text lies under the box, so the click on it must fail now and succeed once
        // Okay has closed the box.
        Assert.Throws<DriveException>(() => driver.Click("Click to start"));
        driver.Click("Okay");
        driver.Click("Click to start");
    }

    [Fact]
    public void Each_coloured_run_of_the_dice_help_stands_on_a_line_of_its_own_in_every_language()
    {
        using var driver = new Driver();
        foreach (var code in Language.Codes)
        {
            GameData.SetString(Identifers.Language, code);
            PopMessage.Instance.GetMessage(TextId.DiceHelp);
            driver.Settle();
            // The markup's runs are compared with the lines shown, so a translation that lacks a
            // line break between two runs fails here.
            Assert.Equal(Markup.Split(Texts.DiceHelp), Finder.Named<Paragraph>("message").Text.Split('\n'));
        }
    }

    [Theory]
    [InlineData("#groups-help", TextId.TutorialGroupCount)]
    [InlineData("#stage-help", TextId.TutorialStage)]
    public void A_help_button_of_the_setup_explains_its_size_in_the_message_box(string button, int text)
    {
        using var driver = Driver.Ready();
        driver.Click(button);
        driver.Settle();

        Assert.Equal(Language.GetText(text), PopMessage.Instance.message);
        Assert.True(driver.Sees(Language.GetText(text)));
        driver.Click(Texts.Okay);
        driver.Settle();
        Assert.False(driver.Sees(Language.GetText(text)));
    }
}
