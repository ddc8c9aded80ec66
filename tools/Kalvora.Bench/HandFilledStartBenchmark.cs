using System.Text;
using System.Text.RegularExpressions;
using Kalvora.Drive;
using Kalvora.Game.Foundation;

namespace Kalvora.Bench;

/// <summary>
/// Starts on record files filled by hand: 40,000 player lines whose last value has lost its ")", beside as many sound
/// ones, and 10,000 added teams that have nothing but a name. For each, the load in a new process through the driver, in
/// ms, and in the real window the time from the start button to the hub and the longest time for which the loading
/// picture stood still. Also the notices that the damaged lines bring to the screen in the first minute, and the lines and
/// kilobytes of the run log that each start leaves when the program is closed.
/// </summary>
sealed partial class HandFilledStartBenchmark : IBenchmark
{
    const int PlayerLines = 40_000;
    const int AddedTeams = 10_000;
    const int Runs = 3;
    const double NoticeSeconds = 60;
    const string LoadingPanel = "LoadingPanel";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    public IEnumerable<(string, double)> Run()
    {
        var root = Directory.CreateTempSubdirectory("kalvora-bench-");
        var seed = Seed(root.CreateSubdirectory("seed").FullName);
        (string Name, string Folder)[] cases =
        [
            ("40000_sound_lines", Vary(seed, root, "sound", ManyPlayers(seed, damaged: false))),
            ("40000_damaged_lines", Vary(seed, root, "damaged", ManyPlayers(seed, damaged: true))),
            ("10000_added_teams", Vary(seed, root, "added", ManyTeams(seed))),
        ];

        foreach (var (name, folder) in cases)
            yield return ($"start_ms_{name}", Measure.Median(Runs, () => ColdStart.Milliseconds(Copy(folder, root))));
        yield return ("notices_40000_damaged_lines", NoticesOf(Copy(cases[1].Folder, root)));
        foreach (var (name, folder) in cases)
        {
            var log = RunLogOf(Copy(folder, root));
            yield return ($"run_log_lines_{name}", log.Count('\n') + 1);
            yield return ($"run_log_kb_{name}", Encoding.UTF8.GetByteCount(log) / 1024.0);
        }

        if (Measure.LacksWindowTools("window_start_ms"))
            cases = [];

        foreach (var (name, folder) in cases)
        {
            var (start, stand) = InWindow(folder, Copy(folder, root));
            yield return ($"window_start_ms_{name}", start * 1000);
            yield return ($"window_loading_stand_ms_{name}", stand * 1000);
        }

        root.Delete(recursive: true);
    }

    /// <summary>The built-in world, as the first start leaves it.</summary>
    static string Seed(string folder)
    {
        using (var host = new HeadlessHost(folder))
            BenchGame.Load(host);
        return folder;
    }

    static string Vary(string seed, DirectoryInfo root, string name, (string File, string Text) change)
    {
        var folder = Path.Combine(root.FullName, name);
        Utilities.DirectoryCopy(seed, folder, copySubDirs: true);
        File.WriteAllText(Path.Combine(folder, "GameData", change.File), change.Text);
        return folder;
    }

    /// <summary>A load rewrites the files, and makes what teams lack: each run starts on a copy.</summary>
    static string Copy(string folder, DirectoryInfo root)
    {
        var copy = root.CreateSubdirectory(Path.GetRandomFileName()).FullName;
        Utilities.DirectoryCopy(folder, copy, copySubDirs: true);
        return copy;
    }

    /// <summary>The built-in players over and over, each line without its unique id and, if damaged, cut after the nation.</summary>
    static (string, string) ManyPlayers(string seed, bool damaged)
    {
        var lines = File.ReadAllLines(Path.Combine(seed, "GameData", "PlayerDATA.txt"));
        var ending = damaged ? "NT($1 %" : "NT($1) %";
        var many = Enumerable.Range(0, PlayerLines)
            .Select(index => NationAndId().Replace(lines[index % lines.Length], ending));
        return ("PlayerDATA.txt", string.Join('\n', many) + "\n");
    }

    /// <summary>The teams file of the data folder with 10,000 teams added that have nothing but a name.</summary>
    internal static (string File, string Text) ManyTeams(string seed)
    {
        var file = Path.Combine(seed, "GameData", "TeamsDATA.txt");
        var added = Enumerable.Range(1, AddedTeams).Select(index => $"# ID({1000 + index}) CO(1) FO(433) NA(Added {index}) %");
        return ("TeamsDATA.txt", File.ReadAllText(file) + string.Join('\n', added) + "\n");
    }

    /// <summary>The different messages on screen in the first minute after a start.</summary>
    static int NoticesOf(string folder)
    {
        using var driver = new Driver(new DriveOptions { Data = folder, Ready = true });
        HashSet<string> seen = [];
        for (var second = 0; second < NoticeSeconds; second++)
        {
            seen.UnionWith(DebugCustom.Instance.Popups.Select(popup => popup.Text));
            driver.Wait(1);
        }

        return seen.Count;
    }

    /// <summary>The run log as closing the program after the load writes it.</summary>
    static string RunLogOf(string folder)
    {
        string path;
        using (var driver = new Driver(new DriveOptions { Data = folder, Ready = true }))
        {
            path = FileLocator.RunLogPath;
            driver.Host.AskToClose();
        }

        return File.ReadAllText(path);
    }

    /// <summary>
    /// Seconds from the press of the start button to the hub, and the longest stand of the picture meanwhile. The twin,
    /// on a copy, only says where the button is: its own load would take the window's processor.
    /// </summary>
    static (double Start, double Stand) InWindow(string folder, string twinFolder)
    {
        using var twin = new Driver(new DriveOptions
        {
            Data = twinFolder, Size = RealWindow.Size, Prepare = _ => Driver.PassGatesAndTutorial(GameData.SetInt),
        });
        using var window = new RealWindow(preferences => Driver.PassGatesAndTutorial(preferences.SetInt), data: folder);
        window.WaitFor(twin.Picture());
        using var watch = new PictureWatch(window, limit: Patience.TotalSeconds);
        var pressed = watch.Now;
        window.Click(RealWindow.PointOf(twin, "#start"));
        WaitWhile(watch, () => !window.Shows.Contains(LoadingPanel, StringComparison.Ordinal));
        WaitWhile(watch, () => window.Shows.Contains(LoadingPanel, StringComparison.Ordinal));
        return (watch.Now - pressed, watch.LongestWorking);
    }

    static void WaitWhile(PictureWatch watch, Func<bool> condition)
    {
        var end = watch.Now + Patience.TotalSeconds;
        while (condition())
        {
            if (watch.Now > end)
                throw new DriveException("The game does not finish loading.");
            Thread.Sleep(20);
        }
    }

    [GeneratedRegex(@"NT\((\d+)\)( UI\(\d+\))? %")]
    private static partial Regex NationAndId();
}
