using Kalvora.Drive;
using Kalvora.Game.Configuration;
using Kalvora.Game.Database;
using Kalvora.Widgets;
using SkiaSharp;

namespace Kalvora.Bench;

/// <summary>
/// A picture of the Federations tab of the settings with 10,000 added teams beside the built-in ones (at most 8 ms), and
/// alone the question whether a minor team is missing, which the tab's import button asks for every picture (at most
/// 0.1 ms).
/// </summary>
sealed class FederationsTabBenchmark : IBenchmark
{
    const int Pictures = 60;
    const int Runs = 5;

    public IEnumerable<(string, double)> Run()
    {
        var folder = Directory.CreateTempSubdirectory("kalvora-bench-").FullName;
        using (var driver = new Driver(new DriveOptions { Data = folder, Ready = true }))
        {
            var (file, teams) = HandFilledStartBenchmark.ManyTeams(folder);
            File.WriteAllText(Path.Combine(folder, "GameData", file), teams);
            driver.Restart();
            driver.Idle();
            driver.Click("#go-settings");
            driver.Click("#tab-federations");
            driver.Settle();
            Measure.Require(driver.Sees("#add-minor-teams"), "the Federations tab open");
            Measure.Require(TeamLoading.Instance.Teams.Count > 10_000 && MinorTeamImport.IsAvailable, "10,000 teams added");

            using var surface = SKSurface.Create(new SKImageInfo(Stage.WindowSize.Width, Stage.WindowSize.Height));
            yield return ("federations_tab_picture_ms_10000_teams", Measure.Median(Runs, () => Measure.Milliseconds(() =>
            {
                for (var picture = 0; picture < Pictures; picture++)
                {
                    Stage.Instance.Update();
                    Stage.Instance.Paint(surface.Canvas);
                }
            }) / Pictures));
            yield return ("minor_teams_missing_ms_10000_teams", Measure.Median(Runs, () => Measure.Milliseconds(() =>
            {
                for (var picture = 0; picture < Pictures; picture++)
                    _ = MinorTeamImport.IsAvailable;
            }) / Pictures));
        }

        Directory.Delete(folder, recursive: true);
    }
}
