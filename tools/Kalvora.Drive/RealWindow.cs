using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Kalvora.Drive;

/// <summary>
/// The built program in a window that fills a virtual X display, worked with real input events. The project that uses
/// this must reference the desktop program, so that it stands beside the caller.
/// </summary>
public sealed class RealWindow : IDisposable
{
    public static readonly SKSizeI Size = new(1280, 720);
    public static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Kalvora.dll");

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    static readonly string[] Tools = ["Xvfb", "xdotool"];

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kalvora-window-");
    readonly Process server;
    readonly Process game;
    readonly string display;
    readonly SKSizeI size;
    readonly List<string> errors = [];

    /// <summary>
    /// Starts the program on a display of <paramref name="screen"/> pixels, once the preferences have been written
    /// that it is to find, with the <paramref name="environment"/> added to its own, and on a copy of the data folder
    /// <paramref name="data"/> if one is given.
    /// </summary>
    public RealWindow(
        Action<Preferences>? prepare = null, SKSizeI? screen = null, IReadOnlyDictionary<string, string>? environment = null,
        string? data = null)
    {
        size = screen ?? Size;
        if (data is not null)
            Game.Foundation.Utilities.DirectoryCopy(data, DataFolder, copySubDirs: true);
        if (prepare is not null)
        {
            var preferences = new Preferences(DataFolder);
            prepare(preferences);
            preferences.Save();
        }

        string[] options =
        [
            "-displayfd", "1", "-nolisten", "tcp", "-nocursor",
            "-screen", "0", $"{size.Width}x{size.Height}x24", "-fbdir", folder.FullName,
        ];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        display = $":{server.StandardOutput.ReadLine()}";
        game = StartGame(environment ?? new Dictionary<string, string>());

        // On a large display the program takes most of it, not all; a person would make it fill the screen.
        Xdotool("search", "--sync", "--name", "^Kalvora$", "windowmove", "0", "0", "windowsize", $"{size.Width}", $"{size.Height}");
    }

    /// <summary>What the program last said that it shows: whether a running match can be seen, and the top page.</summary>
    public string Shows { get; private set; } = "";

    /// <summary>The programs this needs that cannot be found on the search path.</summary>
    public static IEnumerable<string> MissingTools() => Tools.Where(tool => !OnPath(tool));

