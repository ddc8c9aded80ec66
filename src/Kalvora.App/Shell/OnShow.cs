using System.Globalization;
using Kalvora.App.Common;

namespace Kalvora.App.Shell;

/// <summary>What the window shows, in a few words, for whoever watches the real window from outside.</summary>
public static class OnShow
{
    /// <summary>
    /// "running" when a running match can be seen, "working" while frames have work left when a picture is due,
    /// "waiting" while something will still happen by itself, "still" otherwise; then the top panel or page; then,
    /// where the running match has one in sight, the window's pixel at the middle of its button to watch it.
    /// </summary>
    public static string Describe()
    {
        if (Stage.Current is not { } stage)
            return "nothing";

        var running = stage.Layers.SelectMany(layer => layer.VisibleTree()).OfType<ClockPill>()
            .FirstOrDefault(pill => pill.ShowsRunningMatch && !pill.VisibleBounds().IsEmpty);
        var state = running is not null ? "running" : FrameLoop.IsBusy ? "working" : FrameLoop.IsIdle ? "still" : "waiting";
        var watch = running is null ? "" : WatchButtonBeside(running);
        return $"{state} {stage.TopLayer.GetType().Name}{watch}";
    }

    static string WatchButtonBeside(ClockPill pill)
    {
        var button = pill.Lineage().Skip(1)
            .Select(around => around.VisibleTree().FirstOrDefault(widget => widget.Name == "watch"))
            .FirstOrDefault(found => found is not null);
        if (button?.VisibleBounds() is not { IsEmpty: false } box)
            return "";

        return string.Create(CultureInfo.InvariantCulture, $" {box.MidX * Stage.Scale:0} {box.MidY * Stage.Scale:0}");
    }
}
