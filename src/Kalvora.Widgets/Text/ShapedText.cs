using System.Text;

namespace Kalvora.Widgets;

/// <summary>A text cut into shaped runs, good for any size and line width. Kept for as long as it is in use.</summary>
sealed class ShapedText
{
    const int CacheSize = 4000;

    /// <summary>A word longer than this, such as a path, may be broken anywhere.</summary>
    const int LongestWord = 32;

    static readonly Glyphs LineBreak = new([], [], [0]);

    // When the recent texts fill their cache they become the older ones, and those not asked for again are dropped.
    static Dictionary<Key, ShapedText> recent = [];
    static Dictionary<Key, ShapedText> older = [];

    ShapedText(Key key)
    {
        (Text, var styles) = Markup.Parse(key.Source, readTags: !key.AsTyped);
        IsRightToLeft = Bidi.StartsRightToLeft(Text);
        Runs = [.. Cut(Text, styles, key)];
        Width = TextLine.Break(Runs, float.PositiveInfinity).Max(line => line.Width);
    }

    /// <summary>The text without its tags.</summary>
    public string Text { get; }

    public bool IsRightToLeft { get; }

    /// <summary>In reading order.</summary>
    public TextRun[] Runs { get; }

    /// <summary>The width of the longest line when nothing is wrapped, in ems.</summary>
    public float Width { get; }

    public bool HasMissingGlyph => Array.Exists(Runs, run => !run.Face.IsShipped || run.Glyphs.Ids.Contains((ushort)0));

    /// <param name="asTyped">For what the user typed, and names from the data: no tags, and every letter as written.</param>
    public static ShapedText Of(string source, bool bold, bool tabular = false, bool asTyped = false)
    {
        var key = new Key(source, bold, tabular, asTyped, Fonts.PreferJapanese);
        if (recent.TryGetValue(key, out var shaped))
            return shaped;

        if (recent.Count >= CacheSize)
        {
            older = recent;
            recent = [];
        }

        return recent[key] = older.GetValueOrDefault(key) ?? new ShapedText(key);
    }

    static IEnumerable<TextRun> Cut(string text, CharacterStyle[] styles, Key key)
    {
        var levels = Bidi.Levels(text);
        var faces = FacesOf(text, key.Bold);
        for (int start = 0, end; start < text.Length; start = end)
        {
            end = start + 1;
            while (end < text.Length && Continues(start, end))
                end++;

            var glyphs = text[start] == '\n'
                ? LineBreak
                : faces[start].Shape(text, start, end - start, rightToLeft: levels[start] % 2 == 1, key.Tabular, key.AsTyped);
            yield return new TextRun(start, end - start, faces[start], styles[start], levels[start], glyphs)
            {
                IsBlank = IsBlank(text[start]),
                EndsLine = text[start] == '\n',
                MayBeginLine = start > 0 && (LineBreaks.MayBreakBefore(text, start) || FollowsLongWord(start)),
            };
        }

        bool Continues(int start, int next) =>
            !IsBlank(text[start]) && !IsBlank(text[next]) && !LineBreaks.MayBreakBefore(text, next)
            && faces[next] == faces[start] && styles[next] == styles[start] && levels[next] == levels[start]
            && (next - start < LongestWord || !char.IsAscii(text[next]));

        bool FollowsLongWord(int index) => index >= LongestWord && char.IsAscii(text[index])
            && !text.AsSpan(index - LongestWord, LongestWord + 1).ContainsAny(' ', '\n');
    }

    static bool IsBlank(char character) => character is ' ' or '\n';

    static FontFace[] FacesOf(string text, bool bold)
    {
        var faces = new FontFace[text.Length];
        for (int i = 0, length; i < text.Length; i += length)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var character, out length);
            var face = Fonts.For(character, bold, i > 0 ? faces[i - 1] : null, asEmoji: Fonts.AsksForEmoji(text, i + length));
            Array.Fill(faces, face, i, length);
        }

        return faces;
    }

    readonly record struct Key(string Source, bool Bold, bool Tabular, bool AsTyped, bool PreferJapanese);
}
