/*
 * Covers the way from the start button through the legal and privacy gates, the choice of
 * language, the check for a newer legal text, the version label and the notices about skipped
 * lines. Most cases set up stored preferences in DriveOptions.Prepare, and several restart the
 * driver to tell stored state from state in memory. PastTheGates starts with both gates already
 * passed and a given web answer. StartAgainOnASkippedLine spoils the team file between two starts.
 */
using Kalvora.Game.Configuration;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Tests.Shell;

public class StartScreenTests
{
    const string LegalAddress = "https://legal.example/version";

    [Fact]
    public void The_start_button_passes_one_gate_a_press_and_none_after_a_restart()
    {
        using var driver = new Driver();
        driver.Click("Click to start");
        driver.Click("Continue");
        driver.Click("Click to start");
        // Two presses of the start button and one Continue lead to the privacy gate, which offers
        // no Confirm until something is chosen.
        Assert.False(driver.Sees("Confirm"));

        // The second press takes the choice back, so Confirm stays away.
        driver.Click("#privacy-1");
        driver.Click("#privacy-1");
        Assert.False(driver.Sees("Confirm"));

        driver.Click("#privacy-1");
        driver.Click("#privacy-0");
        driver.Click("Confirm");
        driver.Restart();
        // The default of -1 makes the check fail if nothing was stored.
        Assert.Equal(PrivacyPolicy.Personalised, GameData.GetInt(Identifers.PP, -1));

        driver.Press(Key.Enter);
        driver.Until("Custom Match");
    }

    [Fact]
    public void Withdrawing_consent_asks_first_then_erases_every_preference_and_quits()
    {
        // With LN stored as false the legal notice is not due, so the first press leads straight
        // to the privacy gate.
        using var driver = new Driver(new DriveOptions { Prepare = _ => GameData.SetBool(Identifers.LN, false) });
        driver.Click("Click to start");
        driver.Click("#privacy-2");
        driver.Click("Confirm");
        driver.Click(Texts.No);
        // After No, neither may have happened: no request to quit, and no erased preference that
        // would make the legal notice due again.
        Assert.False(Host.QuitRequested || LegalNotice.IsDue);

        driver.Click("Confirm");
        driver.Click(Texts.Yes);
        Assert.True(Host.QuitRequested);
        driver.Restart();
        // LN was stored as false before the start, so the notice can only be due again because
        // that preference was erased.
        Assert.True(LegalNotice.IsDue);
    }

    [Theory]
    [InlineData("French", "fr")]
    [InlineData("Danish", "")]
    public void The_device_language_counts_until_one_is_picked(string device, string code)
    {
        using var driver = new Driver(new DriveOptions { Prepare = platform => platform.Language = device });
        Assert.Equal(code, Language.CurrentLanguage);
        Assert.True(driver.Sees(Texts.ClickToStart));

        driver.Click("#language");
        driver.Click("Deutsch");
        driver.Restart();
        // The picked language is stored and outranks the device: with a French device the code
        // goes from "fr" to "de" and stays there after the restart.
        Assert.Equal("de", Language.CurrentLanguage);
        Assert.True(driver.Sees(Texts.ClickToStart));
    }

    /// <summary>
    /// The stored version is 5. An answer of "5" changes nothing; " 3\n" is read as 3 despite the
    /// white space and brings the gates back, as a lower number differs too. "&lt;html&gt;" is no
    /// number, and "404" is one but comes with a failed result, so both are ignored.
    /// </summary>
    [Theory]
    [InlineData(WebResult.Success, "5", false)]
    [InlineData(WebResult.Success, " 3\n", true)]
    [InlineData(WebResult.Success, "<html>", false)]
    [InlineData(WebResult.ProtocolError, "404", false)]
    public void Another_legal_version_brings_both_gates_back(WebResult result, string body, bool gatesReturn)
    {
        using var driver = PastTheGates(Task.FromResult(new WebResponse(result, body)));

        Assert.Equal([LegalAddress], driver.Host.Platform.RequestedAddresses);
        Assert.Equal((gatesReturn, gatesReturn), (LegalNotice.IsDue, PrivacyPolicy.IsDue));
    }

