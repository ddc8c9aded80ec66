/*
 * Shapes text with ShapedText and breaks it with TextLine.Break, then checks order, widths and
 * glyph ids instead of pictures. Widths of shaped text are in ems, so they are multiplied by
 * Theme.BodySize to compare them with labels. Text shaped as typed keeps its plain glyphs, while
 * the game's own words may take the font's alternates.
 */
namespace Kalvora.Widgets.Tests;

public class TextTests : StageFixture
{
    /// <summary>
    /// Runs are listed as they stand from left to right. A text that begins with Arabic runs from
    /// the right, so its first word comes last here; one that begins with Latin runs from the left,
    /// and only its Arabic stretch is turned round, with 3,5 kept whole.
    /// </summary>
    [Theory]
    [InlineData("مرحبا 12 Cup نص", "نص|Cup|12|مرحبا")]
    [InlineData("مرحبا World Cup 26!", "!|World|Cup|26|مرحبا")]
    [InlineData("Group مصر 3,5 قطر end", "Group|قطر|3,5|مصر|end")]
    public void Right_to_left_text_keeps_digits_and_Latin_in_their_own_order(string text, string leftToRight) =>
        Assert.Equal([leftToRight], Lines(text, ems: 100, separator: "|"));

    /// <summary>
    /// The opening bracket moves to the next line with its word instead of ending the first, Thai
    /// breaks between words though it has no spaces, and size tags leave no text behind.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4.5f, "onetwo/three")]
    [InlineData("試合を「開始」する。", 4, "試合を/「開始」/する。")]
    [InlineData("เลือกทีมและเริ่มเกม", 3.6f, "เลือกทีม/และเริ่ม/เกม")]
    [InlineData("<size=140%>Hi<size=100%>\nthere", 100, "Hi/there")]
    public void Lines_break_where_the_script_allows(string text, float ems, string lines) =>
        Assert.Equal(lines, string.Join('/', Lines(text, ems, separator: "")));

    [Fact]
    public void Arabic_letters_join_and_every_script_finds_a_shipped_font()
    {
        // Joined letters take narrower forms, so three of them need less room than two that stand
        // alone.
        Assert.True(ShapedText.Of("ببب", bold: false).Width < 2 * ShapedText.Of("ب", bold: false).Width);
        Assert.False(ShapedText.Of("Ğ я हिन्दी। বাংলা। ไทย 한국어 简体 ゴール", bold: true).HasMissingGlyph);
        // Both code points are for private use and serve as characters without a glyph.
        Assert.True(ShapedText.Of("\uE123\U000F0001", bold: false).HasMissingGlyph);
    }

    [Theory]
    [InlineData("3x3 ⚽😀", 2)]
    [InlineData("👍🏽 👨‍👩‍👧 🇧🇷 ❤️ 1️⃣", 5)]
    [InlineData("سالم ⚽ 東京😀", 2)]
    public void Emoji_are_drawn_from_the_shipped_emoji_font_each_sequence_as_one_sign(string text, int signs)
    {
        foreach (var bold in new[] { false, true })
        {
            var smiley = ShapedText.Of("😀", bold).Runs.Single();
            var shaped = ShapedText.Of(text, bold, asTyped: true);
            var emojiWidth = shaped.Runs.Where(run => run.Face == smiley.Face).Sum(run => run.Width);
            Assert.False(shaped.HasMissingGlyph);
            // Each sign is as wide as the smiley, so the total width counts them. If the family
            // fell apart into its three people, the second text would give 7 and not 5.
            Assert.Equal(signs * smiley.Width, emojiWidth, precision: 3);
        }
    }

    [Fact]
    public void Names_and_what_was_typed_are_shaped_as_typed_and_the_game_s_own_labels_are_not()
    {
        const string Name = "3x3";
        double typed = ShapedText.Of(Name, bold: false, asTyped: true).Width * Theme.BodySize;
        // Ellipsis alone is enough for a label to be shaped as typed, without AsTyped.
        Assert.Equal(typed, new Label(Name) { Ellipsis = true }.NaturalWidth, precision: 3);
        Assert.Equal(typed, new Label(Name) { AsTyped = true }.NaturalWidth, precision: 3);
        Assert.NotEqual(typed, new Label(Name).NaturalWidth, precision: 3);
    }

    [Theory]
    [InlineData("3x3")]
    [InlineData("1920x1080 ->")]
    [InlineData("12:30 (AB)")]
    public void What_was_typed_keeps_its_letters_where_the_game_s_own_words_take_the_font_s_alternates(string text)
    {
        var typed = ShapedText.Of(text, bold: false, asTyped: true);
        var own = ShapedText.Of(text, bold: false);
        Assert.Equal(GlyphsOneByOne(text), typed.Runs.SelectMany(run => run.Glyphs.Ids));
        Assert.NotEqual(GlyphsOneByOne(text), own.Runs.SelectMany(run => run.Glyphs.Ids));

        // A character shaped alone has no neighbours that could call for an alternate, so this
        // gives the plain glyphs to compare with.
        static IEnumerable<ushort> GlyphsOneByOne(string text) =>
            text.SelectMany(character => ShapedText.Of($"{character}", bold: false, asTyped: true).Runs.SelectMany(run => run.Glyphs.Ids));
    }

    [Fact]
    public void A_label_shrinks_then_wraps_and_is_clipped_only_when_nothing_helps()
    {
        const string Words = "Inter-confederation play-offs";
        Label whole = new(Words), shrunk = new(Words) { Width = 300 }, wrapped = new(Words) { Width = 200 };
        // The height of 20 keeps hopeless from wrapping its way out, while typed shortens its text
        // and so counts as neither clipped nor squeezed.
        Label hopeless = new(Words) { Width = 40, Height = 20 }, typed = new(Words) { Width = 100, Ellipsis = true };
        Show(whole, shrunk, wrapped, hopeless, typed);

        Assert.True(whole.Bounds.Width > shrunk.Bounds.Width);
        Assert.Equal((whole.Bounds.Height, whole.Bounds.Height), (shrunk.Bounds.Height, typed.Bounds.Height));
        Assert.True(wrapped.Bounds.Height > whole.Bounds.Height);
        Assert.Equal([hopeless], new[] { whole, shrunk, wrapped, hopeless, typed }.Where(label => label.IsClipped));
        Assert.Equal([wrapped, hopeless], new[] { whole, shrunk, wrapped, hopeless, typed }.Where(label => label.IsSqueezed));
        // Shrinking leaves NaturalWidth as it was, the width at full size.
        Assert.Equal(whole.Bounds.Width, shrunk.NaturalWidth, 0.5f);
    }

    static IEnumerable<string> Lines(string text, float ems, string separator)
    {
        var shaped = ShapedText.Of(text, bold: false);
        // Start and Length count in shaped.Text, which can differ from the text passed in, as size
        // tags are taken out.
        string TextOf(TextRun run) => shaped.Text.Substring(run.Start, run.Length);

        return TextLine.Break(shaped.Runs, ems)
            .Select(line => string.Join(separator, line.Runs.Where(run => !run.IsBlank).Select(TextOf)));
    }
}
