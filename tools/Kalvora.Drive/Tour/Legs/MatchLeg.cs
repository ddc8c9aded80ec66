using Kalvora.Game.Configuration;
using Kalvora.Game.Matches;

namespace Kalvora.Drive;

/// <summary>The custom match, the result panel and the match centre, over the two legs of a tie.</summary>
sealed class MatchLeg : Leg
{
    static MatchEngine Match => CustomMatch.Instance.matchPreviewEngine;

    protected override void Walk()
    {
        Driver.Click("#go-custom-match");
        Look("custom");
        Driver.Click("#custom-two-legs");
        Driver.Click("#set-result");
        Driver.Click("#first-a-up");
        Driver.Click("#second-b-up");
        Look("result");
        Driver.Click("#watch-instead");
        Look("kick-off");

        Settings.GameSpeedChange(Settings.FastestSpeed);
        Driver.Click("#start-match");
        Driver.Until(() => Match.Play?.gameTimeNumber >= 75);
        Look("live");
        Driver.Until("#start-match");
        Driver.Click("#start-match");
        Driver.Until(() => Match.IsDecided);
        Look("finished");
        Driver.Click("#players-tab");
        Driver.Click("#player-b10");
        Look("ratings");
        Driver.Click("#back");
        Look("custom-finished");
        WatchShootout();
    }

    /// <summary>Replays a match that needs a winner until it comes to penalties.</summary>
    void WatchShootout()
    {
        Driver.Click("#custom-draws");
        Driver.Click("#watch");
        do
        {
            Driver.Click("#start-match");
            Driver.Until(() => Match.MatchFinished || Match.Play?.penaltiesIndex >= 3);
        }
        while (Match.MatchFinished);
        Look("shoot-out");
    }
}
