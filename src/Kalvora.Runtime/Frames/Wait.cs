namespace Kalvora.Runtime;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    readonly double dueTime;
    readonly Func<bool>? condition;

    Wait(bool atEndOfFrame = false, double dueTime = 0, Func<bool>? condition = null)
    {
        AtEndOfFrame = atEndOfFrame;
        this.dueTime = dueTime;
        this.condition = condition;
    }

    /// <summary>The next frame, for work in steps. To watch for something, <see cref="Until"/> lets the loop rest.</summary>
    public static Wait Frame => default;

    /// <summary>The end of this frame, or of the next when this one is already ending.</summary>
    public static Wait EndOfFrame => new(atEndOfFrame: true);

    internal bool AtEndOfFrame { get; }

    internal bool IsOver => condition?.Invoke() ?? Clock.Seconds >= dueTime;

    /// <summary>Whether the wait ends by itself, without anything else happening first.</summary>
    internal bool EndsByItself => condition is null;

    /// <summary>Real seconds, however many frames pass in them; at least until the next frame.</summary>
    public static Wait Seconds(double seconds) => new(dueTime: seconds > 0 ? Clock.Seconds + seconds : 0);

    /// <summary>The first later frame in which <paramref name="condition"/> holds.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
