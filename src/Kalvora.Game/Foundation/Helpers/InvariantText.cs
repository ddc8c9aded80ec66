using System.Globalization;

namespace Kalvora.Game.Foundation;

/// <summary>Numbers and times as text that is the same under every system culture.</summary>
public static class InvariantText
{
    public static string Of(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Of(DateTime time) => time.ToString("dd/MM/yyyy HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>The whole number that a text holds, with or without blanks around it; none for any other text.</summary>
    public static int? ToInt(ReadOnlySpan<char> text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
