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

    /// <summary>The digits with which a text begins, blanks aside, however it goes on; none when it begins otherwise.</summary>
    public static int? LeadingNumber(ReadOnlySpan<char> text)
    {
        text = text.TrimStart(' ');
        return ToInt(text.IndexOfAnyExcept("0123456789") is >= 0 and var end ? text[..end] : text);
    }
}
