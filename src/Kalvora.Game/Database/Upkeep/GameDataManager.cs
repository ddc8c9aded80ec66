using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Database;

/// <summary>Wipes the user's data, and keeps the save slots. A refusal of the disk is shown and changes nothing.</summary>
public sealed class GameDataManager : Singleton<GameDataManager>
{
    /// <summary>The preferences that a game reset forgets.</summary>
    static readonly string[] ResetKeys =
    [
        Identifers.FirstStart, Identifers.LN, Identifers.PP, Identifers.DebugMode, Identifers.EventLog,
        .. Identifers.PlaySettings, .. Identifers.FormerSettings,
    ];

    /// <summary>Whether the list of slots is shown.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The list is for saving, and then ends in a row for a new slot; otherwise it is for loading.</summary>
    public bool saving { get; private set; }

    /// <summary>In the order of their numbers.</summary>
    public IReadOnlyList<SaveSlot> Slots { get; private set; } = [];

    /// <summary>Deletes the game data and the settings, but no save slot.</summary>
    public bool ResetGame(bool restart)
    {
        if (!Disk.TryOrTell(() => Whole(() => SafeFolder.Delete(FileLocator.GameDataPath))))
            return false;

        Array.ForEach(ResetKeys, GameData.DeleteKey);
        if (restart)
        {
            DebugCustom.Current?.Destroy();
            SceneLoader.LoadSingleScene(SceneLoader.Scenes.StartScreen);
        }

        return true;
    }

    public void SaveCurrentTeams() => InitSaves(forSaving: true);

    public void LoadSavedTeams() => InitSaves(forSaving: false);

    public void Close() => IsOpen = false;

    /// <summary>Saves over a slot, or with none into a new one.</summary>
    public void SaveBackup(SaveSlot? slot)
    {
        Close();
        var number = SlotFolders.NextFreeNumber(GameData.GetInt(Identifers.BackupsMade, 0));
        var folder = slot?.Folder ?? SlotFolders.PathOf(number);
        if (!Disk.TryOrTell(() => Whole(() => SafeFolder.ReplaceWithCopy(folder, FileLocator.GameDataPath))))
            return;

        if (slot is null)
            GameData.SetInt(Identifers.BackupsMade, number + 1);
        DebugCustom.Notify(Texts.Saved);
    }

    public void LoadBackup(SaveSlot slot)
    {
        Close();
        if (!SlotFolders.HoldsTeams(slot.Folder))
        {
            DebugCustom.Notify(Texts.NoSaveFound);
        }
        else if (Disk.TryOrTell(() => Whole(() => SafeFolder.ReplaceWithCopy(FileLocator.GameDataPath, slot.Folder))))
        {
            DebugCustom.Notify(Texts.SaveLoaded);
            SceneLoader.LoadSingleScene(SceneLoader.Scenes.StartScreen);
        }
    }

    public void DeleteBackup(SaveSlot slot)
    {
        Disk.TryOrTell(() => SafeFolder.Delete(slot.Folder));
        InitSaves(saving);
    }

    /// <summary>
    /// Copies, replaces or deletes the data folder whole once a commit that this run could not take back is settled, so
    /// that no slot keeps it half made and no journal is left naming files that came from elsewhere.
    /// </summary>
    internal static void Whole(Action change)
    {
        FileBatch.SettleLeftStanding();
        change();
    }

    void InitSaves(bool forSaving)
    {
        saving = forSaving;
        IsOpen = Disk.TryOrTell(() => Slots = SlotFolders.Read());
    }
}
