using Kalvora.Game.Database;
using Kalvora.Game.Editing;
using Kalvora.Game.Localisation;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Saves;

namespace Kalvora.Bench;

/// <summary>
/// Creating a team, which first reads every stored team id: in the record files, the all-time files and each saved
/// tournament, here forty saves of a played season of the largest league (at most 150 ms). And opening the list of those
/// saves, which shows their heads at once (at most 20 ms) and then reads each whole, one a frame, to mark those that cannot
/// be read.
/// </summary>
sealed class TeamCreateBenchmark : IBenchmark
{
    const int Runs = 9;
    const int Saves = 40;

    public IEnumerable<(string, double)> Run()
    {
        using var host = BenchGame.Start();
        var editor = CreateAndEdit.Instance;
        yield return ("team_create_ms", Measure.Median(Runs, () => TimeCreate(editor)));

        var bytes = PlaySeasonAndSave(host);
        yield return ("team_create_save_kb", bytes / 1024.0);
        yield return ("team_create_40_saves_ms", Measure.Median(Runs, () => TimeCreate(editor)));
        yield return ("save_list_40_saves_ms", Measure.Median(Runs, TimeSaveList));
        yield return ("save_list_40_saves_marked_ms", Measure.Median(Runs, () => TimeMarking(host)));
    }

    static double TimeCreate(CreateAndEdit editor)
    {
        var teams = TeamLoading.Instance.Teams.Count;
        var milliseconds = Measure.Milliseconds(editor.CreateTeam);
        Measure.Require(TeamLoading.Instance.Teams.Count == teams + 1, "a team created");
        return milliseconds;
    }

    static double TimeSaveList()
    {
        var saves = TournamentSaveManager.Instance;
        var milliseconds = Measure.Milliseconds(saves.OpenLoad);
        Measure.Require(saves.Saves.Count == Saves, "every save listed");
        return milliseconds;
    }

    /// <summary>Until every save of the list has been read whole, frames going on meanwhile.</summary>
    static double TimeMarking(HeadlessHost host)
    {
        var saves = TournamentSaveManager.Instance;
        var milliseconds = Measure.Milliseconds(() =>
        {
            saves.OpenLoad();
            host.RunUntil(() => !saves.IsMarkingSaves);
        });
        Measure.Require(saves.Saves.All(save => save.IsReadable), "every save listed as one that can be read");
        return milliseconds;
    }

    /// <returns>The size of one save.</returns>
    static int PlaySeasonAndSave(HeadlessHost host)
    {
        var templates = Templates.CreateTemplates();
        Templates.LoadTemplate(templates.Index().First(entry => entry.Item.Name == Texts.TemplateLeaguesBigger).Index);
        TournamentUIManager.Instance.Simulate();
        host.RunUntil(() => TournamentSimulation.Instance.Podium is not null);

        // The next press starts the next season, which may be saved before its first match.
        TournamentUIManager.Instance.Simulate();
        host.RunUntil(() => TournamentSimulation.Instance.Podium is null);
        var saves = TournamentSaveManager.Instance;
        saves.SaveTournament();
        Measure.Require(saves.saveID is not null, "a saved season");
        var first = saves.saveID!.Value;
        var saved = File.ReadAllBytes(TournamentSaveManager.PathOf(first));
        foreach (var id in Enumerable.Range(first + 1, Saves - 1))
            File.WriteAllBytes(TournamentSaveManager.PathOf(id), saved);
        return saved.Length;
    }
}
