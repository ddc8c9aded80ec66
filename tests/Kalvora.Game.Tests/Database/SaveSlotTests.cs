/*
 * Takes backup slots through saving, listing, loading and deletion, and checks that interrupted
 * work loses no data. The tests drive GameDataManager and compare snapshots of the data folder
 * with those of a slot or of an earlier moment. Interruptions are imitated by leaving folders with
 * the endings .former and .staged, or by making SafeFile.Changing throw. Where a test has to find
 * slots already on disk, it calls LoadSavedTeams before it reads Slots.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using static Kalvora.Game.Foundation.FileLocator;

namespace Kalvora.Game.Tests.Database;

public sealed class SaveSlotTests : IDisposable
{
    readonly TestGame game = new(teams: 2);

    static GameDataManager Manager => GameDataManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_slot_brings_the_data_back_after_a_game_reset()
    {
        DataFolder.Edit(TeamsDataPath, "Team 001", "Saved");
        var saved = DataFolder.Snapshot();
        Manager.SaveBackup(null);
        // Both values are the opposite of the fallbacks passed to GetBool below, which makes a
        // lost setting visible.
        GameData.SetBool(Identifers.Instant, true);
        GameData.SetBool(Identifers.Sound, false);

        Manager.ResetGame(restart: false);
        Assert.False(Directory.Exists(GameDataPath));
        // Instant is back to false, but Sound keeps its false: had the reset dropped it, the
        // fallback true would be returned.
        Assert.Equal((false, false), (GameData.GetBool(Identifers.Instant, false), GameData.GetBool(Identifers.Sound, true)));
        Manager.LoadSavedTeams();
        Manager.LoadBackup(Manager.Slots.Single());
        game.Host.RunUntilIdle();

        Assert.Equal(SceneLoader.Scenes.StartScreen, SceneLoader.GetCurrentScene());
        Assert.Equal(saved, DataFolder.Snapshot());
    }

    [Fact]
    public void Slots_take_the_next_free_number_and_are_listed_by_it()
    {
        Manager.SaveBackup(null);
        // A copy in the folder Backup, beside the slots, is what SaveCurrentTeams takes in as a
        // slot.
        Utilities.DirectoryCopy(GameDataPath, Host.DataFolder + "/Backup", copySubDirs: true);
        Manager.SaveCurrentTeams();
        Manager.SaveBackup(null);
        Manager.DeleteBackup(Manager.Slots[0]);
        // The counter sets the next number. Save0, Save1 and Save2 exist by now and Save0 is
        // deleted; at 10 the next save becomes Save10 and leaves the counter at 11.
        GameData.SetInt(Identifers.BackupsMade, 10);
        Manager.SaveBackup(null);
        // The folder Backup is gone by now, so this call must add no slot.
        Manager.SaveCurrentTeams();

        // Sorted as text, Save10 would come before Save2.
        Assert.Equal(["Save1", "Save2", "Save10"], Manager.Slots.Select(slot => slot.Name));
        Assert.Equal(11, GameData.GetInt(Identifers.BackupsMade, 0));
        Assert.False(Directory.Exists(Host.DataFolder + "/Backup"));
    }

    [Fact]
    public void A_slot_without_teams_is_refused()
    {
        var before = DataFolder.Snapshot();
        Directory.CreateDirectory(BackupsPath + "/Empty");
        Manager.LoadSavedTeams();

        Manager.LoadBackup(Manager.Slots.Single());

        Assert.Equal(Texts.NoSaveFound, game.NewestLog);
        Assert.Equal(before, DataFolder.Snapshot());
    }

    [Fact]
    public void A_kill_between_the_two_renames_loses_neither_the_data_nor_the_slot()
    {
        DataFolder.Edit(TeamsDataPath, "Team 001", "Mine");
        Manager.SaveBackup(null);
        // Imitates a stop after the first rename: the old content is called .former, the
        // replacement is still .staged, and the real name is missing. The staged folders are
        // empty, so taking one of them would lose the data.
        foreach (var folder in new[] { GameDataPath, BackupsPath + "/Save0" })
        {
            Directory.Move(folder, folder + ".former");
            Directory.CreateDirectory(folder + ".staged");
        }

        game.Restart();
        Manager.LoadSavedTeams();

        Assert.Equal("Mine", game.Team(1).name);
        // Nothing changed after the save, so data and slot must still be equal.
        Assert.Equal(DataFolder.Snapshot(), DataFolder.Snapshot(Manager.Slots.Single().Folder));
    }

    /// <summary>
    /// A folder that turned read-only halfway refused a commit and the taking back of its first file; the disk then
    /// serves again. The data folder is copied, replaced or deleted whole only once that commit is taken back.
    /// </summary>
    [Theory]
    [InlineData("save")]
    [InlineData("load")]
    [InlineData("reset")]
    public void A_commit_left_half_made_is_taken_back_before_the_data_folder_is_copied_or_replaced(string operation)
    {
        Manager.SaveBackup(null);
        Manager.LoadSavedTeams();
        var stored = DataFolder.Snapshot();
        // The team file may change while its staged copy exists, so its first replacement passes.
        // The player file then fails, and so does taking the team file back, because the staged
        // copy is used up.
        SafeFile.Changing = path =>
        {
            if (path == PlayerDataPath || path == TeamsDataPath && !File.Exists(path + ".staged"))
                throw new IOException("The folder is read-only.");
        };
        Assert.ThrowsAny<IOException>(() => Disk.Commit(batch =>
        {
            batch.WriteText(TeamsDataPath, "half\n");
            batch.WriteText(PlayerDataPath, "half\n");
        }));
        SafeFile.Changing = null;
        // Confirms that the journal of the half-made commit is still there for the operation to
        // settle.
        Assert.True(FileBatch.JournalStands);

        if (operation == "save")
            Manager.SaveBackup(null);
        else if (operation == "load")
            Manager.LoadBackup(Manager.Slots.Single());
        else
            Manager.ResetGame(restart: false);

        Assert.False(FileBatch.JournalStands);
        // The new slot must hold the stored text and not "half", which shows that the commit was
        // taken back before the copying.
        if (operation == "save")
            Assert.Equal(stored, DataFolder.Snapshot(BackupsPath + "/Save1"));
        // A reset deletes the data folder, so there is nothing left to compare.
        if (operation != "reset")
            Assert.Equal(stored, DataFolder.Snapshot());
    }

    /// <summary>Slots kept elsewhere through a link: the copy that a kill cut short stays there, but is no slot.</summary>
    [Fact]
    public void A_copy_cut_short_in_a_linked_folder_of_slots_stays_and_is_not_listed()
    {
        var elsewhere = Directory.CreateTempSubdirectory("kalvora-slots-").FullName;
        try
        {
            // The link has to stand before the first save, so that the slot is written through it.
            Directory.CreateSymbolicLink(BackupsPath, elsewhere);
            Manager.SaveBackup(null);
            Utilities.DirectoryCopy(GameDataPath, elsewhere + "/Save1.staged", copySubDirs: true);
            // The ending alone does not make a folder a cut-short copy: this one stays listed,
            // while Save1.staged does not.
            Directory.CreateDirectory(elsewhere + "/notes.staged");

            game.Restart();
            Manager.LoadSavedTeams();

            Assert.Equal(["Save0", "notes.staged"], Manager.Slots.Select(slot => slot.Name));
            Assert.True(File.Exists(elsewhere + "/Save1.staged/TeamsDATA.txt"));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }
}
