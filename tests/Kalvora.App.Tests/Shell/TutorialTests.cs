/*
 * Walks the tutorial from a first start, from the settings in the midst of play and through stray
 * input, and checks that it shows its texts and puts the game back as it was. FollowTutorial hands
 * out the steps one at a time, and what a test does between two steps happens while the bubble
 * stands. TryOut acts on or checks single steps, and FollowTo goes on until a wanted one. The last
 * test works out bubble positions without starting the app.
 */
using Kalvora.App.Shell;
using Kalvora.Game.Configuration;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;
using SkiaSharp;

namespace Kalvora.App.Tests.Shell;

public sealed class TutorialTests
{
    static TutorialManager Tutorial => TutorialManager.Instance;

    [Fact]
    public void A_first_start_leads_through_every_text_and_leaves_no_trace()
    {
        using var driver = new Driver();
        foreach (var control in new[] { "#start", Texts.Continue, "#start", "#privacy-1", Texts.Confirm, "#start" })
            driver.Click(control);
        driver.Until("#tutorial-bubble");
        // The player file is read before the first step and compared after the last, which shows
        // that the edits made in the tutorial were not kept.
        var players = File.ReadAllText(FileLocator.PlayerDataPath);

        List<int> shown = [];
        foreach (var step in driver.FollowTutorial())
        {
            shown.Add(step.textID);
            TryOut(driver, step.textID);
        }

        // Six IDs in a row, starting with TutorialGoToChances, are taken out of the expected
        // texts.
        int[] unbuilt = [.. Enumerable.Range(TextId.TutorialGoToChances, 6)];
        // Expected are 292 to 348, the shirts text, 408 to 440 without the six, and the dice help.
        // The shown IDs are sorted first, so the order of the steps does not matter, but a
        // missing, extra or repeated one fails.
        Assert.Equal(
            [.. Enumerable.Range(292, 57), TextId.TutorialShirts, .. Enumerable.Range(408, 33).Except(unbuilt), TextId.DiceHelp],
            shown.Order());
        Assert.False(TournamentUIManager.Instance.HasTournament);
        Assert.NotEqual(CustomizationState.Unsaved, CreateAndEdit.Instance.Draft.State);
        // Both must be false: instant results are off again, and no tournament was written to the
        // history.
        Assert.False(SimulationVariables.Instance.InstantResult || File.Exists(FileLocator.LastTournamentsPath));
        Assert.Equal(players, File.ReadAllText(FileLocator.PlayerDataPath));

        driver.Restart();
        driver.Click("#start");
        driver.Until("#go-settings");
        driver.Idle();
        Assert.False(Tutorial.IsRunning);
    }

    [Fact]
    public void Reopened_in_the_midst_of_slow_play_it_asks_first_and_can_be_walked_by_Enter_alone()
    {
        using var driver = Driver.Ready();
        // These values differ from what the tutorial may need for itself, so the last assertion
        // can tell whether they were given back.
        Settings.ToggleSetting(SettingsToggles.Automatic, false);
        Settings.ToggleSetting(SettingsToggles.InstantGroup, false);
        Settings.ToggleSetting(SettingsToggles.DynamicRatings, true);
        var players = File.ReadAllText(FileLocator.PlayerDataPath);
        // A league and a two-legged match are left under way, which is why the tutorial asks
        // before it starts and Yes has to follow.
        Array.ForEach(["#format-league", "#create", "#simulate", "#back"], driver.Click);
        Array.ForEach(["#go-custom-match", "#custom-two-legs", "#custom-start"], driver.Click);
        Reopen(driver);
        driver.Click(Texts.Yes);

        var steps = 0;
        // AwaitStep gives null once the tutorial is over, and that ends the loop. The count then
        // has to match the queue, so no step was skipped or needed more than one Enter.
        for (; driver.AwaitStep() is not null; steps++)
            driver.Press(Key.Enter);

        Assert.Equal(Tutorial.Queue.Count, steps);
        Assert.Equal(players, File.ReadAllText(FileLocator.PlayerDataPath));
        Assert.True(SimulationVariables.Instance is { AutomaticStart: false, DynamicRatings: true });
    }

