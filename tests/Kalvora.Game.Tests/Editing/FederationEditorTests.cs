/*
 * Checks the federation editor, whose changes wait in the editor until ConfirmFed stores them and
 * reloads the game. Add and Commit wrap the two common steps, and tests that need teams in an
 * added federation write its number into the teams file and restart. The game begins with
 * federations 0 to 6, so added ones are numbered from 7.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tests.Database;
using static Kalvora.Game.Tests.Editing.Workbench;

namespace Kalvora.Game.Tests.Editing;

public sealed class FederationEditorTests : IDisposable
{
    readonly TestGame game = new(teams: 4);

    static FederationEditor Feds => Editor.Federations;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Removing_a_federation_sends_its_teams_to_the_first_and_keeps_the_others_and_their_logos()
    {
        Add("Seventh");
        Add("Eighth");
        Upload(UploadMode.FederationLogo, 30, 256);
        Add("Ninth");
        Commit();
        foreach (var (team, from, to) in new[] { (1, 0, 7), (2, 1, 8), (3, 2, 9) })
            DataFolder.Edit(FileLocator.TeamsDataPath, $"ID({team}) CO({from})", $"ID({team}) CO({to})");
        game.Restart();

        // The attempt at 6 must leave that built-in federation alone; the one at 7 removes
        // Seventh. Eighth then moves from 8 to 7 and Ninth from 9 to 8, which leaves nine. Had 6
        // gone as well, eight would be left.
        foreach (var index in new[] { 6, 7 })
        {
            Feds.FedDropdown(index);
            Feds.RemoveFed();
        }

        Commit();
        Assert.Equal(
            ["Federation 0", "Eighth", "Ninth", "Federation 3"], game.Teams.Select(team => FederationManager.Of(team).name));
        Assert.Equal([1, 2, 3, 4], game.Teams.Select(team => team.UniqueId));
        Assert.Equal(["0.png", "7.png", "8.png"], FilesIn(FileLocator.GeneralImagesPath));
        Assert.Equal((9, 30), (FederationManager.Federations, FederationManager.FederationsInfo[8].logo!.Width));
    }

    [Fact]
    public void Before_a_commit_the_editor_counts_the_teams_that_a_removal_sends_to_the_first_federation()
    {
        Add("Seventh");
        Add("Eighth");
        Commit();
        foreach (var (team, from, to) in new[] { (1, 0, 7), (2, 1, 7), (3, 2, 8), (4, 3, 12) })
            DataFolder.Edit(FileLocator.TeamsDataPath, $"ID({team}) CO({from})", $"ID({team}) CO({to})");
        game.Restart();
        Assert.Equal((0, "Federation 0"), (Feds.TeamsToMove, Feds.FirstFederation));

        Feds.FedDropdown(7);
        Feds.RemoveFed();
        Assert.Equal(2, Feds.TeamsToMove);
        // Eighth has moved up to 7, so the same index now removes it. Team 4, whose number 12 is
        // beyond the last federation, is counted from here on too.
        Feds.FedDropdown(7);
        Feds.RemoveFed();
        Assert.Equal(4, Feds.TeamsToMove);

        Commit();
        Assert.All(game.Teams, team => Assert.Equal(0, team.federation));
    }

    [Fact]
    public void A_commit_keeps_the_translations_of_the_names_that_were_not_changed()
    {
        // Only the logo of the first federation changes, so its name must still follow the
        // language after the commit.
        Feds.RemoveLogo();
        Feds.EditFed();
        Feds.FedDropdown(1);
        Feds.FedNameInput("Nor<th>");
        // A blank name is refused, which leaves North as the input that EditFed takes.
        Feds.FedNameInput("  ");
        Feds.EditFed();
        Commit();
        GameData.SetString(Identifers.Language, "de");
        game.Restart();

        Assert.Equal(
            ["de Federation 0", "North", "de Federation 2"], FederationManager.FederationsInfo.Take(3).Select(fed => fed.name));
        Assert.Empty(FilesIn(FileLocator.GeneralImagesPath));
    }

    [Fact]
    public void A_commit_that_the_disk_refuses_changes_nothing_and_can_be_tried_again()
    {
        var before = DataFolder.Snapshot();
        Add("Seventh");
        DataFolder.FailAt(4);
        // Commit is not used here, because it waits for a reload that a refused commit must not
        // start.
        Feds.ConfirmFed();
        Assert.False(ScreenSets.IsSwitching);
        Assert.Equal(before, DataFolder.Snapshot());

        // Seventh is not added again: the refused commit has to leave it waiting in the editor.
        Commit();
        Assert.Equal("Seventh", FederationManager.FederationsInfo[7].name);
    }

    static void Add(string name)
    {
        Feds.FedNameInput(name);
        Feds.AddFed();
    }

    void Commit()
    {
        Feds.ConfirmFed();
        game.AwaitReload();
    }
}
