namespace Kalvora.App.Tests;

public class TourTests
{
    public static TheoryData<string> Legs => [.. Tour.Legs.Select(leg => leg.Name)];

    [Theory]
    [MemberData(nameof(Legs))]
    public void No_screen_has_a_missing_glyph_a_clipped_label_or_overlapping_controls(string leg)
    {
        var faults = Tour.Take(new DriveOptions(), folder: null, leg);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
