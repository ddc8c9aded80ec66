namespace Kalvora.Runtime;

/// <summary>Work that goes on over several frames, written as an iterator of waits.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    bool stepping;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        IsRunning = owner.IsAlive;
    }

    public bool IsRunning { get; private set; }

    internal Component Owner { get; }

    internal Wait Waiting { get; private set; }

    /// <summary>The frame in which the routine last ran.</summary>
    internal long LastFrame { get; private set; }

    /// <summary>Ends the routine where it waits; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        if (!stepping)
            LogStream.Guard(steps.Dispose);
    }

    /// <summary>Runs to the next wait if the present one is over, and tells whether it was.</summary>
    internal bool TryResume()
    {
        if (!IsRunning)
            return false;

        try
        {
            if (!Waiting.IsOver)
                return false;

            stepping = true;
            LastFrame = FrameLoop.FrameNumber;
            if (steps.MoveNext())
                Waiting = steps.Current;
            else
                IsRunning = false;
        }
        catch (Exception exception)
        {
            IsRunning = false;
            LogStream.Write(exception);
        }

        stepping = false;
        if (!IsRunning)
            LogStream.Guard(static steps => steps.Dispose(), steps);
        return true;
    }
}
