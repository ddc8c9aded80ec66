/*
 * Starts Xvfb, then the built program inside it, sends input through xdotool and judges the
 * drawing by reading the display's framebuffer file. The server must come first, because its
 * display number goes into the environment of the processes that Start launches. One temporary
 * folder holds both the framebuffer dump and the program's data, and goes last in Dispose, once
 * both processes have ended.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Kalvora.Desktop.Tests;

/// <summary>The built program in a window that fills a virtual X display, worked with real input events.</summary>
sealed class RealWindow : IDisposable
{
    public static readonly SKSizeI Size = new(1280, 720);
    public static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Kalvora.dll");

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kalvora-window-");
    readonly Process server;
    readonly Process game;
    readonly string display;

    public RealWindow()
    {
        // With -displayfd 1 the server picks a free display and writes its number to standard
        // output; -fbdir keeps the screen in a file that DifferingShare can read.
        string[] options =
        [
            "-displayfd", "1", "-nolisten", "tcp", "-nocursor",
            "-screen", "0", $"{Size.Width}x{Size.Height}x24", "-fbdir", folder.FullName,
        ];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        // Blocks until the server has written its number, so the game is not started before there
        // is a display to connect to.
        display = $":{server.StandardOutput.ReadLine()}";
        game = Start("dotnet", Program);
    }

    public string DataFolder => Path.Combine(folder.FullName, "data");

    public void Click(SKPoint pixel) => Xdotool("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "sleep", "0.1", "click", "1");

    /// <summary>
    /// Returns when xdotool has sent its events, not when the program has acted on them; use
    /// WaitFor to see the effect.
    /// </summary>
    public void Xdotool(params string[] commands)
    {
        using var tool = Start("xdotool", commands);
        tool.WaitForExit();
    }

    /// <summary>Waits until the display has shown the picture for a moment, as closely as two renderers agree.</summary>
    public void WaitFor(Texture expected)
    {
        // Four looks in a row, 100 ms apart, have to agree; one that differs sets the count back
        // to zero, so a picture merely passed through does not count.
        const int Agreeing = 4;
        const double ToleratedShare = 0.01;
        var pixels = expected.ReadPixels();
        var watch = Stopwatch.StartNew();
        var inARow = 0;
        var share = 1.0;
        while (inARow < Agreeing)
        {
            Assert.False(game.HasExited, "The game has ended.");
            Assert.True(watch.Elapsed < Patience, $"{share:P1} of the window still differs from the expected picture.");
            Thread.Sleep(100);
            share = DifferingShare(pixels);
            inARow = share < ToleratedShare ? inARow + 1 : 0;
        }
    }

    public int WaitForExit()
    {
        Assert.True(game.WaitForExit(Patience), "The game is still running.");
        return game.ExitCode;
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();

        // Asked politely, the server frees its display number.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        folder.Delete(recursive: true);
    }

    Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        Environment = { ["DISPLAY"] = display, ["KALVORA_DATA"] = DataFolder, ["LC_ALL"] = "en_GB.UTF-8" },
    })!;

    double DifferingShare(SKColor[] expected)
    {
        const int Noticeable = 24;
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        // The pixels stand at the end of the dump behind a header, so they are measured from the
        // end: 1280 x 720 x 4 = 3,686,400 bytes. The expected picture must therefore have exactly
        // the window's size.
        var screen = dump.AsSpan(dump.Length - expected.Length * sizeof(uint));
        var differing = 0;
        for (var i = 0; i < expected.Length; i++)
        {
            var shown = new SKColor(BinaryPrimitives.ReadUInt32LittleEndian(screen[(i * sizeof(uint))..]));
            if (Math.Abs(shown.Green - expected[i].Green) + Math.Abs(shown.Blue - expected[i].Blue) > 2 * Noticeable)
                differing++;
        }

        return (double)differing / expected.Length;
    }
}
