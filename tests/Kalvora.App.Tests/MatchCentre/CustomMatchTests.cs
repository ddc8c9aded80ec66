/*
 * Plays single matches through the user interface by clicks, keys and drags on a Driver. The
 * constructor opens the custom match page, so each test starts there with a driver of its own,
 * disposed of afterwards. What the screen shows is checked against fixed texts or against the
 * engine that Match takes from the CustomMatch instance.
 */
using Kalvora.Game.Configuration;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using SkiaSharp;

namespace Kalvora.App.Tests.MatchCentre;

public sealed class CustomMatchTests : IDisposable
{
    readonly Driver driver = Driver.Ready();

    public CustomMatchTests() => driver.Click(Texts.CustomMatch);

    /// <summary>
    /// Looked up at each use and not kept, so it follows the engine that the instance holds at that
    /// moment.
    /// </summary>
    static MatchEngine Match => CustomMatch.Instance.matchPreviewEngine;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_two_legged_match_is_chosen_watched_and_inspected_by_clicks_alone()
    {
        driver.Choose("#custom-team-a", "Brazil");
        driver.Click("#custom-dice-b");
        driver.Click(Texts.TwoLegs);
        driver.Click(Texts.Simulate);
        driver.Click("#score");
        Assert.False(driver.Sees(Texts.Players));
        SlideToFast();
        driver.Until(Texts.SecondLeg);
        // The first leg's score has to be taken before the second leg starts, as the aggregate is
        // worked out from both: 2 - 1 and then 0 - 1 make 2 - 2.
        var first = Match.score;
        driver.Click(Texts.Players);
        driver.Click(Texts.SecondLeg);
        driver.Until(Texts.Players);
        Assert.True(driver.Sees(Texts.Possession));

        Assert.Equal(("Brazil", Settings.FastestSpeed, true), (Match.team.A.name, Settings.MatchSpeed, Match.IsDecided));
        Assert.Equal($"{first.A + Match.score.A} - {first.B + Match.score.B}", Finder.Named<Label>("aggregate").Text.Trim('*'));
        Assert.Equal(2, driver.Host.Platform.PlayedSounds.Count(sound => sound.Clip.Contains("end-game")));

        driver.Click(Texts.Players);
        driver.Click("#player-b4");
        // The control's name counts players from 1 and the lineup from 0, so b4 is index 3.
        var player = Match.Play!.Sides.B.teamLineups[3];
        Assert.True(driver.Sees(player.Player.name) && driver.Sees($"{player[PlayerStats.InDepthStats.Minutes]}'"));

        driver.Press(Key.Escape);
        driver.Settle();
        Assert.False(Match.isLive);
    }

    [Fact]
    public void A_typed_result_is_played_out_and_goes_when_a_team_is_changed()
    {
        driver.Click(Texts.Draws);
        driver.Click("#score");
        // One goal for A decides the match, so no penalties are offered. The goal for B makes it 1
        // - 1, and Confirm stays away until the penalties have a winner.
        driver.Click("#first-a-up");
        Assert.False(driver.Sees("#penalties-b-up"));
        driver.Click("#first-b-up");
        Assert.False(driver.Sees(Texts.Confirm));
        driver.Click("#penalties-b-up");
        driver.Press(Key.Enter);
        driver.Click(Texts.Simulate);
        driver.Settle();
        Assert.True(driver.Sees("1 - 1") && driver.Sees("120'") && driver.Sees("0 - 1*"));

        driver.Click("#custom-golden-dice-a");
        driver.Settle();
        Assert.True(driver.Sees("0 - 0") && driver.Sees(Texts.SetResult));
    }

    [Fact]
    public void The_match_centre_closes_when_its_match_is_given_up()
    {
        driver.Click(Texts.Simulate);
        driver.Click(Texts.WatchLive);
        driver.Settle();
        Assert.True(driver.Sees(Texts.Possession));

        // Posted so that the frame loop runs it, and Idle lets the loop get there before the page
        // is checked.
        FrameLoop.Post(Match.Abandon);
        driver.Idle();

        Assert.False(driver.Sees(Texts.Possession));
    }

    void SlideToFast()
    {
        // The left end of the slider is the fast one, as the check against Settings.FastestSpeed
        // shows.
        var slider = Finder.Control("#game-speed")!.Bounds;
        driver.Drag(new SKPoint(slider.MidX, slider.MidY), new SKPoint(slider.Left, slider.MidY));
    }
}
