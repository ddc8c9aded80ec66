using System.Buffers;
using System.Text;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Foundation;

/// <summary>How values are put into the two layouts. Nothing is escaped, so a text loses what would break a record.</summary>
public static class RecordValues
{
    static readonly SearchValues<char> Structure = SearchValues.Create("#%()<>");

    /// <summary>The tags of the names in each language, in the order of <see cref="Language.Codes"/>.</summary>
    public static IReadOnlyList<string> LanguageTags { get; } = [.. Language.Codes.Select(code => code.ToUpperInvariant())];

    /// <summary>The tag under which a name in the current language is stored.</summary>
    public static string LanguageTag => LanguageTags[Language.Column];

    public static string Item(string tag, string value) => $" {tag}({value})";

    public static string FieldLine(string tag, string value) => $"\n<{tag}> {value} </{tag}>";

    public static string Storable(string name) =>
        Printable(string.Concat(name.Where(character => !Structure.Contains(character))));

    /// <summary>A text without control characters, and with the replacement sign for whatever is no character.</summary>
    public static string Printable(ReadOnlySpan<char> text)
    {
        if (!text.ContainsAnyExceptInRange(' ', '~'))
            return text.ToString();

        var printable = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsControl(rune))
                printable.Append($"{rune}");
        }

        return printable.ToString();
    }
}
