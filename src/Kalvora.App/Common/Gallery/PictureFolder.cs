using System.Globalization;

namespace Kalvora.App.Common;

/// <summary>What a folder held when it was opened: its folders, then its pictures, each by name.</summary>
sealed record PictureFolder(string Location, IReadOnlyList<FileSystemInfo> Entries, bool IsReadable)
{
    static readonly string[] PictureExtensions = [".png", ".jpg", ".jpeg", ".webp", ".bmp", ".gif"];
    static readonly EnumerationOptions NoHiddenEntries = new() { IgnoreInaccessible = false };

    public string? Parent => Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Location));

    public static PictureFolder Read(string path)
    {
        try
        {
            var folder = new DirectoryInfo(path);
            var entries = folder.EnumerateFileSystemInfos("*", NoHiddenEntries)
                .Where(entry => entry is DirectoryInfo || IsPicture(entry))
                .OrderBy(entry => entry is FileInfo)
                .ThenBy(entry => entry.Name, StringComparer.Create(CultureInfo.CurrentCulture, CompareOptions.NumericOrdering));
            return new(folder.FullName, [.. entries], IsReadable: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return new(path, [], IsReadable: false);
        }
    }

    /// <summary>The folder itself or, when it does not exist, the nearest one above it.</summary>
    public static PictureFolder ReadNearest(string path) =>
        Directory.Exists(path) || Path.GetDirectoryName(path) is not { Length: > 0 } parent ? Read(path) : ReadNearest(parent);

    // A pipe or a device has no length either, and reading it might never end.
    static bool IsPicture(FileSystemInfo entry) =>
        PictureExtensions.Contains(entry.Extension.ToLowerInvariant()) && entry is FileInfo { Exists: true, Length: > 0 };
}
