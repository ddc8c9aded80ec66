using System.Buffers;
using System.Globalization;
using System.Text;

namespace Kalvora.Game.Foundation;

/// <summary>Small functions on names, ids and folders.</summary>
public static class Utilities
{
    public const int MAX_INPUT_LENGTH = Squad.MaxNameLength;

    /// <summary>The Hangul fillers and the blank Braille pattern: letters and signs by their class, blank on the screen.</summary>
    static readonly int[] Fillers = [0x115F, 0x1160, 0x2800, 0x3164, 0xFFA0];

    static readonly SearchValues<char> Delimiters = SearchValues.Create("<>#%{}|\\^~()[]:;/\u2028\u2029");

    /// <summary>A typed text without the delimiters of the stored files and without control characters, cut to 50.</summary>
    public static string SafeInput(string input) => Shorten(string.Concat(input.Where(IsSafe)));

    /// <summary>What may be stored of a typed name: <see cref="SafeInput"/> of it; none when nothing of that would show.</summary>
    public static string? TypedName(string input) => SafeInput(input) is var name && LooksEmpty(name) ? null : name;

    /// <summary>
    /// Whether a text would show nothing: it holds only blanks, format characters such as the zero-width space, the soft
    /// hyphen or the bidi marks, the fillers that fonts draw as blanks, and marks that have no letter to sit on.
    /// </summary>
    public static bool LooksEmpty(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!IsInvisible(rune))
                return false;
        }

        return true;
    }

    /// <summary>Cuts a name to its greatest length, but never between the halves of a surrogate pair.</summary>
    public static string Shorten(string name) => name.Length <= MAX_INPUT_LENGTH
        ? name
        : name[..(char.IsHighSurrogate(name[MAX_INPUT_LENGTH - 1]) ? MAX_INPUT_LENGTH - 1 : MAX_INPUT_LENGTH)];

    /// <summary>One number for an ordered pair of ids: the Cantor pairing.</summary>
    public static double UniqueCombine(int a, int b) => ((double)a + b) * 0.5 * ((double)a + b + 1) + b;

    /// <summary>"A" for 0 up to "Z" for 25 and above.</summary>
    public static string LetterIndex(int input) => ((char)('A' + Math.Clamp(input, 0, 'Z' - 'A'))).ToString();

    /// <summary>Copies a folder's files into another folder, in which none of them may exist yet.</summary>
    public static void DirectoryCopy(string sourceDirName, string destDirName, bool copySubDirs)
    {
        var source = new DirectoryInfo(sourceDirName);
        if (!source.Exists)
            throw new DirectoryNotFoundException($"Source directory does not exist or could not be found: {sourceDirName}");

        Directory.CreateDirectory(destDirName);
        foreach (var file in source.GetFiles())
        {
            var copy = $"{destDirName}/{file.Name}";
            SafeFile.Changing?.Invoke(copy);
            file.CopyTo(copy);
        }

        foreach (var folder in copySubDirs ? source.GetDirectories() : [])
            DirectoryCopy(folder.FullName, $"{destDirName}/{folder.Name}", copySubDirs);
    }

    static bool IsInvisible(Rune rune) => Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || Fillers.Contains(rune.Value)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.NonSpacingMark;

    static bool IsSafe(char character) => !char.IsControl(character) && !Delimiters.Contains(character);
}
