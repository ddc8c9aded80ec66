using System.Diagnostics;

namespace Kalvora.Bench;

/// <summary>Timing on the wall clock. A figure is the median of several runs, unless its benchmark says why not.</summary>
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

    /// <summary>Stops the benchmarks rather than print the time of work that was not done.</summary>
    public static void Require(bool done, string what)
    {
        if (!done)
            throw new InvalidOperationException($"Not measured: {what}.");
    }
}
