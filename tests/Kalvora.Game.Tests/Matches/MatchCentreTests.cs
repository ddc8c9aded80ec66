/*
 * Checks what the match centre shows and plays: which match is live, which sounds are heard, which
 * panel a press opens, and the kits, bars and ratings on display. The tests that need a match use
 * the rows and Manager of MatchTest, while the others call the display helpers directly with
 * figures.
 */
using System.Globalization;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tests.Matches;

public sealed class MatchCentreTests : MatchTest
{
    /// <summary>
    /// Evaluated anew on each use, so it reflects what the platform lists at that moment.
    /// </summary>
    IEnumerable<string> Heard => Loop.Platform.PlayedSounds.Select(sound => Path.GetFileNameWithoutExtension(sound.Clip));

    [Fact]
    public void Only_the_match_on_show_is_live_and_heard()
    {
        FrameLoop.Add(new AudioManager(Sounds.All));
        Tuning.GoalScoringChance = 5;
        var (left, watched) = (Row(), Row());
        left.OpenMatchFacts(OpenMode.WatchLive);
        watched.OpenMatchFacts(OpenMode.WatchLive);

        Play(left);
        // Opening the second match took the live view from the first, whose goals and final
        // whistle must therefore stay silent.
        Assert.Equal(["match"], Heard);
        Play(watched);

        Assert.Equal(watched.score.A + watched.score.B, Heard.Count(clip => clip == "goal"));
        Assert.Equal("end-game", Heard.Last());
        Manager.DisableLive();
        Assert.False(watched.isLive || Heard.Contains("match"));
    }

    [Fact]
    public void Sounds_are_found_by_name_and_obey_the_sound_switch()
    {
        var log = FrameLoop.Add(new DebugCustom());
        // The two names differ only in case. The first entry wins, and the lookup also ignores the
        // trailing space.
        var audio = FrameLoop.Add(new AudioManager([new("Goal", "first.wav", 1, 1.5f, 1.5f), new("GOAL", "second.wav", 1)]));

        audio.Play("goal ");
        audio.Play("Boo");
        GameData.SetBool(Identifers.Sound, false);
        audio.Play("Goal");
        // With sound off even an unknown name is not logged, so the one log entry is Boo's.
        audio.Play("Hiss");

        Assert.Equal([("first.wav", 1.5f, 0f)], Loop.Platform.PlayedSounds);
        Assert.Equal(["No sound with name: Boo"], log.Logs);
    }

    [Fact]
    public void A_plain_press_opens_the_result_panel_before_the_match_and_the_match_centre_after()
    {
        var row = Row();
        // A row without teams opens neither panel.
        new MatchEngine().OpenMatchFacts(OpenMode.Plain);
        Assert.Equal((null, null), (Manager.setResult.matchRef, Manager.currentMatch));

        row.OpenMatchFacts(OpenMode.Plain);
        Assert.Equal((row, null), (Manager.setResult.matchRef, Manager.currentMatch));

        Play(row);
        row.OpenMatchFacts(OpenMode.Plain);
        Assert.Same(row, Manager.currentMatch);
    }

    [Theory]
    [InlineData(HomeAway.Home, 0, 2)]
    [InlineData(HomeAway.Away, 1, 0)]
    [InlineData(HomeAway.Neutral, 1, 0)]
    public void The_visitor_changes_kit_until_the_colours_differ(HomeAway ground, int kitA, int kitB)
    {
        static List<Kit> Kits(params int[] colours) =>
            [.. colours.Select((rgb, id) => new Kit { id = id, mainColour = Color.FromRgb(rgb) })];
        var row = Row();
        (row.team.A.kits, row.team.B.kits) = (Kits(0xFF0000, 0xFFFFFF, 0x000000), Kits(0xF01010, 0xD02000, 0x0000FF));
        row.TeamAHomeAway = ground;

        // With A at home, B tries F01010 and D02000, both too near to FF0000, and settles on blue,
        // its kit 2. Away or on neutral ground A changes instead, and its white kit 1 already
        // differs from F01010.
        Assert.Equal(new Sides<int>(kitA, kitB), row.DisplayedKits().Select(kit => kit.id));
    }

    /// <summary>
    /// The smaller figure gets half its ratio to the larger: 1 against 4 gives 0.25 / 2 = 0.125,
    /// and 37.5 against 62.5 gives 0.3, leaving 0.7. Two zeros share the bar evenly.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5)]
    [InlineData(62.5, 37.5, 0.7)]
    [InlineData(1, 4, 0.125)]
    [InlineData(3, 0, 1)]
    public void A_bar_is_shared_by_the_ratio_of_the_figures(float a, float b, double share) =>
        Assert.Equal(share, SideComparison.Share(a, b), precision: 5);

    /// <summary>
    /// A rating of 0 is white, not the red of 4.9, and 5 already belongs to the next band.
    /// </summary>
    [Theory]
    [InlineData(0, "FFFFFF")]
    [InlineData(4.9, "FF0000")]
    [InlineData(5, "FF4500")]
    [InlineData(6.3, "FFFFFF")]
    [InlineData(9.95, "FFD700")]
    public void A_rating_has_the_colour_of_its_band(float rating, string colour) =>
        Assert.Equal(colour, RatingScale.Colour(rating).ToHex());

    [Theory]
    [InlineData("en-GB", 7.46f, "7.5")]
    [InlineData("de-DE", 7.46f, "7,5")]
    public void A_rating_has_one_decimal_in_the_machine_s_way_of_writing_numbers(string culture, float rating, string text)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(culture);
        try
        {
            Assert.Equal(text, RatingScale.Text(rating));
        }
        finally
        {
            // Runs even when the assertion fails, so the foreign culture does not leak into later
            // work.
            CultureInfo.CurrentCulture = before;
        }
    }
}
