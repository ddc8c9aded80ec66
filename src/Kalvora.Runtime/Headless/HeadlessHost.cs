using System.Runtime.ExceptionServices;

namespace Kalvora.Runtime;

/// <summary>
/// Runs the real frame loop on a virtual clock, for tests and tools. An exception that a handler or routine
/// logs is thrown again from the call that ran it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    const int FramesPerTick = 200;
    const double PatienceSeconds = 600;

    readonly bool ownsFolder;
    Exception? fault;

    /// <summary>Starts the host on <paramref name="dataFolder"/>, or on a new folder that goes when the host does.</summary>
    public HeadlessHost(string? dataFolder = null, long seed = 1)
    {
        ownsFolder = dataFolder is null;
        Platform = new HeadlessPlatform(dataFolder ?? Directory.CreateTempSubdirectory("kalvora-").FullName);
        LogStream.Faulted += Remember;
        Rng.Seed(seed);
        Host.Start(Platform);
    }

    public HeadlessPlatform Platform { get; }

    /// <summary>Runs after the frames of each tick, where a window would draw.</summary>
    public Action? AfterTick { get; set; }

    /// <summary>Ends the program and starts it again on the same data, with no screen set defined.</summary>
    public void Restart()
    {
        Host.Start(Platform);
        ThrowIfFaulted();
    }

    /// <summary>Asks the program to end, as the window's close button does, and runs a frame for what that shows.</summary>
    public void AskToClose()
    {
        Host.AskToQuit();
        Tick();
    }

    /// <summary>Runs exactly one frame; no time passes.</summary>
    public void Step()
    {
        FrameLoop.Step();
        ThrowIfFaulted();
    }

    /// <summary>Lets the time of one picture pass and runs its frames, or fewer once <paramref name="stop"/> holds.</summary>
    public void Tick(Func<bool>? stop = null)
    {
        Platform.Time.Pass(1.0 / FrameLoop.TargetFrameRate);
        var frames = 0;
        FrameLoop.Advance(() => ++frames < FramesPerTick && fault is null && stop?.Invoke() != true);
        AfterTick?.Invoke();
        ThrowIfFaulted();
    }

    public void Run(double seconds)
    {
        var end = Clock.Seconds + seconds;
        while (Clock.Seconds < end)
            Tick();
    }

    /// <summary>Runs up to the first frame after which <paramref name="condition"/> holds.</summary>
    public void RunUntil(Func<bool> condition, double limitSeconds = PatienceSeconds)
    {
        var end = Clock.Seconds + limitSeconds;
        while (!condition())
        {
            if (Clock.Seconds > end)
                throw new TimeoutException($"Still waiting after {limitSeconds} s.");
            Tick(condition);
        }

        ThrowIfFaulted();
    }

    /// <summary>Runs until no routine or tween has work.</summary>
    public void RunUntilIdle(double limitSeconds = PatienceSeconds)
    {
        Tick();
        RunUntil(() => FrameLoop.IsIdle, limitSeconds);
    }

    public void ThrowIfFaulted()
    {
        if (Interlocked.Exchange(ref fault, null) is { } exception)
            ExceptionDispatchInfo.Throw(exception);
    }

    public void Dispose()
    {
        SafeFile.Changing = null;
        SafeFile.Reading = null;
        Host.Stop();
        LogStream.Faulted -= Remember;
        if (ownsFolder && Directory.Exists(Platform.DataFolder))
            Directory.Delete(Platform.DataFolder, recursive: true);
        ThrowIfFaulted();
    }

    void Remember(Exception exception) => fault ??= exception;
}
