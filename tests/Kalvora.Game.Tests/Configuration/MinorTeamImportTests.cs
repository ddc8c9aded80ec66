/*
 * Follows the offer to import the minor teams through imports, resets, backups and edits, in a
 * game with two built-in teams and three minor ones to add. Expect checks the added teams and the
 * offer together, so it belongs after the reload has finished. Restarts between the steps make the
 * answer depend on what was stored.
 */
using Kalvora.Game.Configuration;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using static Kalvora.Game.Tests.Editing.Workbench;

namespace Kalvora.Game.Tests.Configuration;

public sealed class MinorTeamImportTests : IDisposable
{
    readonly TestGame game = new(teams: 2);

    static GameDataManager Manager => GameDataManager.Instance;

    /// <summary>
    /// Read from disk at each use, so two readings can be compared.
    /// </summary>
    static string StoredTeams => File.ReadAllText(FileLocator.TeamsDataPath);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_offer_follows_the_teams_through_a_reset_of_teams_and_a_loaded_slot_and_never_brings_a_second_copy()
    {
        MinorTeamImport.AddMinorTeams();
        game.AwaitReload();
        Expect(offered: false, "3 Minor 1", "4 Minor 2", "5 Minor 3");
        Manager.SaveBackup(null);

        Resets.ResetTeams();
        game.AwaitReload();
        Expect(offered: true);

        Manager.LoadSavedTeams();
        Manager.LoadBackup(Manager.Slots.Single());
        game.Host.RunUntilIdle();
        // After the restart the teams can only come from the files, which shows that the loaded
        // slot was stored and not just held in memory.
        game.Restart();
        Expect(offered: false, "3 Minor 1", "4 Minor 2", "5 Minor 3");

        var stored = StoredTeams;
        MinorTeamImport.AddMinorTeams();
        game.Host.RunUntilIdle();
        // An import with nothing missing leaves the stored text untouched and the count at 2 + 3 =
        // 5.
        Assert.Equal((stored, 5), (StoredTeams, game.Teams.Count));
    }

    [Fact]
    public void A_minor_team_counts_by_any_of_its_names_in_its_federation_and_an_import_adds_only_those_missing()
    {
        // The teams are imported under German names and then looked for under English ones; they
        // must still count as present.
        GameData.SetString(Identifers.Language, "de");
        MinorTeamImport.AddMinorTeams();
        game.AwaitReload();
        GameData.SetString(Identifers.Language, "en");
        game.Restart();
        Assert.False(MinorTeamImport.IsAvailable);

        // The answer is kept between pictures, but not past a change made to a loaded team where it stands.
        var minor = game.Teams.Single(team => team.id == 3);
        // Kept to put the team back after each change.
        var (name, federation) = (minor.name, minor.federation);
        (minor.name, minor.federation) = ("Other", federation);
        Assert.True(MinorTeamImport.IsAvailable);
        (minor.name, minor.federation) = (new string([.. name]), federation);
        // The name here has the same letters in a new string object, so names must be compared by
        // content.
        Assert.False(MinorTeamImport.IsAvailable);
        (minor.name, minor.federation) = (name, 0);
        // The right name in another federation does not count.
        Assert.True(MinorTeamImport.IsAvailable);
        (minor.name, minor.federation) = (name, federation);
        Assert.False(MinorTeamImport.IsAvailable);

        // The three teams go missing in three ways: deleted, renamed and moved to another
        // federation. The import then adds all three as 6, 7 and 8, keeps the changed 4 and 5, and
        // does not reuse the free id 3.
        Open(3);
        Editor.DeleteTeam();
        Open(4);
        Editor.General.TeamNameUpdate("Own name");
        Editor.EditTeam();
        Open(5);
        Editor.General.TeamFederationUpdate(0);
        Editor.EditTeam();
        Assert.True(MinorTeamImport.IsAvailable);

        MinorTeamImport.AddMinorTeams();
        game.AwaitReload();
        Expect(offered: false, "4 Own name", "5 de Minor 3", "6 Minor 1", "7 Minor 2", "8 Minor 3");
    }

    /// <summary>Whether the import is offered, and the teams after the built-in ones by id, each as its id and name.</summary>
    void Expect(bool offered, params string[] added)
    {
        Assert.Equal(added, game.Teams.Where(team => team.id > 2).OrderBy(team => team.id).Select(team => $"{team.id} {team.name}"));
        Assert.Equal(offered, MinorTeamImport.IsAvailable);
    }
}
