using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Kalvora.Widgets;

/// <summary>How the tags in force draw a character: at a share of the label's size, and in a colour other than its own.</summary>
readonly record struct CharacterStyle(float Scale, Color? Color);

/// <summary>The tags that a label understands: <c>size</c> with a percentage and <c>color</c> with a name or a code.</summary>
public static partial class Markup
{
    static readonly CharacterStyle Plain = new(Scale: 1, Color: null);

    [GeneratedRegex("""<size=(?<size>\d{1,3})%>|<color="?(?<color>#?\w+)"?>|</(?<end>size|color)>""")]
    private static partial Regex Tag { get; }

    [GeneratedRegex("""\s*(?<tag><color="?#?\w+"?>)\s*""")]
    private static partial Regex ColourTag { get; }

    /// <summary>The text with each run of a colour on a line of its own, without blanks at the ends of those lines.</summary>
    public static string ColourRunsOnLines(string text) =>
        ColourTag.Replace(text, run => run.Index == 0 ? run.Groups["tag"].Value : "\n" + run.Groups["tag"].Value);

    /// <summary>The stretches of text between the tags, trimmed.</summary>
    public static string[] Split(string text) => Tag.Replace(text, "\0").Split('\0', StringSplitOptions.TrimEntries);

    internal static (string Text, CharacterStyle[] Styles) Parse(string source, bool readTags)
    {
        if (!readTags || !source.Contains('<'))
            return (source, [.. Enumerable.Repeat(Plain, source.Length)]);

        var text = new StringBuilder();
        var styles = new List<CharacterStyle>();
        var style = Plain;
        var position = 0;
        foreach (Match tag in Tag.Matches(source))
        {
            Take(upTo: tag.Index);
            style = Apply(tag, style);
            position = tag.Index + tag.Length;
        }

        Take(upTo: source.Length);
        return (text.ToString(), [.. styles]);

        void Take(int upTo)
        {
            text.Append(source, position, upTo - position);
            styles.AddRange(Enumerable.Repeat(style, upTo - position));
        }
    }

    static CharacterStyle Apply(Match tag, CharacterStyle style)
    {
        if (tag.Groups["size"] is { Success: true } size)
            return style with { Scale = int.Parse(size.Value, CultureInfo.InvariantCulture) / 100f };
        if (tag.Groups["color"] is { Success: true } color)
            return style with { Color = ColorNamed(color.Value) };
        return tag.Groups["end"].Value == "size" ? style with { Scale = 1 } : style with { Color = null };
    }

    // Black would vanish on our ground; texts use it to set words apart, which gold does here.
    static Color? ColorNamed(string name) => name switch
    {
        "black" or "yellow" => Theme.Gold,
        "white" => Theme.Text,
        "red" => Theme.Bad,
        "green" => Theme.Good,
        _ => Color.TryParseHtml(name, out var color) ? color : null,
    };
}
