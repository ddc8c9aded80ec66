using System.Diagnostics;
using Kalvora.Drive;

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

    /// <summary>Whether the tools of the real window are missing; if so, it says that the named figures are skipped.</summary>
    public static bool LacksWindowTools(string figures)
    {
        var missing = RealWindow.MissingTools().ToList();
        if (missing.Count > 0)
            Console.WriteLine($"{figures} skipped: {string.Join(" and ", missing)} not found.");
        return missing.Count > 0;
    }
}
