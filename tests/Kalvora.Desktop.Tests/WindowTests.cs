/*
 * Runs the built program in a real window and checks it against a headless driver living in the
 * test process. A step usually clicks where the twin has the caption, then waits until the window
 * shows the twin's new picture, so both must start with the same size and preferences or they
 * never agree. The live match is followed through the window's reported state and a watch on its
 * picture instead, since its course is not compared with the twin's. The unreachable display is
 * tested with a bare process and no twin.
 */
using System.Diagnostics;
using System.Globalization;
using Kalvora.Drive;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Widgets;
using SkiaSharp;

namespace Kalvora.Desktop.Tests;

public class WindowTests
{
    /// <summary>A headless twin takes every step too, and says where to click and what must then be seen.</summary>
    [OnLinux]
    public void Real_clicks_pass_both_gates_and_the_window_draws_each_screen()
    {
        using var twin = new Driver(new DriveOptions { Size = RealWindow.Size });
        using var window = new RealWindow();
        // The first click must not be sent before the start screen is there to receive it.
        window.WaitFor(twin.Picture());

        // The start caption comes back after each gate: the first click leads to Continue, the
        // second to the privacy choice and its Confirm, and the third goes on into the game.
        string[] captions = ["Click to start", "Continue", "Click to start", "#privacy-1", "Confirm", "Click to start"];
        foreach (var caption in captions)
        {
            window.Click(twin, caption);
            window.WaitFor(twin.Picture());
        }

        // The fallback of -1 sets a key that was never stored apart from the expected 1.
        Assert.Equal(1, new Preferences(window.DataFolder).GetInt(Identifers.PP, fallback: -1));
        Assert.True(File.Exists(Path.Combine(window.DataFolder, "GameData", "TeamsDATA.txt")));
    }

    /// <summary>Here, as on many a server and virtual machine, there is no sound card, and the sound library says so.</summary>
    [OnLinux]
    public void A_start_writes_nothing_to_the_terminal()
    {
        using var twin = new Driver(new DriveOptions { Size = RealWindow.Size });
        using var window = new RealWindow();
        window.WaitFor(twin.Picture());
        window.Click(twin, "Click to start");
        window.WaitFor(twin.Picture());

        // Looked at after the first click has been drawn, so output from that step counts as well
        // as output from the start.
        Assert.Empty(window.Errors);
    }

    [OnLinux]
    public void The_keyboard_reaches_the_exit_button()
    {
        using var twin = new Driver(new DriveOptions { Size = RealWindow.Size });
        using var window = new RealWindow();
        window.WaitFor(twin.Picture());

        var keys = new List<string>();
        // Only the twin is walked here; Stage.Instance belongs to this process. The presses are
        // counted so that the window can be sent the same number in one go, and no focus at all
        // counts as not there yet.
        while (Stage.Instance.Keyboard.Focused?.Captions.Contains("Exit") != true)
        {
            Assert.True(keys.Count < 50, "Tab never reaches the exit button.");
            twin.Press(Key.Tab);
            keys.Add("Tab");
        }

        // Three presses, for example, become "key Tab Tab Tab Return".
        window.Xdotool(["key", .. keys, "Return"]);

        Assert.Equal(0, window.WaitForExit());
    }

    /// <summary>
    /// The close button's request, sent as a window manager sends it, is questioned while a rename is unsaved, even one
    /// typed without Enter or Tab.
    /// </summary>
    [OnLinux]
    public void Closing_the_window_asks_before_an_unsaved_rename_is_dropped()
    {
        // The gates and the tutorial are marked as passed on both sides: through GameData for the
        // twin, and through the window's own preferences for the program.
        using var twin = new Driver(new DriveOptions { Size = RealWindow.Size, Prepare = _ => Driver.PassGatesAndTutorial(GameData.SetInt) });
        using var window = new RealWindow(preferences => Driver.PassGatesAndTutorial(preferences.SetInt));
        window.WaitFor(twin.Picture());
        foreach (var caption in (string[])["#start", "#go-editor", "#team-name"])
        {
            window.Click(twin, caption);
            window.WaitFor(twin.Picture());
        }

        window.Xdotool("key", "ctrl+a", "Delete", "type", "Renamed");
        // The twin repeats the typing key by key, again without Enter or Tab, so that its picture
        // shows the same unfinished edit.
        twin.Press(Key.A, control: true);
        twin.Press(Key.Delete);
        twin.Type("Renamed");
        window.WaitFor(twin.Picture());

        // "No" has to leave the program running, or the second request would find nothing to
        // close; "Yes" then ends it. The question still names Afghanistan, as the new name has not
        // been saved.
        foreach (var answer in (string[])["No", "Yes"])
        {
            window.AskToClose();
            twin.Host.AskToClose();
            Assert.True(twin.Sees($"{Texts.UnsavedChanges}: Afghanistan\n{Texts.CloseDiscardsChanges}"));
            window.WaitFor(twin.Picture());
            window.Click(twin, answer);
        }

        Assert.Equal(0, window.WaitForExit());
        // Read after the exit, so a save made while closing would be caught too.
        Assert.DoesNotContain("Renamed", File.ReadAllText(Path.Combine(window.DataFolder, "GameData", "TeamsDATA.txt")));
    }

