using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>The numbered folders in which the save slots are kept.</summary>
static class SlotFolders
{
    /// <summary>The one slot of earlier versions.</summary>
    static string OlderSlot => Host.DataFolder + "/Backup";

    public static string PathOf(int number) => $"{FileLocator.BackupsPath}/Save{InvariantText.Of(number)}";

    public static int NextFreeNumber(int from) =>
        Enumerable.InfiniteSequence(from, 1).First(number => !Path.Exists(PathOf(number)));

    public static bool HoldsTeams(string folder) => File.Exists(folder + "/TeamsDATA.txt");

    /// <summary>The slots in the order of their numbers. That of an earlier version is moved among them first.</summary>
    public static List<SaveSlot> Read()
    {
        Directory.CreateDirectory(FileLocator.BackupsPath);
        if (HoldsTeams(OlderSlot))
            SafeFile.Move(OlderSlot, PathOf(NextFreeNumber(0)));

        var folders = SafeFolder.List(FileLocator.BackupsPath)
            .OrderBy(folder => folder.Length)
            .ThenBy(folder => folder, StringComparer.Ordinal);
        return [.. folders.Select(folder => new SaveSlot(folder, Directory.GetCreationTime(folder)))];
    }
}
