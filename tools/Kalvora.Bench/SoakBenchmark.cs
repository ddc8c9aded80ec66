using System.Diagnostics;
using Kalvora.Drive;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Bench;

/// <summary>
/// The memory of the whole program, screens and all, over 50 tournaments played by clicks and 20 reloads of the game's
/// screens: the most it held (at most 350 MB), and how much more its objects take at the end than after the first
/// tournament. The native caches of pictures and glyphs fill as more teams are shown; the objects must not grow.
/// </summary>
sealed class SoakBenchmark : IBenchmark
{
    const int Tournaments = 50;
    const int Reloads = 20;

    public IEnumerable<(string, double)> Run()
    {
        using var driver = Driver.Ready();
        PlayOne(driver);
        var most = Megabytes();
        var settled = ManagedMegabytes();
        for (var played = 1; played < Tournaments; played++)
        {
            PlayOne(driver);
            most = Math.Max(most, Megabytes());
        }

        for (var reload = 0; reload < Reloads; reload++)
        {
            SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative);
            driver.Until(() => Loading.IsLoadingFinished, "the game's screens");
            driver.Idle();
            most = Math.Max(most, Megabytes());
        }

        Measure.Require(driver.Sees("#go-tournament"), "reloads that end on the hub");
        yield return ("soak_most_mb", most);
        yield return ("soak_managed_growth_mb", ManagedMegabytes() - settled);
    }

    static void PlayOne(Driver driver)
    {
        driver.PlayWholeTournament();
        Measure.Require(driver.Sees("#champion"), "a tournament played to its champion");
        driver.Picture();
        driver.GiveUpTournament();
    }

    static double ManagedMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024);

    /// <summary>The process's resident memory once the collector has let go of what nothing holds.</summary>
    static double Megabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024.0 * 1024);
    }
}
