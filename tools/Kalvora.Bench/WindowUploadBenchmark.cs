using System.Diagnostics;
using System.Runtime.InteropServices;
using Kalvora.Drive;
using Kalvora.Game.Foundation;
using Kalvora.Widgets;

namespace Kalvora.Bench;

/// <summary>
/// The built program in a real window, where a click on a 6000 x 4000 photo in the picture chooser makes it a stadium's
/// picture: how long after the click the window first shows the chooser closing (at most 200 ms, of which sending the
/// click takes a good part). A headless twin says where to click.
/// </summary>
sealed class WindowUploadBenchmark : IBenchmark
{
    const string PhotoName = "camera.jpg";

    /// <summary>A pressed tile changes far less of the window than the fading backdrop of a closing dialog.</summary>
    const double ClosingShare = 0.2;

    public IEnumerable<(string, double)> Run()
    {
        if (Measure.LacksWindowTools("window_upload_response_ms"))
            yield break;

        var home = Directory.CreateTempSubdirectory("kalvora-home-");
        try
        {
            yield return ("window_upload_response_ms", Response(home.FullName));
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    static double Response(string home)
    {
        var photo = UploadBenchmark.Photo(6000, 4000).EncodeJpeg();
        using var twin = new Driver(new DriveOptions { Size = RealWindow.Size, Prepare = _ => Driver.PassGatesAndTutorial(GameData.SetInt) });
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(twin.Host.Platform.PicturesFolder).FullName, PhotoName), photo);
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(Path.Combine(home, "Pictures")).FullName, PhotoName), photo);
        var environment = new Dictionary<string, string> { ["HOME"] = home, ["XDG_CONFIG_HOME"] = home };
        using var window = new RealWindow(preferences => Driver.PassGatesAndTutorial(preferences.SetInt), environment: environment);
        window.WaitFor(twin.Picture());
        foreach (var caption in (string[])["#start", "#go-editor", "#tab-stadium"])
        {
            window.Click(twin, caption);
            window.WaitFor(twin.Picture());
        }

        var before = window.Screen();
        window.Click(twin, "#stadium-picture");
        window.WaitForChange(before);

        twin.Settle();
        var tile = Finder.PointOn(Finder.Control(PhotoName) ?? throw new InvalidOperationException("The chooser shows no photo."));
        window.Xdotool("mousemove", $"{(int)(tile.X * Stage.Scale)}", $"{(int)(tile.Y * Stage.Scale)}");
        var pointed = HeldStill(window);
        var clock = Stopwatch.StartNew();
        window.Xdotool("click", "1");
        while (DifferingShare(pointed, window.Screen()) < ClosingShare)
            Measure.Require(clock.Elapsed.TotalSeconds < 60, "a chooser that closes within a minute");
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>The screen once it has not changed for half a second.</summary>
    static byte[] HeldStill(RealWindow window)
    {
        var clock = Stopwatch.StartNew();
        var last = window.Screen();
        for (var still = Stopwatch.StartNew(); still.Elapsed.TotalSeconds < 0.5;)
        {
            Measure.Require(clock.Elapsed.TotalSeconds < 60, "a window that holds still");
            var now = window.Screen();
            if (!now.AsSpan().SequenceEqual(last))
                still.Restart();
            last = now;
        }

        return last;
    }

    static double DifferingShare(byte[] before, byte[] after)
    {
        var earlier = MemoryMarshal.Cast<byte, uint>(before);
        var later = MemoryMarshal.Cast<byte, uint>(after);
        var differing = 0;
        for (var i = 0; i < earlier.Length; i++)
            differing += earlier[i] == later[i] ? 0 : 1;
        return (double)differing / earlier.Length;
    }
}
