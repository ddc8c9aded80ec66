/*
 * Pins down the edge cases of small helpers for text, colours, pictures, lists and ids, with a
 * headless host of its own for each test case.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tests.Foundation;

public sealed class HelperTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Typed_text_loses_delimiters_and_control_characters_and_is_cut_between_characters()
    {
        Assert.Equal("Real 1 - Ünïon", Utilities.SafeInput("<Real> (#1)% -\r\n\t\0 {Ünï|on}\\^~[:;/]"));
        Assert.Equal(new string('a', 50), Utilities.SafeInput(new string('a', 70)));
        // The emoji takes two UTF-16 units, so a cut at 50 would split it; it is dropped whole and
        // 49 letters remain.
        Assert.Equal(new string('a', 49), Utilities.SafeInput(new string('a', 49) + "😀"));
    }

    /// <summary>
    /// With an alpha of 1 the numbers are read from 0 to 1: 0.5 gives 127.5, stored as 128, and 999
    /// is clamped to 255. With an alpha of 255 a 1 stays 1. Too few numbers, or NaN, give white.
    /// </summary>
    [Theory]
    [InlineData("255, 0, 128, 255", "255, 0, 128, 255")]
    [InlineData("1, 1, 1, 255", "1, 1, 1, 255")]
    [InlineData("0, 0, 0, 1", "0, 0, 0, 255")]
    [InlineData("RGBA(1.000, 0.5, 0.000, 1.000)", "255, 128, 0, 255")]
    [InlineData("999, -4, 0, 1, 7", "255, 0, 0, 255")]
    [InlineData("0, 0, 0", "255, 255, 255, 255")]
    [InlineData("NaN, 0, 0, 1", "255, 255, 255, 255")]
    public void Colours_are_read_on_either_scale(string text, string stored) =>
        Assert.Equal(stored, ColorHelper.ToString256(ColorHelper.ToColor(text)));

    [Fact]
    public void A_picture_is_cached_on_request_and_one_that_does_not_decode_counts_as_missing()
    {
        var player = new Player { teamID = 7, id = 3 };
        ImageHelper.SaveImageToJPG(TestWorld.MakeFlag(), FileLocator.FacesPath + "/7#3.JPEG");
        Assert.True(player.TryGetFace(out var first, cachedTexture: true));

        // The broken file belongs to the same player. The next call must still return the first
        // texture, and only the one after it falls back to the backup face.
        ImageHelper.SaveImage(TestWorld.MakeFlag().EncodePng()[..60], FileLocator.FacesPath + "/7#3.png");
        Assert.True(player.TryGetFace(out var cached, cachedTexture: false));
        Assert.False(player.TryGetFace(out var broken));

        Assert.Same(first, cached);
        Assert.Same(BackupImages.backupFace, broken);
    }

    [Fact]
    public void The_small_list_and_id_helpers_keep_to_their_edges()
    {
        // Of equal values the first index wins, and a list of negatives gives 0.
        Assert.Equal((1, 0, 0), (ListHelper.HigestIndex([0, 5, 5, 2]), ListHelper.HigestIndex([-3, -1]), ListHelper.Highest([-3, -1])));
        Assert.True(float.IsNaN(ListHelper.Average([])));
        // Order counts: both sums are 3, giving 3 * 4 / 2 = 6, plus the second number.
        Assert.Equal((8, 7), ((int)Utilities.UniqueCombine(1, 2), (int)Utilities.UniqueCombine(2, 1)));
        Assert.Equal("AZZ", Utilities.LetterIndex(0) + Utilities.LetterIndex(25) + Utilities.LetterIndex(40));
        Assert.Equal(("4-1-2-1-2", "4"), (UtilitiesKv.FormationWithDashes(41212), UtilitiesKv.FormationWithDashes(4)));
    }

    [Fact]
    public void A_shuffle_reaches_every_order()
    {
        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            List<char> letters = ['a', 'b', 'c'];
            letters.Shuffle();
            return string.Concat(letters);
        });

        // Three letters have six orders; a fair shuffle misses one in 100 tries less than once in
        // ten million runs.
        Assert.Equal(6, orders.Distinct().Count());
    }
}
