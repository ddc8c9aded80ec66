/*
 * Holds colours as float components and converts them to and from bytes, hex text and Skia's
 * SKColor. Integers and text come in through FromBytes, which divides by 255, while SKColor and
 * hex go out through ToByte, which multiplies, rounds and clamps. Construction limits nothing, so
 * a component outside 0 to 1 is kept until ToByte cuts it off.
 */
using SkiaSharp;

namespace Kalvora.Runtime;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value bypasses the constructor's A = 1, so alpha is 0 too.
    /// </summary>
    public static Color Clear => default;

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Color FromBytes(int red, int green, int blue, int alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color FromRgb(int rgb) => FromBytes(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA.</summary>
    public static bool TryParseHtml(string code, out Color color)
    {
        color = default;
        if (code is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits] || !digits.All(char.IsAsciiHexDigit))
            return false;

        // Short forms double each digit: #F80 becomes FF8800, which gives the bytes 255, 136 and
        // 0, and alpha is 255 for want of a fourth byte.
        var pairs = digits.Length < 6 ? string.Concat(digits.Select(digit => $"{digit}{digit}")) : digits;
        var bytes = Convert.FromHexString(pairs);
        color = FromBytes(bytes[0], bytes[1], bytes[2], bytes.Length > 3 ? bytes[3] : 255);
        return true;
    }

    /// <summary>The colour as RRGGBB.</summary>
    public string ToHex() => Convert.ToHexString([ToByte(R), ToByte(G), ToByte(B)]);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour <paramref name="share"/> of the way to <paramref name="other"/>.</summary>
    public Color Mix(Color other, float share) => new(
        float.Lerp(R, other.R, share),
        float.Lerp(G, other.G, share),
        float.Lerp(B, other.B, share),
        float.Lerp(A, other.A, share));

    static byte ToByte(float component) => (byte)Math.Clamp(MathF.Round(component * 255), 0, 255);
}
