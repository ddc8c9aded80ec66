using System.Globalization;

namespace Kalvora.Game.Foundation;

/// <summary>Colours as the record files hold them.</summary>
public static class ColorHelper
{
    public static Color RandomColor() => new(Rng.Value, Rng.Value, Rng.Value);

    /// <summary>Whether the first two colours differ by at most the threshold, summed over red, green and blue.</summary>
    public static bool ColorsAreClose(IReadOnlyList<Color> colors, float threshold)
    {
        var (a, b) = (colors[0], colors[1]);
        return Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) <= threshold;
    }

    /// <summary>Reads four components, from 0 to 1 or from 0 to 255. Anything else is logged and gives white.</summary>
    public static Color ToColor(ReadOnlySpan<char> color)
    {
        Span<float> parts = stackalloc float[4];
        if (!TryReadComponents(WithoutFunction(color), parts))
        {
            LogStream.Write(LogType.Error, "Invalid format for color");
            return Color.White;
        }

        var allAreBytes = parts[3] > 1;
        foreach (ref var part in parts)
            part = Math.Clamp(allAreBytes || part > 1 ? part / 255 : part, 0, 1);
        return new Color(parts[0], parts[1], parts[2], parts[3]);
    }

    public static string ToString256(Color color)
    {
        SkiaSharp.SKColor bytes = color;
        return $"{bytes.Red}, {bytes.Green}, {bytes.Blue}, {bytes.Alpha}";
    }

    static ReadOnlySpan<char> WithoutFunction(ReadOnlySpan<char> color) =>
        color.StartsWith("rgba", StringComparison.OrdinalIgnoreCase) ? color["rgba".Length..].Trim("()") : color;

    static bool TryReadComponents(ReadOnlySpan<char> text, Span<float> parts)
    {
        var ranges = text.Split(',');
        foreach (ref var part in parts)
        {
            var isNumber = ranges.MoveNext() && float.TryParse(text[ranges.Current], CultureInfo.InvariantCulture, out part);
            if (!isNumber || float.IsNaN(part))
                return false;
        }

        return true;
    }
}
