using System.Diagnostics;
using System.Globalization;
using System.IO.MemoryMappedFiles;

namespace Kalvora.Drive;

/// <summary>
/// Looks at the display of a real window every few milliseconds, beside the program's word on what it shows, and
/// notes each time that the picture of a running match stood for longer than <see cref="Limit"/> seconds.
/// </summary>
public sealed class PictureWatch : IDisposable
{
    const int SampleMilliseconds = 4;

    readonly RealWindow window;
    readonly Thread thread;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<string> stops = [];
    volatile bool done;
    double lastChange;

    public PictureWatch(RealWindow window, double limit)
    {
        this.window = window;
        Limit = limit;
        thread = new Thread(Watch) { IsBackground = true };
        thread.Start();
    }

    public double Limit { get; }

    /// <summary>The longest time, in seconds, that the display stood while a running match was on show.</summary>
    public double LongestRunning { get; private set; }

    /// <summary>The same while frames had work left when a picture was due.</summary>
    public double LongestWorking { get; private set; }

    /// <summary>Seconds since the watch began.</summary>
    public double Now => clock.Elapsed.TotalSeconds;

    /// <summary>When the display, or the program's word on it, last changed.</summary>
    public double LastChange => Volatile.Read(ref lastChange);

    /// <summary>When and on what a running match's picture stood, and whatever else the caller adds.</summary>
    public IReadOnlyList<string> Stops
    {
        get
        {
            lock (stops)
                return [.. stops];
        }
    }

    public void Note(string stop)
    {
        lock (stops)
            stops.Add(stop);
    }

    public void Dispose()
    {
        done = true;
        thread.Join();
    }

    void Watch()
    {
        var bytes = window.ScreenSize.Width * window.ScreenSize.Height * sizeof(uint);
        using var file = MemoryMappedFile.CreateFromFile(
            File.Open(window.ScreenFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), null, 0,
            MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
        using var view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        var offset = view.Capacity - bytes;
        var (last, now) = (new byte[bytes], new byte[bytes]);
        var lastState = "";
        var stopped = false;
        while (!done)
        {
            view.ReadArray(offset, now, 0, bytes);
            var time = Now;
            var shows = window.Shows;
            var state = shows.Split(' ')[0];
            if (!now.AsSpan().SequenceEqual(last) || state != lastState)
            {
                (last, now) = (now, last);
                Volatile.Write(ref lastChange, time);
                stopped = false;
            }

            lastState = state;
            var gap = time - lastChange;
            if (state == "running")
            {
                LongestRunning = Math.Max(LongestRunning, gap);
                if (gap > Limit && !stopped)
                {
                    stopped = true;
                    Note(string.Create(CultureInfo.InvariantCulture, $"a picture that stood from {lastChange:0.0} s on {shows}"));
                }
            }
            else if (state == "working")
            {
                LongestWorking = Math.Max(LongestWorking, gap);
            }

            Thread.Sleep(SampleMilliseconds);
        }
    }
}
