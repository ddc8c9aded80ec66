using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments;

namespace Kalvora.Game.Configuration;

/// <summary>The five resets of the settings screen. When the disk refuses, the user is told and nothing changes.</summary>
public static class Resets
{
    /// <summary>Every setting but the overwriting of saves, which guards data and so stays as the user left it.</summary>
    static readonly string[] SettingsKeys =
    [
        .. Identifers.PlaySettings, .. Identifers.FormerSettings,
        Identifers.ExcludeRetro, Identifers.ExcludeRegionalTeams, Identifers.RatingSystem,
        "Settings_Duplicates", "Settings_GoldenTeam", "Settings_MaxTeams",
    ];

    public static void ResetSettings()
    {
        Array.ForEach(SettingsKeys, GameData.DeleteKey);
        Settings.Starting();
        if (FederationFilter.Instance.CanConfirm)
            FederationFilter.Instance.ConfirmTeams();
    }

    public static void ResetSavedGames()
    {
        if (Directory.Exists(FileLocator.SavedTournamentsPath))
            Disk.TryOrTell(() => SafeFolder.Replace(FileLocator.SavedTournamentsPath, fill: _ => { }));
    }

    /// <summary>Deletes the kits and their pictures; loading then brings back the built-in ones and makes up the rest.</summary>
    public static void ResetKits()
    {
        if (Disk.CommitOrTell(DeleteKits))
            Reload();
    }

    /// <summary>Deletes the whole data folder, which loading then fills as at the first start.</summary>
    public static void ResetTeams()
    {
        if (!Disk.TryOrTell(() => GameDataManager.Whole(() => SafeFolder.Delete(FileLocator.GameDataPath))))
            return;

        Reload();
    }

    public static void DeleteRecords() => Disk.CommitOrTell(batch =>
        Array.ForEach([FileLocator.LastTournamentsPath, FileLocator.TeamStatsPath, FileLocator.PlayerStatsPath], batch.Delete));

    static void DeleteKits(FileBatch batch)
    {
        batch.Delete(FileLocator.KitDataPath);
        if (Directory.Exists(FileLocator.KitTexturesPath))
            Array.ForEach(Directory.GetFiles(FileLocator.KitTexturesPath), batch.Delete);
    }

    static void Reload() => SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative);
}
