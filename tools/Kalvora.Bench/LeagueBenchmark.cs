/*
 * Times league seasons played back to back on one headless host. The template is loaded once; each
 * timed season then starts its successor outside the timing, so the next run can begin with empty
 * tables. Match counts checked before and after stop the benchmark on a partial season.
 */
using Kalvora.Game.Localisation;
using Kalvora.Game.Tournaments;

namespace Kalvora.Bench;

/// <summary>A season of the largest league template, 1305 matches, through the frame loop (at most 400 ms).</summary>
sealed class LeagueBenchmark : IBenchmark
{
    const int Seasons = 9;
    const int MatchesInSeason = 1305;

    public IEnumerable<(string, double)> Run()
    {
        using var host = BenchGame.Start();
        var templates = Templates.CreateTemplates();
        Templates.LoadTemplate(templates.Index().First(entry => entry.Item.Name == Texts.TemplateLeaguesBigger).Index);
        yield return ("league_ms", Measure.Median(Seasons, () => TimeSeason(host)));
    }

    static double TimeSeason(HeadlessHost host)
    {
        var hub = TournamentUIManager.Instance;
        Measure.Require(MatchesPlayed() == 0, "a season from its start");
        var milliseconds = Measure.Milliseconds(() =>
        {
            hub.Simulate();
            host.RunUntil(() => TournamentSimulation.Instance.Podium is not null);
        });
        Measure.Require(MatchesPlayed() == MatchesInSeason, "a whole season");

        // The next press starts the next season.
        hub.Simulate();
        return milliseconds;
    }

    /// <summary>
    /// A match counts in the rows of both its teams, so the sum is halved: 2610 gives 1305.
    /// </summary>
    static int MatchesPlayed() =>
        TournamentCreation.Instance.Groups.SelectMany(table => table.Teams).Sum(row => row.Figures.Matches) / 2;
}
