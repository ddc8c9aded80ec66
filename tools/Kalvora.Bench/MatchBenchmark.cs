using Kalvora.Game.Database;
using Kalvora.Game.Matches;

namespace Kalvora.Bench;

/// <summary>A whole instant match between built-in teams, with its ratings: at most 60 µs and 40000 bytes.</summary>
sealed class MatchBenchmark : IBenchmark
{
    const int Matches = 10_000;
    const int Runs = 9;

    public IEnumerable<(string, double)> Run()
    {
        using var host = BenchGame.Start();
        yield return ("match_us", Measure.Median(Runs, () => Measure.Milliseconds(() => Play(host))) * 1000 / Matches);

        // Allocation does not depend on what else the machine does, so one run tells.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Play(host);
        yield return ("match_bytes", (GC.GetAllocatedBytesForCurrentThread() - allocated) / Matches);
    }

    static void Play(HeadlessHost host)
    {
        var teams = TeamLoading.Instance.Teams;
        for (var played = 0; played < Matches; played++)
        {
            var row = new MatchEngine { isGroupGame = true };
            row.Cards.A.LoadTeam(Rng.Pick(teams), statRemoval: false);
            row.Cards.B.LoadTeam(Rng.Pick(teams), statRemoval: false);
            row.StartMatch();
            host.Step();
            Measure.Require(row.MatchFinished, "a whole match");
        }
    }
}