    [Fact]
    public void A_stray_click_or_a_closed_dialog_never_loses_the_thread_and_Escape_ends_it()
    {
        using var driver = Driver.Ready();
        Reopen(driver);
        FollowTo(driver, TextId.TutorialCreateTournament);
        var create = Stage.Instance.Find("create")!.Bounds;
        // The drag starts away from the create button and ends on it. That is no click, so the
        // step must stay the same.
        driver.Drag(new SKPoint(60, 160), to: new SKPoint(create.MidX, create.MidY));
        Assert.Equal(TextId.TutorialCreateTournament, driver.AwaitStep()!.textID);

        FollowTo(driver, TextId.TutorialSetResult);
        driver.Click("#watch-instead");
        driver.Until(() => Tutorial.Shown?.textID == TextId.TutorialClickScoreline);

        FollowTo(driver, TextId.TutorialFlag);
        // Escape closes the upload dialog first and the bubble comes back. Further down, on the
        // player step, Escape ends the tutorial itself.
        driver.Click("#upload-flag");
        driver.Press(Key.Escape);
        driver.Until("#tutorial-bubble");

        FollowTo(driver, TextId.TutorialSelectPlayer);
        driver.Click("#player-3");
        driver.Press(Key.Escape);
        Assert.False(Tutorial.IsRunning || driver.Sees("#exit-tutorial"));
        driver.Click("#back");
    }

    /// <summary>
    /// The hole reaches from -100 to 100 across and from -50 to 50 down, and the gap is 25. Above
    /// it, the middle is -50 - 25 - 60 = -135 and the left edge -450 / 2 = -225. On the right, the
    /// bubble starts at 100 + 25 = 125. On the left it would start at -100 - 25 - 450 = -575, which
    /// is off the screen, so it is held at -500.
    /// </summary>
    [Theory]
    [InlineData(TextPosition.TopViewPort, -225, -135)]
    [InlineData(TextPosition.RightViewPort, 125, 0)]
    [InlineData(TextPosition.BottomViewPort, -225, 135)]
    [InlineData(TextPosition.LeftViewPort, -500, 0)]
    public void The_bubble_goes_beside_the_hole_but_stays_on_the_screen(TextPosition position, float left, float middle)
    {
        var place = position.Place(new SKSize(450, 120), hole: new SKRect(-100, -50, 100, 50),
            screen: new SKRect(-500, -500, 900, 500));
        Assert.Equal((left, middle), (place.Left, place.MidY));
    }

    static void Reopen(Driver driver)
    {
        driver.Click("#go-settings");
        driver.Click("#tutorial");
    }

    /// <summary>
    /// Relies on the steps being fetched lazily: the search stops at the first match, so the
    /// tutorial is left standing at that step. If the text never comes, the assertion fails at the
    /// end of the tutorial.
    /// </summary>
    static void FollowTo(Driver driver, int textId) =>
        Assert.Contains(textId, driver.FollowTutorial().Select(step => step.textID));

    /// <summary>Does what a step invites to, or looks whether what it claims is so.</summary>
    static void TryOut(Driver driver, int textId)
    {
        // Steps without a case are simply passed. Some cases check what an earlier one did, such
        // as the name "First Cup" or the choice of Albania.
        switch (textId)
        {
            case TextId.TutorialName:
                driver.Fill("#tournament-name", "First Cup");
                break;
            case TextId.TutorialGroups:
                Assert.Equal("First Cup", TournamentUIManager.Instance.TournamentNameText);
                var tables = Finder.ScrollingViews(Stage.Instance.Find("stage-view")!).First();
                // The pointer has to be over the tables before the wheel turns, so that they are
                // what scrolls.
                Stage.Instance.Pointer.Move(new SKPoint(tables.Bounds.MidX, tables.Bounds.MidY));
                Stage.Instance.Pointer.Wheel(new SKPoint(0, -1));
                Assert.True(tables.Offset.Y > 0);
                break;
            case TextId.TutorialSelectGroup:
                driver.Fill("#slot-group", "4");
                break;
            case TextId.TutorialTeamReplaced:
                Assert.Contains(Stage.Instance.Find("tables")!.VisibleTree(),
                    widget => widget is Label { Text: "Albania" } && widget.VisibleBounds() == widget.Bounds);
                break;
            case TextId.TutorialSelectTeam:
                driver.Choose("#slot-team", "Albania");
                Assert.Equal("Albania", TournamentUIManager.Instance.Slot.Target!.teamData.name);
                break;
            case TextId.TutorialSetResult:
                driver.Click("#first-b-up");
                break;
            case TextId.TutorialResultAsSet:
                // One click on #first-b-up in the earlier step makes the score 0 to 1.
                Assert.True(CustomMatch.Instance.matchPreviewEngine is { IsDecided: true, score: { A: 0, B: 1 } });
                break;
            case TextId.TutorialPlayersSwitched:
                Assert.Equal(CustomizationState.Unsaved, CreateAndEdit.Instance.Draft.State);
                break;
        }
    }
}
