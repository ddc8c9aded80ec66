/*
 * Gathers the distinct characters of the table files and the native language names, then strikes
 * out those that a font in the fonts folder can draw.
 */
using System.Globalization;
using Kalvora.Game.Localisation;
using SkiaSharp;

namespace Kalvora.Game.Tests.Localisation;

public sealed class FontCoverageTests
{
    [Fact]
    public void The_shipped_fonts_have_a_glyph_for_every_character_of_every_table()
    {
        var missing = Directory.EnumerateFiles(TableFiles.Folder, "*.txt", SearchOption.AllDirectories)
            .Select(File.ReadAllText)
            .Concat(Language.NativeNames)
            .SelectMany(text => text)
            .Where(IsDrawn)
            .ToHashSet();

        foreach (var file in Directory.EnumerateFiles(Assets.PathOf("fonts"), "*.ttf"))
        {
            using var typeface = SKTypeface.FromFile(file);
            using var font = new SKFont(typeface);
            // One font with the glyph is enough, so the set shrinks from file to file.
            missing.RemoveWhere(character => font.ContainsGlyph(character));
        }

        // Comparing text instead of a count makes a failure print the characters without a glyph.
        Assert.Equal("", string.Concat(missing));
    }

    static bool IsDrawn(char character) =>
        char.GetUnicodeCategory(character) is not (UnicodeCategory.Control or UnicodeCategory.Format);
}
