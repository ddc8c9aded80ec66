using Kalvora.App.Common;
using Kalvora.App.Screens;
using Kalvora.Drive;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Statistics;
using Kalvora.Widgets;
using SkiaSharp;

namespace Kalvora.Bench;

/// <summary>
/// The slowest statistics screen to open, read and draw after 1000 finished tournaments (at most 50 ms), with a line in the
/// totals for every player of the world. The very first opening, which also compiles code, is a figure of its own.
/// </summary>
sealed class PageBenchmark : IBenchmark
{
    const int Tournaments = 1000;
    const int Openings = 7;

    public IEnumerable<(string, double)> Run()
    {
        using var driver = Driver.Ready();
        using var surface = SKSurface.Create(new SKImageInfo(Stage.WindowSize.Width, Stage.WindowSize.Height));
        FillRecords(driver);
        Stage.Instance.Paint(surface.Canvas);

        var team = TournamentScope.Whole.Teams[0];
        Func<Panel>[] screens =
        [
            () => new SectionPanel(new RecordsSection()), () => new SectionPanel(new RankingsSection()),
            () => new HistoryPage(), () => new StatisticsPage(),
            () => new TeamOfTheTournamentPage(), () => new TeamPage(team), () => new TeamStatisticsPage(team),
            () => new FormationDialog(team), () => new PlayerPage(new SquadMember(team, 9)),
        ];
        yield return ("page_first_ms", screens.Max(Time));
        yield return ("page_ms", screens.Max(screen => Measure.Median(Openings, () => Time(screen))));

        // Some screens read their files when they are made, so making one is timed too.
        double Time(Func<Panel> screen)
        {
            var milliseconds = Measure.Milliseconds(() =>
            {
                screen().OpenAtOnce();
                Stage.Instance.Update();
                Stage.Instance.Paint(surface.Canvas);
            });
            Stage.Instance.CloseAll();
            driver.Settle();
            return milliseconds;
        }
    }

    /// <summary>All teams take turns with invented figures. The last tournament is really played, and left running.</summary>
    static void FillRecords(Driver driver)
    {
        var teams = TeamLoading.Instance.Teams;
        for (var number = 1; number < Tournaments; number++)
        {
            var entrants = teams.Skip(number % (teams.Count - 2)).Take(3).ToList();
            entrants.ForEach(InventFigures);
            var podium = new Podium(entrants[0].id, entrants[1].id, entrants[2].id);
            RecordKeeper.Enter($"Cup {number}", TournamentFormat.Groups, podium, entrants);
        }

        driver.PlayWholeTournament();
        driver.Click("#back");
        driver.Settle();
    }

    static void InventFigures(Team team)
    {
        foreach (var counters in team.players.Select(player => player.stats.basicStats).Append(team.stats.groupStats))
        {
            for (var index = 0; index < counters.Length; index++)
                counters[index] = Rng.Range(1, 30);
        }

        team.stats[TeamStats.GroupStats.GoalsAgainst] *= -1;
    }

    /// <summary>Shows a section of the hub by itself.</summary>
    sealed class SectionPanel(Section section) : Panel
    {
        protected override bool IsOpaque => true;

        protected override void OnOpened() => section.OnShown();

        protected override Widget Build() => new Ground(section);
    }
}
