/*
 * Drives the colour picker dialog through a Driver and checks which colours reach its callback.
 * The constructor sets the picker up with chosen.Add and 3366CC, so a test begins with the dialog
 * open and reads what was applied from chosen. xUnit makes a new instance for each test, so
 * neither the driver nor the list is shared.
 */
using Kalvora.App.Common;
using SkiaSharp;

namespace Kalvora.App.Tests.Common;

public sealed class ColorPickerTests : IDisposable
{
    readonly Driver driver = new();
    readonly ColorPicker picker = new();
    readonly List<Color> chosen = [];

    public ColorPickerTests() => picker.SetupColors(chosen.Add, Color.FromRgb(0x3366CC));

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_swatch_gives_its_colour_to_the_latest_caller_and_closes_the_dialog()
    {
        var later = new List<Color>();
        picker.SetupColors(later.Add);
        driver.Click("#swatch-9");
        driver.Settle();

        Assert.Equal([ColorPicker.colors[9]], later);
        Assert.Empty(chosen);
        Assert.False(picker.IsOpen);
    }

    [Theory]
    [InlineData(" ff0000", "#FF0000")]
    [InlineData("#abc", "#AABBCC")]
    [InlineData("11223380", "#11223380")]
    [InlineData("red", null)]
    [InlineData("12", null)]
    public void Only_a_sound_code_is_applied(string typed, string? code)
    {
        driver.Fill("#hex", typed);
        driver.Settle();

        Assert.Equal(Color.TryParseHtml(code ?? "", out var colour) ? [colour] : [], chosen);
        Assert.Equal(code is null, picker.IsOpen);
        Assert.Equal(typed == "red", driver.Sees("#use-hex"));
    }

    [Fact]
    public void Channels_are_clamped_and_what_is_no_number_changes_nothing()
    {
        // Control+A selects the old text, so what is typed replaces it. 300 becomes 255 and -4
        // becomes 0; 99999999999 does not fit an int, so blue keeps the 12 typed before it.
        foreach (var (input, text) in new[] { ("#red", "300"), ("#green", "-4"), ("#blue", "12"), ("#blue", "99999999999") })
        {
            driver.Click(input);
            driver.Press(Key.A, control: true);
            driver.Type(text);
        }

        driver.Click("#use-rgb");
        Assert.Equal([Color.FromBytes(255, 0, 12)], chosen);
    }

    [Fact]
    public void The_wheel_starts_from_the_current_colour_and_follows_the_pointer_round_the_ring_and_into_the_square()
    {
        driver.Click("#switch-colors");
        driver.Click("#use-hsv");
        picker.SetupColors(chosen.Add);
        driver.Settle();

        var wheel = Stage.Instance.Find("color-wheel")!.Bounds.AspectFit(new SKSize(1, 1));
        // The left end of the ring is hue 180, and the drag to the square's top right corner
        // brings full saturation and value: together 00FFFF.
        driver.Drag(new(wheel.Left + 20, wheel.MidY), to: null);
        driver.Drag(new(wheel.MidX, wheel.MidY), to: new(wheel.Right, wheel.Top));
        driver.Click("#use-hsv");

        Assert.Equal(["3366CC", "00FFFF"], chosen.Select(colour => colour.ToHex()));
    }
}
