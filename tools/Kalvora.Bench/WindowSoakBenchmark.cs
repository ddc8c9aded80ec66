using System.Globalization;
using Kalvora.Drive;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Widgets;

namespace Kalvora.Bench;

/// <summary>
/// The memory of the built program in a real window on a virtual display, over 50 tournaments and 20 reloads of the
/// game's screens, all by real clicks: the most the process held (at most 350 MB), and how much more it holds at the end
/// than after the first tournament. A headless twin says where to click and, where no dice are involved, what the window
/// must then show. Results differ between the two, but the presses to a champion do not.
/// </summary>
sealed class WindowSoakBenchmark : IBenchmark
{
    const int Tournaments = 50;
    const int Reloads = 20;

    public IEnumerable<(string, double)> Run()
    {
        if (Measure.LacksWindowTools("window_most_mb and window_growth_mb"))
            yield break;

        using var twin = new Driver(new DriveOptions { Size = RealWindow.Size, Prepare = _ => Prepare(GameData.SetInt) });
        using var window = new RealWindow(preferences => Prepare(preferences.SetInt));
        using var memory = new ResidentMemory(window.ProcessId);
        window.WaitFor(twin.Picture());
        window.Click(twin, "#start");
        window.WaitFor(twin.Picture());

        PlayOne(twin, window);
        var settled = memory.Now();
        for (var played = 1; played < Tournaments; played++)
            PlayOne(twin, window);

        for (var reload = 0; reload < Reloads; reload++)
            Reload(twin, window);

        Measure.Require(twin.Sees("#go-tournament"), "reloads that end on the hub");
        yield return ("window_most_mb", memory.Most);
        yield return ("window_growth_mb", memory.Now() - settled);
    }

    /// <summary>Past the gates and the tutorial, with instant results.</summary>
    static void Prepare(Action<string, int> setInt)
    {
        Driver.PassGatesAndTutorial(setInt);
        setInt(Identifers.Instant, 1);
    }

    /// <summary>Plays the eight groups to their champion, goes back and resets the tournament.</summary>
    static void PlayOne(Driver twin, RealWindow window)
    {
        Step(twin, window, "#go-tournament");
        Step(twin, window, "#templates");
        Played(twin, window, Texts.TemplateGroupsNormal);
        while (!twin.Sees("#champion"))
            Played(twin, window, twin.Sees("#go-on") ? "#go-on" : "#simulate");
        Played(twin, window, "#back");
        Played(twin, window, "#reset-tournament");
        Step(twin, window, "#yes");
    }

    /// <summary>Settings, the start menu, and Enter on the start screen, which loads the game's screens again.</summary>
    static void Reload(Driver twin, RealWindow window)
    {
        Step(twin, window, "#go-settings");
        Step(twin, window, "#start-menu");
        window.Xdotool("key", "Return");
        twin.Press(Key.Enter);
        twin.Idle();
        window.WaitFor(twin.Picture());
    }

    /// <summary>A click after which the window must show what the twin shows.</summary>
    static void Step(Driver twin, RealWindow window, string text)
    {
        window.Click(twin, text);
        window.WaitFor(twin.Picture());
    }

    /// <summary>A click whose picture holds the dice's results, which differ between the two.</summary>
    static void Played(Driver twin, RealWindow window, string text)
    {
        var before = window.Screen();
        window.Click(twin, text);
        window.WaitForChange(before);
    }

    /// <summary>Reads the resident memory of a process, and keeps the most it has seen, a reading every 50 ms.</summary>
    sealed class ResidentMemory : IDisposable
    {
        readonly string status;
        readonly Lock gate = new();
        readonly Timer timer;
        double most;

        public ResidentMemory(int processId)
        {
            status = Path.Combine("/proc", processId.ToString(CultureInfo.InvariantCulture), "status");
            timer = new Timer(_ => Read(), null, TimeSpan.Zero, TimeSpan.FromMilliseconds(50));
        }

        public double Most
        {
            get
            {
                Now();
                lock (gate)
                    return most;
            }
        }

        public double Now()
        {
            var line = File.ReadLines(status).First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
            var kilobytes = long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
            lock (gate)
                most = Math.Max(most, kilobytes / 1024.0);
            return kilobytes / 1024.0;
        }

        public void Dispose() => timer.Dispose();

        /// <summary>A game that has ended leaves nothing to read; the benchmark finds that out by itself.</summary>
        void Read()
        {
            try
            {
                Now();
            }
            catch (IOException)
            {
            }
        }
    }
}
