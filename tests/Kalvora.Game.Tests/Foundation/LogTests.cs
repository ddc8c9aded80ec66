/*
 * Checks what DebugCustom keeps in its log, which messages it shows as popups and when the run log
 * reaches the disk. Messages go in through its static methods and are read back from the instance
 * that the fixture adds to FrameLoop, after the host has been made. Time passes only as the tests
 * call host.Run or host.Step, so the seconds given there decide which popups are up.
 */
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
        // Together with the 0.2 below this brackets the display time of 3: at 2.9 seconds the
        // popup must still be up, at 3.1 it must be gone.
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
        // One diagnostic, one entry for both equal failures and five notices make 7, which also
        // fixes MostShown at 5.
        Assert.Equal(7, log.Logs.Count);

        host.Run(DebugCustom.QuietSeconds - 5.1);
        Assert.Empty(log.Popups);
        host.Run(0.2);
        // Six messages wait but five places exist, so notice 5 stays behind. The diagnostic is not
        // among them, although debug mode is on.
        Assert.Equal(["failed", "notice 1", "notice 2", "notice 3", "notice 4"], Shown());
        host.Run(2);
        // The notices with 2 seconds are over and free their places for notice 5, while the
        // failure still has 2 of its 4 seconds left.
        Assert.Equal(["failed", "notice 5"], Shown());
        host.Run(2);
        Assert.Empty(log.Popups);

        string[] Shown() => [.. log.Popups.Select(popup => popup.Text)];
    }

    /// <summary>A loop that gives up again and again leaves a few lines, and what happens after it still comes after it.</summary>
    [Fact]
    public void A_message_that_comes_again_soon_is_counted_in_its_entry_and_one_that_comes_after_more_is_logged_anew()
    {
        // At most two other entries lie between two equal messages here, so the 2000 calls end in
        // three entries.
        for (var again = 0; again < 1000; again++)
        {
            DebugCustom.Log("given up");
            DebugCustom.Log($"team {again % 2}");
        }

        string[] created = ["created", "format", "groups", "teams"];
        Assert.Equal(DebugCustom.Recent, created.Length);
        foreach (var message in created)
            DebugCustom.Log(message);
        DebugCustom.Log("given up");
        DebugCustom.Log("broken", "at Here()", LogType.Exception, 5);
        DebugCustom.Log("broken", "at Here()", LogType.Exception, 5);
        DebugCustom.Log("broken", "at There()", LogType.Exception, 5);
        // Three entries follow "teams" by now, so it is still among the last four and is counted
        // there. "given up" had more than four after it and got a new entry.
        DebugCustom.LogQuietly("teams");

        Assert.Equal("teams", log.Newest);
        Assert.Equal(
            ["given up (×1000)", "team 0 (×500)", "team 1 (×500)", .. created[..^1], "teams (×2)", "given up",
                "broken (×2)\nat Here()", "broken\nat There()"],
            log.Logs);
        Assert.Equal([1000, 500, 500, 1, 1, 1, 2, 1, 2, 1], log.Entries.Select(entry => entry.Times));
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
        // This notice comes after the quiet seconds, yet it must queue behind the held one.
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
        // From here on the hook throws, and the text written by the earlier pause must survive the
        // next change of pause and the frame after it.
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
