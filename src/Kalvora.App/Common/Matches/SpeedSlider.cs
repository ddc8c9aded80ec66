using Kalvora.Game.Configuration;

namespace Kalvora.App.Common;

/// <summary>The speed of matches that are not instant, between Fast and Slow. All such sliders show the same.</summary>
public sealed class SpeedSlider : View
{
    protected override Widget Build() => new Row(
        new Caption(Texts.Fast),
        new Slider(() => Settings.MatchSpeed, Settings.GameSpeedChange)
        {
            Name = "game-speed",
            Min = Settings.FastestSpeed,
            Max = Settings.SlowestSpeed,
            Grow = 1,
            Tooltip = Texts.GameSpeed,
        },
        new Caption(Texts.Slow));
}
