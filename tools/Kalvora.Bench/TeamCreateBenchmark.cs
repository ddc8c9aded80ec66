using Kalvora.Game.Database;
using Kalvora.Game.Editing;
using Kalvora.Game.Localisation;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Saves;

namespace Kalvora.Bench;

/// <summary>
/// Creating a team, which first reads every stored team id: in the record files, the all-time files and each saved
/// tournament, here forty saves of a played season of the largest league (at most 150 ms). And opening the list of those
/// saves, which reads and checks each whole to mark those that cannot be read (at most 250 ms).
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
        Measure.Require(saves.Saves.Count(save => save.IsReadable) == Saves, "every save listed as one that can be read");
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
