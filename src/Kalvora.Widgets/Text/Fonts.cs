using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>
/// Finds the font for a character: Inter, else the shipped font of its script or the emoji, else one of the system's.
/// </summary>
public static class Fonts
{
    const string Main = "Inter";
    const string Japanese = "NotoSansJP";
    const string Chinese = "NotoSansSC";
    const string Korean = "NotoSansKR";
    const string Emoji = "NotoEmoji";
    const int Danda = 0x964;
    const int DoubleDanda = 0x965;
    const char EmojiSelector = '\uFE0F';

    static readonly string[] Alphabets = ["NotoSansArabic", "NotoSansDevanagari", "NotoSansBengali", "NotoSansThai"];
    static readonly Dictionary<(string Family, bool Bold), FontFace> shipped = [];
    static readonly Dictionary<int, FontFace?> systemByCharacter = [];
    static readonly Dictionary<string, FontFace?> systemByFamily = [];

    /// <summary>Draw the characters that Japanese and Chinese share in their Japanese form.</summary>
    public static bool PreferJapanese { get; set; }

    /// <param name="asEmoji">The character asks to be drawn as an emoji, as a heart or a digit may.</param>
    internal static FontFace For(Rune character, bool bold, FontFace? previous, bool asEmoji = false)
    {
        var main = Shipped(Main, bold);
        if (previous is not null && (IsInvisible(character) || IsSelector(character) || (IsMark(character) && previous.Has(character.Value))))
            return previous;
        if (asEmoji && Shipped(Emoji, bold) is var emoji && emoji.Has(character.Value))
            return emoji;
        if (main.Has(character.Value) || IsInvisible(character))
            return main;

        // The dandas belong to two scripts, and take the font of the word they end.
        if (character.Value is Danda or DoubleDanda && previous?.Has(character.Value) == true)
            return previous;

        string[] families = PreferJapanese
            ? [.. Alphabets, Japanese, Chinese, Korean, Emoji]
            : [.. Alphabets, Chinese, Japanese, Korean, Emoji];
        return families.Select(family => Shipped(family, bold)).FirstOrDefault(face => face.Has(character.Value))
            ?? FromSystem(character.Value)
            ?? main;
    }

    static bool IsMark(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    /// <summary>Whether the selector at <paramref name="index"/> asks that the character before it be an emoji.</summary>
    internal static bool AsksForEmoji(string text, int index) => index < text.Length && text[index] == EmojiSelector;

    /// <summary>A variation selector, which picks a form of the character before it and is drawn with it.</summary>
    static bool IsSelector(Rune character) => character.Value is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF;

    static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Format or UnicodeCategory.Control;

    static FontFace Shipped(string family, bool bold)
    {
        if (shipped.TryGetValue((family, bold), out var face))
            return face;

        var weight = bold ? "Bold" : family == Main ? "Medium" : "Regular";
        var path = Directory.EnumerateFiles(Assets.PathOf("fonts"), $"{family}-{weight}.*").First();
        return shipped[(family, bold)] = FontFace.FromFile(path);
    }

    static FontFace? FromSystem(int codePoint)
    {
        if (systemByCharacter.TryGetValue(codePoint, out var face))
            return face;

        var typeface = SKFontManager.Default.MatchCharacter(codePoint);
        if (typeface is not null && !systemByFamily.TryGetValue(typeface.FamilyName, out face))
            face = systemByFamily[typeface.FamilyName] = FontFace.FromSystem(typeface);
        return systemByCharacter[codePoint] = face;
    }
}
