/*
 * Takes the legs of the app's tour one by one, and the tutorial leg once more in Russian, and
 * fails with the list of faults that Tour.Take returns.
 */
namespace Kalvora.App.Tests;

public class TourTests
{
    /// <summary>
    /// The cases come from Tour.Legs, so a leg added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Legs => [.. Tour.Legs.Select(leg => leg.Name)];

    [Theory]
    [MemberData(nameof(Legs))]
    public void No_screen_has_a_missing_glyph_a_clipped_label_or_overlapping_controls(string leg) =>
        AssertNoFaults(new DriveOptions(), leg);

    /// <summary>Its words are long, and the tutorial's bubbles narrow and beside what they explain.</summary>
    [Fact]
    public void The_tutorial_reads_in_Russian_too() => AssertNoFaults(new DriveOptions { LanguageCode = "ru" }, "tutorial");

    static void AssertNoFaults(DriveOptions options, string leg)
    {
        var faults = Tour.Take(options, folder: null, leg);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
