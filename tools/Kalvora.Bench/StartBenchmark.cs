namespace Kalvora.Bench;

/// <summary>Loading the built-in world: into an empty folder (at most 2500 ms), and from then on (at most 700).</summary>
sealed class StartBenchmark : IBenchmark
{
    const int Runs = 5;

    public IEnumerable<(string, double)> Run()
    {
        var root = Directory.CreateTempSubdirectory("kalvora-bench-");
        var starts = 0;
        yield return ("first_start_ms",
            Measure.Median(Runs, () => ColdStart.Milliseconds(root.CreateSubdirectory($"{starts++}").FullName)));
        yield return ("start_ms", Measure.Median(Runs, () => ColdStart.Milliseconds(Path.Combine(root.FullName, "0"))));
        root.Delete(recursive: true);
    }
}
