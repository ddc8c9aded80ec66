/*
 * Keeps the timers in one list, which the frame loop polls through FireDue until a timer's owner
 * is destroyed.
 */
namespace Kalvora.Runtime;

/// <summary>The repeating timers of all components.</summary>
static class Timers
{
    static readonly List<Timer> timers = [];

    public static void Start(Component owner, Action action, double delay, double interval)
    {
        var timer = new Timer(action, interval) { Due = Clock.Seconds + delay };
        timers.Add(timer);
        owner.WhenDestroyed(() => timers.Remove(timer));
    }

    public static void FireDue()
    {
        while (timers.Find(static timer => timer.Due <= Clock.Seconds) is { } timer)
        {
            // Counted from now, so missed turns are dropped: with interval 1, due at 5 but run at
            // 8.5, it fires once, then at 9.5.
            timer.Due = Clock.Seconds + timer.Interval;
            LogStream.Guard(timer.Action);
            FrameLoop.Invalidate();
        }
    }

    sealed class Timer(Action action, double interval)
    {
        public Action Action => action;

        /// <summary>
        /// With zero or less, the timer would stay due and FireDue would never return.
        /// </summary>
        public double Interval { get; } = interval > 0 ? interval : throw new ArgumentOutOfRangeException(nameof(interval));

        public double Due { get; set; }
    }
}