    [Fact]
    public void An_answer_after_the_time_limit_is_dropped()
    {
        // The request stays open until the test answers it, one second after the limit. Version 6
        // differs from the stored 5 and would bring the gates back if it were still heeded.
        var answer = new TaskCompletionSource<WebResponse>();
        using var driver = PastTheGates(answer.Task);
        driver.Wait(LegalVersionCheck.TimeoutSeconds + 1);
        answer.SetResult(new WebResponse(WebResult.Success, "6"));
        driver.Wait(1);

        Assert.False(LegalNotice.IsDue);
    }

    [Fact]
    public void The_version_tells_what_runs_on_the_screen_and_where_the_data_lives_in_the_log()
    {
        using var driver = new Driver();
        driver.Wait(DebugCustom.QuietSeconds + 1);
        driver.Click("#version");
        Assert.True(driver.Sees($"{Texts.ProductTitle} {Host.Version} · {Host.Device.Facts.OperatingSystem}"));

        driver.Click("#app-menu");
        driver.Click("#version");
        Assert.Contains(Host.DataFolder, DebugCustom.Instance.Logs);
        // The data folder may appear in the log only, so the screen is checked for its absence.
        Assert.False(driver.Sees(Host.DataFolder));
    }

    [Fact]
    public void A_line_skipped_while_loading_is_named_on_screen_after_an_ordinary_start()
    {
        using var driver = StartAgainOnASkippedLine(firstStart: false);
        driver.Until(Texts.Create);
        // The notice is held back at first and shown only once QuietSeconds have gone by.
        Assert.False(driver.Sees(SkippedLineNotice));
        driver.Wait(DebugCustom.QuietSeconds);
        Assert.True(driver.Sees(SkippedLineNotice));
    }

    [Fact]
    public void Notices_held_at_a_first_start_wait_until_the_welcome_has_been_read()
    {
        using var driver = StartAgainOnASkippedLine(firstStart: true);
        driver.Until("#tutorial-bubble");
        // The wait is longer than QuietSeconds, so it is the open bubble and not the quiet time
        // that still holds the notice back.
        driver.Wait(DebugCustom.QuietSeconds + 5);
        Assert.False(driver.Sees(SkippedLineNotice));
        driver.Click("#tutorial-bubble");
        driver.Wait(1);
        Assert.True(driver.Sees(SkippedLineNotice));
    }

    /// <summary>
    /// The number at the end counts the skipped lines, and StartAgainOnASkippedLine puts in just
    /// one.
    /// </summary>
    static string SkippedLineNotice => $"{Texts.SkippedLines} (/TeamsDATA.txt): 1";

    /// <summary>Past the gates, with a line of no use at the top of the team file, and the start button pressed again.</summary>
    static Driver StartAgainOnASkippedLine(bool firstStart)
    {
        var driver = new Driver(new DriveOptions { Prepare = _ => Driver.PassGatesAndTutorial(GameData.SetInt) });
        // The first start has to run until the menu shows, so that the team file is there to be
        // read and changed. FirstStart is set after it and before the restart, which reads both.
        // The caller has to dispose the driver.
        driver.Click(Texts.ClickToStart);
        driver.Until(Texts.Create);
        File.WriteAllText(FileLocator.TeamsDataPath, "no record\n" + File.ReadAllText(FileLocator.TeamsDataPath));
        GameData.SetBool(Identifers.FirstStart, firstStart);

        driver.Restart();
        driver.Click(Texts.ClickToStart);
        return driver;
    }

    static Driver PastTheGates(Task<WebResponse> answer) => new(new DriveOptions
    {
        Prepare = platform =>
        {
            (platform.Addresses, platform.WebAnswer) = (new Addresses { LegalVersion = LegalAddress }, answer);
            // This is the version that the web answers in the tests are compared with.
            GameData.SetInt(Identifers.LegalVersion, 5);
            GameData.SetBool(Identifers.LN, false);
            GameData.SetInt(Identifers.PP, PrivacyPolicy.Personalised);
        },
    });
}
