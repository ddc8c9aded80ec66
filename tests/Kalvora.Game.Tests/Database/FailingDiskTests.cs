/*
 * Runs each operation that rewrites game data against a disk that refuses one change at a time,
 * and checks that a failure is reported and leaves the old data whole. Operations pairs what must
 * be set up beforehand with the call to run. DataFolder.FailEachChange refuses the first change,
 * then the second, and so on until the operation gets through. After that the data must differ and
 * a restart must load it in full.
 */
using Kalvora.Game.Configuration;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tests.Database;

public class FailingDiskTests
{
    /// <summary>
    /// The lambdas look up Instance when they run, which is after the test's restart, rather than
    /// when this table is built.
    /// </summary>
    static readonly Dictionary<string, (Action<TestGame> Prepare, Action Run)> Operations = new()
    {
        ["import"] = (_ => { }, MinorTeamImport.AddMinorTeams),
        ["conversion"] = (game => DataFolder.RewriteAsBlocks(game.Teams), () => FormatConversion.Instance.FormatData()),
        ["reset"] = (AddATeam, () => TeamReset.Instance.ConfirmReset()),
        ["new slot"] = (_ => { }, () => GameDataManager.Instance.SaveBackup(null)),
        ["save over a slot"] = (SaveThenAddATeam, () => GameDataManager.Instance.SaveBackup(OnlySlot())),
        ["load a slot"] = (SaveThenAddATeam, () => GameDataManager.Instance.LoadBackup(OnlySlot())),
        ["game reset"] = (AddATeam, () => GameDataManager.Instance.ResetGame(restart: true)),
    };

    public static TheoryData<string> Names => [.. Operations.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_failure_at_any_write_is_reported_and_leaves_the_old_data(string operation)
    {
        var (prepare, run) = Operations[operation];
        using var game = new TestGame(teams: 2);
        prepare(game);
        game.Restart();
        var (before, loading) = (Everything(), Loading.Instance);

        // Some operations go on over several frames, so the host runs until a scene switch begins
        // or no work is left.
        void RunToItsEnd()
        {
            run();
            game.Host.RunUntil(() => ScreenSets.IsSwitching || !IsAtWork());
        }

        DataFolder.FailEachChange(RunToItsEnd, failures =>
        {
            // Each refused attempt must add exactly one message, so the total equals the number of
            // failures so far.
            Assert.Equal(failures, game.Times(line => line.StartsWith(Texts.DataNotAccessible)));
            Assert.Equal(before, Everything());
            Assert.False(ScreenSets.IsSwitching);
            Assert.True(MinorTeamImport.IsAvailable);
        });

        Assert.NotEqual(before, Everything());
        game.Restart();
        // A different Loading instance shows that the data was loaded anew and the earlier result
        // is not being looked at again.
        Assert.True(Loading.IsLoadingFinished && Loading.Instance != loading);
        Assert.Equal(game.Teams.Count * 18, Loading.Instance.PlayerLoader.PossibleInstanceCount());
    }

    static bool IsAtWork() =>
        TeamReset.Instance.IsRunning || FormatConversion.Instance.State == FormatConversion.Stage.Converting;

    /// <summary>
    /// Keeps files in subfolders and leaves out those directly in the data folder, such as
    /// output.txt.
    /// </summary>
    static KeyValuePair<string, string>[] Everything() =>
        [.. DataFolder.Snapshot(Host.DataFolder).Where(file => file.Key.Contains('/'))];

    static SaveSlot OnlySlot()
    {
        GameDataManager.Instance.LoadSavedTeams();
        return GameDataManager.Instance.Slots.Single();
    }

    static void AddATeam(TestGame game)
    {
        DataFolder.Append(FileLocator.TeamsDataPath, "# ID(40) CO(1) FO(442) NA(Added) %");
        ImageHelper.SaveImageToPNG(TestWorld.MakeFlag(), Team.ImagePathOf(40) + ".png");
    }

    /// <summary>
    /// The slot is saved before the team is added, so slot and current data differ and copying
    /// either way makes a visible change.
    /// </summary>
    static void SaveThenAddATeam(TestGame game)
    {
        GameDataManager.Instance.SaveBackup(null);
        AddATeam(game);
    }
}
