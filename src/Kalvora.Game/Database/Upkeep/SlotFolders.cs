using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>The numbered folders in which the save slots are kept.</summary>
static class SlotFolders
{
    const string SlotPrefix = "Save";

    /// <summary>The one slot of earlier versions.</summary>
    static string OlderSlot => Host.DataFolder + "/Backup";

    public static string PathOf(int number) => $"{FileLocator.BackupsPath}/{SlotPrefix}{InvariantText.Of(number)}";

    public static int NextFreeNumber(int from) =>
        Enumerable.InfiniteSequence(from, 1).First(number => !Path.Exists(PathOf(number)));

    /// <summary>Whether a folder of the save slots has the name that a slot is given.</summary>
    public static bool IsSlotName(string name) =>
        name.StartsWith(SlotPrefix, StringComparison.Ordinal) && InvariantText.ToInt(name.AsSpan(SlotPrefix.Length)) is { } number
        && name == SlotPrefix + InvariantText.Of(number);

    public static bool HoldsTeams(string folder) => File.Exists(folder + "/TeamsDATA.txt");

    /// <summary>
    /// The slots in the order of their numbers. That of an earlier version is moved among them first. A slot's copy that a
    /// save cut short left is never a slot, even where it stays, as it does in a folder of slots reached through a link.
    /// </summary>
    public static List<SaveSlot> Read()
    {
        Directory.CreateDirectory(FileLocator.BackupsPath);
        if (HoldsTeams(OlderSlot))
            SafeFile.Move(OlderSlot, PathOf(NextFreeNumber(0)));

        Leftovers.Recover(FileLocator.BackupsPath, IsSlotName);
        var copiesCutShort = SafeFolder.LeftoversIn(FileLocator.BackupsPath, IsSlotName);
        var folders = Directory.GetDirectories(FileLocator.BackupsPath)
            .Except(copiesCutShort)
            .OrderBy(folder => folder.Length)
            .ThenBy(folder => folder, StringComparer.Ordinal);
        return [.. folders.Select(folder => new SaveSlot(folder, Directory.GetCreationTime(folder)))];
    }
}
