using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>
/// Clears away, as the program starts, what writes that the end of the program cut short left of the game's own files
/// and folders, and brings back a folder that was caught between its two renames; the tournament saves clear their own.
/// Anything else in the data folder, and anything reached through a link, is the user's and stays.
/// </summary>
static class Leftovers
{
    static string[] RecordFiles =>
    [
        FileLocator.TeamsDataPath, FileLocator.PlayerDataPath, FileLocator.ReservsDataPath, FileLocator.KitDataPath,
        FileLocator.StadiumsDataPath, FileLocator.CoachDataPath, FileLocator.GeneralDataPath, FileLocator.SettingsPath,
        FileLocator.LastTournamentsPath, FileLocator.TeamStatsPath, FileLocator.PlayerStatsPath,
    ];

    static string[] PictureFolders =>
    [
        FileLocator.FacesPath, FileLocator.TeamImagesPath, FileLocator.KitTexturesPath, FileLocator.StadiumImagesPath,
        FileLocator.GeneralImagesPath,
    ];

    public static void Clear()
    {
        // A journal that the start could not settle needs the copies that it names, to be settled by a later start.
        if (FileBatch.JournalStands)
            return;

        Discard(Host.DataFolder, NamedAs([FileLocator.RunLogPath]));
        Recover(Host.DataFolder, NamedAs([FileLocator.GameDataPath]));
        Discard(FileLocator.GameDataPath, NamedAs(RecordFiles));
        Recover(FileLocator.GameDataPath, NamedAs([.. PictureFolders, FileLocator.SavedTournamentsPath]));
        foreach (var folder in PictureFolders)
            Discard(folder, IsPictureName);
        Recover(FileLocator.BackupsPath, SlotFolders.IsSlotName);
    }

    /// <summary>Brings back or removes the leftovers of those folders in <paramref name="parent"/> that are the game's.</summary>
    public static void Recover(string parent, Func<string, bool> owns)
    {
        var folders = SafeFile.LeftoversIn(Host.DataFolder, parent, owns, folders: true).Select(leftover => leftover.Of);
        foreach (var folder in folders.Distinct())
            Disk.Try(() => SafeFolder.Recover(Path.Combine(parent, folder)), Disk.Warn);
    }

    public static void Discard(string folder, Func<string, bool> owns) =>
        Disk.Try(() => SafeFile.DiscardLeftoversIn(Host.DataFolder, folder, owns), Disk.Warn);

    static Func<string, bool> NamedAs(string[] paths) => name => paths.Any(path => Path.GetFileName(path) == name);

    /// <summary>The names that pictures are stored under: a number, then "#" and another number or nothing, or neither.</summary>
    static bool IsPictureName(string name)
    {
        if (Path.GetExtension(name) is not [_, .. var extension] || !ImageHelper.ImageExtensions.Contains(extension))
            return false;

        return Path.GetFileNameWithoutExtension(name).Split('#') switch
        {
            [var owner] => IsNumber(owner),
            [var owner, var number] => IsNumber(owner) && (number == "" || IsNumber(number)),
            _ => false,
        };
    }

    static bool IsNumber(string text) => InvariantText.ToInt(text) is not null;
}
