using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Bench;

/// <summary>How much longer ten times the teams take to load (at most twelve times), with the compiler's share left out.</summary>
sealed class StartScalingBenchmark : IBenchmark
{
    const int Factor = 10;
    const int WarmUps = 6;
    const int Runs = 9;

    public IEnumerable<(string, double)> Run()
    {
        var many = TimeLoads(prepare: MultiplyTeams);
        yield return ("start_10x_teams_ratio", many / TimeLoads(prepare: null));
    }

    static double TimeLoads(Action? prepare)
    {
        using var host = BenchGame.Start();
        prepare?.Invoke();
        Measure.Median(WarmUps, () => TimeRestart(host));
        return Measure.Median(Runs, () => TimeRestart(host));
    }

    static double TimeRestart(HeadlessHost host)
    {
        host.Restart();
        GC.Collect();
        return Measure.Milliseconds(() => BenchGame.Load(host));
    }

    static void MultiplyTeams()
    {
        var (teams, loaders) = (TeamLoading.Instance.Teams, Loading.Instance.TeamLoaders);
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
