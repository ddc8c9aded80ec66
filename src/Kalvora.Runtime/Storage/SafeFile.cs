using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Win32.SafeHandles;

namespace Kalvora.Runtime;

/// <summary>Replaces a file whole or not at all: the new one is written beside it, flushed and renamed.</summary>
public static partial class SafeFile
{
    internal const string StagedSuffix = ".staged";
    internal const string FormerSuffix = ".former";

    static readonly string[] Suffixes = [StagedSuffix, FormerSuffix];

    // Below the size from which the runtime keeps arrays apart and collects them only with everything else.
    const int PieceBytes = 64 * 1024;

    /// <summary>Hears the path of every file or folder about to change. Tests throw from it to play a failing disk.</summary>
    public static Action<string>? Changing { get; set; }

    /// <summary>Hears the path of every file about to be read through here. Tests throw from it to play a refusing disk.</summary>
    public static Action<string>? Reading { get; set; }

    /// <summary>Whether an exception says that the file system refused, and not that the program is wrong.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// A refusal in the system's words, with the file that was to change in place of the one staged beside it or the former
    /// one kept meanwhile, which the user never sees.
    /// </summary>
    public static string ReasonOf(Exception refusal) => WorkingName().Replace(refusal.Message, "$1'");

    public static string ReadText(string path)
    {
        Reading?.Invoke(path);
        return File.ReadAllText(path);
    }

    public static byte[] ReadBytes(string path)
    {
        Reading?.Invoke(path);
        return File.ReadAllBytes(path);
    }

    /// <summary>Opens the file at once, so that a refusal comes from here and not from the first line asked for.</summary>
    public static IEnumerable<string> ReadLines(string path)
    {
        Reading?.Invoke(path);
        return File.ReadLines(path);
    }

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var staged = Stage(path, bytes);
        try
        {
            Move(staged, path);
        }
        finally
        {
            Discard(staged);
        }
    }

    /// <summary>Deletes a file if there is one.</summary>
    public static void Delete(string path)
    {
        if (!File.Exists(path))
            return;

        Changing?.Invoke(path);
        File.Delete(path);
    }

    /// <summary>Renames a file over any other of that name, or a folder to a free name.</summary>
    public static void Move(string from, string to)
    {
        Changing?.Invoke(to);
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    /// <summary>Writes the future content of <paramref name="path"/> beside it and returns where.</summary>
    internal static string Stage(string path, ReadOnlySpan<byte> bytes) =>
        Staged(path, bytes, static (file, bytes) => RandomAccess.Write(file, bytes, fileOffset: 0));

    /// <summary>
    /// As <see cref="Stage"/> for a text in UTF-8 without a byte-order mark, encoded a piece at a time: a record file of
    /// many megabytes then needs no array of its size, which would make the collector stop the game for a long frame.
    /// </summary>
    internal static string StageText(string path, string text) => Staged(path, text, static (file, text) =>
    {
        var encoder = Encoding.UTF8.GetEncoder();
        var piece = new byte[PieceBytes];
        var rest = text.AsSpan();
        var offset = 0L;
        bool completed;
        do
        {
            encoder.Convert(rest, piece, flush: true, out var charsUsed, out var bytesUsed, out completed);
            RandomAccess.Write(file, piece.AsSpan(0, bytesUsed), offset);
            rest = rest[charsUsed..];
            offset += bytesUsed;
        }
        while (!completed);
    });

    /// <summary>Has <paramref name="write"/> fill the staged file beside <paramref name="path"/>, flushes it and returns where.</summary>
    /// <exception cref="FolderInTheWayException">A folder stands at <paramref name="path"/>, where the file could never be
    /// put, or where it is staged.</exception>
    static string Staged<T>(string path, T content, Action<SafeFileHandle, T> write) where T : allows ref struct
    {
        var staged = path + StagedSuffix;
        if (((string[])[path, staged]).FirstOrDefault(Directory.Exists) is { } folder)
            throw new FolderInTheWayException(folder);

        Changing?.Invoke(staged);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using (var file = File.OpenHandle(staged, FileMode.Create, FileAccess.Write))
            {
                write(file, content);
                RandomAccess.FlushToDisk(file);
            }

            return staged;
        }
        catch
        {
            Discard(staged);
            throw;
        }
    }

    /// <summary>Removes the staged and former copies of one of the program's files that a write cut short left.</summary>
    public static void DiscardLeftoversOf(string path)
    {
        foreach (var suffix in Suffixes)
            Discard(path + suffix);
    }

    /// <summary>
    /// Removes the staged and former copies that writes cut short left in a folder of the data folder, of the files
    /// whose names <paramref name="owns"/> knows as the program's.
    /// </summary>
    public static void DiscardLeftoversIn(string dataFolder, string folder, Func<string, bool> owns)
    {
        foreach (var leftover in LeftoversIn(dataFolder, folder, owns))
            Discard(leftover.Path);
    }

    /// <summary>
    /// The staged and former copies in a folder of the data folder of the files, or with <paramref name="folders"/> of
    /// the folders, whose names <paramref name="owns"/> knows as the program's, each with the name that it is a copy of.
    /// Anything else is the user's, and so is a link, or a folder reached through one, which may lie anywhere.
    /// </summary>
    public static IEnumerable<(string Path, string Of)> LeftoversIn(
        string dataFolder, string folder, Func<string, bool> owns, bool folders = false)
    {
        if (!Directory.Exists(folder) || !ReachedWithoutLinks(dataFolder, folder))
            return [];

        var entries = folders ? Directory.GetDirectories(folder) : Directory.GetFiles(folder);
        return
        [
            .. from path in entries
               let of = CopyOf(Path.GetFileName(path), owns)
               where of is not null && new FileInfo(path).LinkTarget is null
               select (path, of),
        ];
    }

    /// <summary>
    /// The name that a staged or former copy of this name is a copy of, when <paramref name="owns"/> knows that name as
    /// the program's; none for any other name.
    /// </summary>
    public static string? CopyOf(string name, Func<string, bool> owns) => Suffixes
        .Where(suffix => name.EndsWith(suffix, StringComparison.Ordinal))
        .Select(suffix => name[..^suffix.Length])
        .FirstOrDefault(owns);

    /// <summary>Whether no folder on the way from <paramref name="dataFolder"/> to <paramref name="folder"/> is a link.</summary>
    static bool ReachedWithoutLinks(string dataFolder, string folder)
    {
        var top = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        for (; path != top; path = Path.GetDirectoryName(path))
        {
            if (path is null || new DirectoryInfo(path).LinkTarget is not null)
                return false;
        }

        return true;
    }

    /// <summary>Removes a leftover. One that stays does no harm: nothing reads it, and the next write replaces it.</summary>
    internal static void Discard(string leftover)
    {
        try
        {
            File.Delete(leftover);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            LogStream.Write(LogType.Warning, exception.Message);
        }
    }

    /// <summary>A path, as the system quotes it, that ends in the name of a staged or a former file.</summary>
    [GeneratedRegex(@"('[^']*?)(\" + StagedSuffix + @"|\" + FormerSuffix + ")'")]
    private static partial Regex WorkingName();
}