    /// <summary>The first sound is that of a match watched live, whose eye is clicked where the program says it is.</summary>
    [OnLinux]
    public void A_match_watched_live_goes_on_moving_while_the_sound_device_will_not_open()
    {
        const float Speed = 0.1f;
        const double Patience = 60;
        const double WatchedSeconds = 3;
        // Takes the setters as arguments so that the twin and the window, which store their
        // preferences in different places, get identical values.
        static void Prepare(Action<string, int> setInt, Action<string, float> setFloat)
        {
            Driver.PassGatesAndTutorial(setInt);
            setFloat(Identifers.MatchSpeed, Speed);
        }

        using var device = new StuckSoundDevice();
        using var twin = new Driver(new DriveOptions { Size = RealWindow.Size, Prepare = _ => Prepare(GameData.SetInt, GameData.SetFloat) });
        using var window = new RealWindow(preferences => Prepare(preferences.SetInt, preferences.SetFloat), environment: device.Environment);
        window.WaitFor(twin.Picture());
        foreach (var caption in (string[])["#start", "#go-tournament", "#templates"])
        {
            window.Click(twin, caption);
            window.WaitFor(twin.Picture());
        }

        // Taken before the click; a picture taken after it might already show the change, and the
        // wait would then miss it.
        var before = window.Screen();
        window.Click(twin, Texts.TemplateQuarterfinals);
        window.WaitForChange(before);
        window.Click(twin, "#simulate");
        // The limit is 1.1, one plus the match speed, so the match's own pace is allowed for.
        // Being declared last, the watch is also disposed first, while the window still exists.
        using var watch = new PictureWatch(window, limit: 1 + Speed);
        // Splitting "running TournamentPage 640 360" at the spaces and dropping two words leaves
        // 640 and 360, the eye's position. The invariant culture reads a decimal point whatever
        // the machine's language.
        var eye = window.WaitUntilShows("running TournamentPage ").Split(' ')[2..]
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        window.Click(new SKPoint(eye[0], eye[1]));
        var clicked = watch.Now;
        // A recorded stop ends the wait as well, so the failure is reported by the last assertion
        // and not as an eye that opens nothing.
        while (!window.Shows.StartsWith("running MatchCentrePage", StringComparison.Ordinal) && watch.Stops.Count == 0)
        {
            Assert.True(watch.Now - clicked < Patience, $"The eye opens nothing: {window.Shows}.");
            Thread.Sleep(50);
        }

        var opened = watch.Now;
        while (watch.Now - opened < WatchedSeconds && window.Shows.StartsWith("running", StringComparison.Ordinal))
            Thread.Sleep(100);

        Assert.Empty(watch.Stops);
    }

    [OnLinux]
    public void A_display_that_cannot_be_reached_gives_a_message_instead_of_a_crash()
    {
        using var game = Process.Start(new ProcessStartInfo("dotnet", [RealWindow.Program])
        {
            Environment = { ["DISPLAY"] = "nonsense" },
            RedirectStandardError = true,
        })!;

        // Reading to the end comes before waiting for the exit, since a process blocked on a full
        // error pipe would never finish.
        Assert.Contains(StartFailure.Message, game.StandardError.ReadToEnd());
        game.WaitForExit();
        Assert.Equal(StartFailure.ExitCode, game.ExitCode);
    }
}
