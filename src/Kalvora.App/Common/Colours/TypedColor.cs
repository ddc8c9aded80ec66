using System.Globalization;

namespace Kalvora.App.Common;

/// <summary>What has been typed into the colour dialog: a hexadecimal code, and red, green and blue from 0 to 255.</summary>
sealed class TypedColor
{
    const int ShortestCode = 4;

    /// <summary>The code in capitals with its #, or empty while it is too short to try.</summary>
    public string currentHexInput { get; private set; } = "";

    public int redVal { get; private set; } = byte.MaxValue;

    public int greenVal { get; private set; } = byte.MaxValue;

    public int blueVal { get; private set; } = byte.MaxValue;

    public Color Rgb => Color.FromBytes(redVal, greenVal, blueVal);

    public void HexCodeInput(string text)
    {
        var code = text.Trim().ToUpperInvariant();
        if (code.Length == 0)
            return;

        code = code.Contains('#') ? code : $"#{code}";
        currentHexInput = code.Length < ShortestCode ? "" : code;
    }

    public void RedInput(string text) => redVal = Channel(text) ?? redVal;

    public void GreenInput(string text) => greenVal = Channel(text) ?? greenVal;

    public void BlueInput(string text) => blueVal = Channel(text) ?? blueVal;

    static int? Channel(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? Math.Clamp(number, 0, byte.MaxValue) : null;
}