    /// <summary>What the program has written to its error stream, which reaches the terminal too.</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (errors)
                return [.. errors];
        }
    }

    public string DataFolder => Path.Combine(folder.FullName, "data");

    /// <summary>The dump of the display that the server keeps up to date: a header, then 32 bits a pixel.</summary>
    public string ScreenFile => Path.Combine(folder.FullName, "Xvfb_screen0");

    public SKSizeI ScreenSize => size;

    public int ProcessId => game.Id;

    public void Click(SKPoint pixel) => Xdotool("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "sleep", "0.1", "click", "1");

    /// <summary>Clicks as a person does, the button held down over a few pictures.</summary>
    public void ClickAndHold(SKPoint pixel) => Xdotool(
        "mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "sleep", "0.1", "mousedown", "1", "sleep", "0.15", "mouseup", "1");

    /// <summary>Clicks the control where the twin shows it, and lets the twin take the same step.</summary>
    public void Click(Driver twin, string text)
    {
        Click(PointOf(twin, text));
        twin.Click(text);
        twin.Idle();
    }

    /// <summary>Asks the program to close, as a click on the window's close button does.</summary>
    public void AskToClose()
    {
        var search = OnDisplay("xdotool", "search", "--name", "^Kalvora$");
        search.RedirectStandardOutput = true;
        using var tool = Process.Start(search)!;
        var window = tool.StandardOutput.ReadLine() ?? throw new DriveException("No window is named Kalvora.");
        tool.WaitForExit();
        CloseRequest.Send(display, nuint.Parse(window, CultureInfo.InvariantCulture));
    }

    /// <summary>The window's pixel at the middle of the control where the twin shows it.</summary>
    public static SKPoint PointOf(Driver twin, string text)
    {
        twin.Settle();
        var point = Finder.PointOn(Finder.Control(text) ?? throw new DriveException($"The twin shows no \"{text}\"."));
        return new SKPoint(point.X * Stage.Scale, point.Y * Stage.Scale);
    }

    public void Xdotool(params string[] commands)
    {
        using var tool = Start("xdotool", commands);
        tool.WaitForExit();
    }

    /// <summary>Waits until the display has shown the picture for a moment, as closely as two renderers agree.</summary>
    public void WaitFor(Texture expected)
    {
        const int Agreeing = 4;
        const double ToleratedShare = 0.01;
        var pixels = expected.ReadPixels();
        var share = 1.0;
        Watch(() => $"{share:P1} of the window still differs from the expected picture.", () =>
        {
            share = DifferingShare(pixels);
            return share < ToleratedShare;
        }, Agreeing);
    }

    /// <summary>
    /// Waits until the display differs from the screen as it was, and then holds still for a moment: for a step whose
    /// picture cannot be foretold.
    /// </summary>
    public void WaitForChange(byte[] before)
    {
        const int Still = 5;
        Watch(() => "The window has not changed.", () => !Screen().SequenceEqual(before), inARow: 1);
        var last = Screen();
        Watch(() => "The window does not hold still.", () =>
        {
            var now = Screen();
            var same = now.SequenceEqual(last);
            last = now;
            return same;
        }, Still);
    }

    /// <summary>Waits until the program says that it shows something that begins with these words, and returns all it said.</summary>
    public string WaitUntilShows(string words)
    {
        Watch(() => $"The game shows \"{Shows}\", not \"{words}\".", () => Shows.StartsWith(words, StringComparison.Ordinal), inARow: 1);
        return Shows;
    }

    /// <summary>The pixels on the display now.</summary>
    public byte[] Screen()
    {
        var dump = File.ReadAllBytes(ScreenFile);
        return dump[^(size.Width * size.Height * sizeof(uint))..];
    }

    public int WaitForExit()
    {
        if (!game.WaitForExit(Patience))
            throw new DriveException("The game is still running.");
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

    static bool OnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(directory => File.Exists(Path.Combine(directory, program)));

    /// <summary>Looks at the display every tenth of a second until the condition has held so many times in a row.</summary>
    void Watch(Func<string> failure, Func<bool> condition, int inARow)
    {
        var watch = Stopwatch.StartNew();
        for (var held = 0; held < inARow;)
        {
            if (game.HasExited)
                throw new DriveException("The game has ended.");
            if (watch.Elapsed > Patience)
                throw new DriveException(failure());
            Thread.Sleep(100);
            held = condition() ? held + 1 : 0;
        }
    }

    Process Start(string program, params string[] arguments) => Process.Start(OnDisplay(program, arguments))!;

    /// <summary>The program, which says on its output what it shows.</summary>
    Process StartGame(IReadOnlyDictionary<string, string> environment)
    {
        var start = OnDisplay("dotnet", Program);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        start.Environment["KALVORA_REPORT_SHOW"] = "1";
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        var started = new Process { StartInfo = start };
        started.OutputDataReceived += (_, line) => Report(line.Data);
        started.ErrorDataReceived += (_, line) => KeepError(line.Data);
        started.Start();
        started.BeginOutputReadLine();
        started.BeginErrorReadLine();
        return started;
    }

    ProcessStartInfo OnDisplay(string program, params string[] arguments) => new(program, arguments)
    {
        Environment = { ["DISPLAY"] = display, ["KALVORA_DATA"] = DataFolder, ["LC_ALL"] = "en_GB.UTF-8" },
    };

    void Report(string? line) => Shows = line ?? Shows;

    void KeepError(string? line)
    {
        if (line is null)
            return;

        Console.Error.WriteLine(line);
        lock (errors)
            errors.Add(line);
    }

    double DifferingShare(SKColor[] expected)
    {
        const int Noticeable = 24;
        var screen = Screen();
        var differing = 0;
        for (var i = 0; i < expected.Length; i++)
        {
            var shown = new SKColor(BinaryPrimitives.ReadUInt32LittleEndian(screen.AsSpan(i * sizeof(uint))));
            if (Math.Abs(shown.Green - expected[i].Green) + Math.Abs(shown.Blue - expected[i].Blue) > 2 * Noticeable)
                differing++;
        }

        return (double)differing / expected.Length;
    }
}
