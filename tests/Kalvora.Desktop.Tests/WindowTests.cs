using System.Diagnostics;
using Kalvora.Drive;
using Kalvora.Game.Foundation;
using Kalvora.Widgets;

namespace Kalvora.Desktop.Tests;

public class WindowTests
{
    /// <summary>A headless twin takes every step too, and says where to click and what must then be seen.</summary>
    [OnLinux]
    public void Real_clicks_pass_both_gates_and_the_window_draws_each_screen()
    {
        using var twin = new Driver(new DriveOptions { Size = RealWindow.Size });
        using var window = new RealWindow();
        window.WaitFor(twin.Picture());

        string[] captions = ["Click to start", "Continue", "Click to start", "#privacy-1", "Confirm", "Click to start"];
        foreach (var caption in captions)
        {
            window.Click(twin, caption);
            window.WaitFor(twin.Picture());
        }

        Assert.Equal(1, new Preferences(window.DataFolder).GetInt(Identifers.PP, fallback: -1));
        Assert.True(File.Exists(Path.Combine(window.DataFolder, "GameData", "TeamsDATA.txt")));
    }

    [OnLinux]
    public void The_keyboard_reaches_the_exit_button()
    {
        using var twin = new Driver(new DriveOptions { Size = RealWindow.Size });
        using var window = new RealWindow();
        window.WaitFor(twin.Picture());

        var keys = new List<string>();
        while (Stage.Instance.Keyboard.Focused?.Captions.Contains("Exit") != true)
        {
            Assert.True(keys.Count < 50, "Tab never reaches the exit button.");
            twin.Press(Key.Tab);
            keys.Add("Tab");
        }

        window.Xdotool(["key", .. keys, "Return"]);

        Assert.Equal(0, window.WaitForExit());
    }

    [OnLinux]
    public void A_display_that_cannot_be_reached_gives_a_message_instead_of_a_crash()
    {
        using var game = Process.Start(new ProcessStartInfo("dotnet", [RealWindow.Program])
        {
            Environment = { ["DISPLAY"] = "nonsense" },
            RedirectStandardError = true,
        })!;

        Assert.Contains(StartFailure.Message, game.StandardError.ReadToEnd());
        game.WaitForExit();
        Assert.Equal(StartFailure.ExitCode, game.ExitCode);
    }

    sealed class OnLinuxAttribute : FactAttribute
    {
        public OnLinuxAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
    }
}
