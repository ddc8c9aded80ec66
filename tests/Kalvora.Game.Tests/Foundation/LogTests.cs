using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tests.Foundation;

public sealed class LogTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly DebugCustom log = FrameLoop.Add(new DebugCustom());

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(5, LogType.Error, false, false)]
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
