using System.Diagnostics;

namespace Kalvora.Bench;

/// <summary>Timing on the wall clock.</summary>
static class Measure
{
    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(int runs, Func<double> figure) =>
        Enumerable.Range(0, runs).Select(_ => figure()).Order().ElementAt(runs / 2);
}
