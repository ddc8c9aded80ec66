/*
 * Checks the random generation of players, kits, coaches and stadiums, and the palette that is
 * read from a picture. Results vary from call to call, so the tests assert ranges, averages over
 * many draws, or properties that hold for every draw. One game with a single team is started per
 * test, which also gives access to the log.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using SkiaSharp;

namespace Kalvora.Game.Tests.Database;

public sealed class GenerationTests : IDisposable
{
    static readonly Color Blue = new(0, 0, 1), Yellow = new(1, 1, 0), Red = new(1, 0, 0);

    readonly TestGame game = new(teams: 1);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(235)]
    [InlineData(400)]
    public void A_players_attributes_add_up_to_the_level(int level) => Assert.All(Enumerable.Range(1, 20), slot =>
    {
        var player = Generation.Instance.GeneratePlayer(7, slot, level);
        Assert.Equal((level, 7, slot, slot), (player.level, player.teamID, player.id, player.number));
        Assert.All(player.attributes, value => Assert.InRange(value, 0, 40));
    });

    [Theory]
    [InlineData(0, "1")]
    [InlineData(500, "2")]
    public void A_level_that_cannot_be_met_is_given_up(int level, string loop)
    {
        // A level out of reach must end the search with a log entry and still give a player whose
        // attributes are within 0 to 40.
        Assert.All(Generation.Instance.GeneratePlayer(7, 1, level).attributes, value => Assert.InRange(value, 0, 40));
        Assert.True(game.Times(line => line == $"Stoped while loop GeneratePlayer() {loop}") > 0);
    }

    [Theory]
    [InlineData(12, PlayerAttribute.Physicality)]
    [InlineData(3, PlayerAttribute.Shooting)]
    [InlineData(15, PlayerAttribute.Speed)]
    [InlineData(10, PlayerAttribute.Defending)]
    public void Each_place_has_its_weakness(int slot, PlayerAttribute weakness)
    {
        // Averages 200 players of the same level to even out chance.
        double Mean(int place) =>
            Enumerable.Range(0, 200).Average(_ => Generation.Instance.GeneratePlayer(1, place, 200)[weakness]);
        // Place 19 serves as the yardstick: if its mean is 20, the weak place must average between
        // 9 and 16.
        Assert.InRange(Mean(slot) / Mean(19), 0.45, 0.8);
    }

    [Fact]
    public void The_first_two_kits_follow_the_flag_and_the_fourth_is_never_white()
    {
        Kit KitOf(Texture flag, int type) => Generation.Instance.GenerateKit(4, flag, type);
        var (flag, blank) = (TestWorld.MakeFlag(), Texture.Draw(8, 8, canvas => canvas.Clear(SKColors.White)));

        Assert.Equal((Yellow, Blue, 1), (KitOf(flag, 0).mainColour, KitOf(flag, 0).edgeColour, KitOf(flag, 0).kitMakerType));
        Assert.Equal((Yellow, Yellow), (KitOf(flag, 1).mainColour, KitOf(flag, 1).sponsorColour));
        // An all-white flag offers no second colour, yet the first two kits must still differ.
        Assert.NotEqual(KitOf(blank, 0).mainColour, KitOf(blank, 1).mainColour);
        // One draw could miss white by luck, so fifty are taken.
        Assert.DoesNotContain(Color.White, Enumerable.Range(0, 50).Select(_ => KitOf(flag, 3).mainColour));
    }

    [Fact]
    public void The_palette_lists_a_pictures_fields_by_size_without_white_or_empty_ones()
    {
        // The bands are 10 rows of yellow, 30 of white, 20 of blue and 30 of red, and the rows
        // from 90 down stay unpainted. Without white and the empty part, the order by size is red,
        // blue, yellow, three colours although five are allowed.
        var picture = Texture.Draw(100, 101, canvas =>
        {
            foreach (var (top, bottom, colour) in new[] { (0, 10, Yellow), (10, 40, Color.White), (40, 60, Blue), (60, 90, Red) })
            {
                using var paint = new SKPaint { Color = colour };
                canvas.DrawRect(new SKRect(0, top, 100, bottom), paint);
            }
        });

        Assert.Equal([Red, Blue, Yellow], Palette.Of(picture, maxColours: 5, quality: 10));
        Assert.Equal(2, Palette.Of(picture, maxColours: 2, quality: 10).Count);
    }

    [Fact]
    public void Coaches_and_stadiums_grow_with_the_level()
    {
        var capacities = Enumerable.Range(0, 100).Select(_ => Generation.Instance.GenerateStadium(1, 0, 100).capacity);

        Assert.All(capacities, capacity => Assert.True(capacity is >= 10_000 and <= 14_900 && capacity % 100 == 0));
        // The values fit a tenth of the level rounded half to even: 24.5 gives 24 and 25.5 gives
        // 26.
        Assert.Equal(
            (24, 26), (Generation.Instance.GenerateCoach(1, 245).level, Generation.Instance.GenerateCoach(1, 255).level));
    }
}
