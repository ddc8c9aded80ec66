using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tests.Foundation;

public sealed class LogTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly DebugCustom log = FrameLoop.Add(new DebugCustom());

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(16, LogType.Error, false, true)]
    [InlineData(16, LogType.Exception, false, true)]
    [InlineData(16, LogType.Log, false, false)]
    [InlineData(16, LogType.Log, true, true)]
    public void Every_message_is_kept_and_some_show_for_their_time(double after, LogType type, bool debugMode, bool shown)
    {
        GameData.SetBool(Identifers.DebugMode, debugMode);
        host.Run(after);
        DebugCustom.Log("message", type, displayTime: 3);
        host.Run(2.9);
        Assert.Equal(shown, log.Popups.Count == 1);

        host.Run(0.2);
        Assert.Empty(log.Popups);
        Assert.Equal(["message"], log.Logs);
    }

    [Fact]
    public void Notices_and_failures_of_the_quiet_seconds_come_out_once_when_they_end_a_few_at_a_time()
    {
        GameData.SetBool(Identifers.DebugMode, true);
        host.Run(5);
        DebugCustom.Log("diagnostic");
        DebugCustom.Log("failed", LogType.Error, displayTime: 4);
        DebugCustom.Log("failed", LogType.Error, displayTime: 4);
        for (var notice = 1; notice <= DebugCustom.MostShown; notice++)
            DebugCustom.Notify($"notice {notice}", displayTime: 2);
        Assert.Equal(7, log.Logs.Count);

        host.Run(DebugCustom.QuietSeconds - 5.1);
        Assert.Empty(log.Popups);
        host.Run(0.2);
        Assert.Equal(["failed", "notice 1", "notice 2", "notice 3", "notice 4"], Shown());
        host.Run(2);
        Assert.Equal(["failed", "notice 5"], Shown());
        host.Run(2);
        Assert.Empty(log.Popups);

        string[] Shown() => [.. log.Popups.Select(popup => popup.Text)];
    }

    [Fact]
    public void A_message_that_comes_again_is_counted_where_it_first_came_in_the_list_and_the_run_log()
    {
        DebugCustom.Log("given up");
        DebugCustom.Log("broken", "at Here()", LogType.Exception, 5);
        for (var again = 0; again < 3; again++)
        {
            DebugCustom.Log("given up");
            DebugCustom.Log($"team {again}");
        }

        DebugCustom.Log("broken", "at There()", LogType.Exception, 5);
        DebugCustom.Log("broken", "at Here()", LogType.Exception, 5);
        DebugCustom.LogQuietly("team 1");

        Assert.Equal("team 1", log.Newest);
        Assert.Equal(
            ["given up (×4)", "broken (×2)\nat Here()", "team 0", "team 1 (×2)", "team 2", "broken\nat There()"], log.Logs);
        Assert.Equal([4, 2, 1, 2, 1, 1], log.Entries.Select(entry => entry.Times));
        PauseIn(SceneLoader.Scenes.Creative);
        Assert.Equal(string.Join('\n', log.Logs), File.ReadAllText(FileLocator.RunLogPath));
    }

    [Fact]
    public void Held_notices_wait_while_they_would_cover_something_and_then_come_out_in_order()
    {
        var covering = true;
        log.HoldWhileCovering(() => covering);
        DebugCustom.Notify("held");
        host.Run(DebugCustom.QuietSeconds + 1);
        DebugCustom.Notify("later");
        Assert.Empty(log.Popups);

        covering = false;
        host.Run(0.1);
        Assert.Equal(["held", "later"], log.Popups.Select(popup => popup.Text));
    }

    [Fact]
    public void Pausing_writes_the_run_log_only_in_the_game_and_a_failed_write_stops_nothing()
    {
        LogStream.Write(LogType.Warning, "captured");
        PauseIn(SceneLoader.Scenes.StartScreen);
        Assert.False(File.Exists(FileLocator.RunLogPath));

        DebugCustom.Log("second");
        PauseIn(SceneLoader.Scenes.Creative);
        SafeFile.Changing = _ => throw new IOException("full");
        Host.Pause(paused: false);
        host.Step();

        Assert.Equal("captured\nsecond", File.ReadAllText(FileLocator.RunLogPath));
    }

    void PauseIn(SceneLoader.Scenes scene)
    {
        SceneLoader.LoadSingleScene(scene);
        host.Step();
        Host.Pause(paused: true);
    }
}
