using Kalvora.Game.Editing;

namespace Kalvora.Bench;

/// <summary>Saving a team of the built-in world with a change in each of the six record files (at most 150 ms).</summary>
sealed class TeamSaveBenchmark : IBenchmark
{
    const int Runs = 9;

    public IEnumerable<(string, double)> Run()
    {
        using var host = BenchGame.Start();
        yield return ("team_save_ms", Measure.Median(Runs, () => TimeSave(CreateAndEdit.Instance)));
    }

    static double TimeSave(CreateAndEdit editor)
    {
        editor.General.TeamNameUpdate(editor.Team.name + "x");
        editor.Squad.RandomPlayer();
        editor.Squad.AddReservPlayer();
        editor.Coach.RandomCoach();
        editor.Stadiums.RandomStadium();
        editor.Kits.SetPattern(editor.Kits.Shown.patternType == 0 ? 1 : 0);
        var milliseconds = Measure.Milliseconds(editor.EditTeam);
        Measure.Require(editor.Draft.State == CustomizationState.Saved, "a save that succeeds");
        return milliseconds;
    }
}
