using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Bench;

/// <summary>What ten times the teams cost to load (at most twelve times), in a new process and in a warm one.</summary>
sealed class StartScalingBenchmark : IBenchmark
{
    const int Factor = 10;
    const int Runs = 7;

    public IEnumerable<(string, double)> Run()
    {
        var many = TimeLoads(prepare: MultiplyTeams);
        var builtIn = TimeLoads(prepare: null);
        yield return ("start_10x_teams_ratio", many.Cold / builtIn.Cold);
        yield return ("reload_10x_teams_ratio", many.Warm / builtIn.Warm);
    }

    static (double Cold, double Warm) TimeLoads(Action? prepare)
    {
        using var host = BenchGame.Start();
        prepare?.Invoke();
        var cold = Measure.Median(Runs, () => ColdStart.Milliseconds(Host.DataFolder));

        // The fastest counts: other programs interrupt a long run more often than a short one, and the first runs warm up.
        return (cold, Enumerable.Range(0, 3 * Runs).Min(_ => TimeReload(host)));
    }

    /// <summary>Each load pays for its own garbage; otherwise only the large one would be interrupted by a collection.</summary>
    static double TimeReload(HeadlessHost host)
    {
        host.Restart();
        return Measure.Milliseconds(() =>
        {
            BenchGame.Load(host);
            GC.Collect();
        });
    }

    static void MultiplyTeams()
    {
        var teams = TeamLoading.Instance.Teams;
        var loaders = Loading.Instance.TeamLoaders;
        var nextId = teams.GetHighestId() + 1;
        foreach (var team in Enumerable.Repeat(teams, Factor - 1).SelectMany(all => all))
        {
            var copy = new Team(team) { id = nextId++ };
            File.Copy(ImageHelper.GetFullImagePath(team.ImagePath), copy.ImagePath + ".png");
            foreach (var loader in loaders)
                loader.Records.Append(string.Join('\n', loader.LinesOf(copy)));
        }

        RecordFiles.TrySave(loaders);
    }
}
