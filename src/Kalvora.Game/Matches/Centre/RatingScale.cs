using System.Globalization;

namespace Kalvora.Game.Matches;

/// <summary>How a match rating is shown.</summary>
public static class RatingScale
{
    public static Color Gold => Color.FromRgb(0xFFD700);

    /// <summary>One decimal, written as the machine writes numbers.</summary>
    public static string Text(float rating) => rating.ToString("F1", CultureInfo.CurrentCulture);

    public static Color Colour(float rating) => rating >= 9 ? Gold : Color.FromRgb((double)rating switch
    {
        0 => 0xFFFFFF,
        < 5 => 0xFF0000,
        < 6 => 0xFF4500,
        < 6.3 => 0xF08080,
        < 6.6 => 0xFFFFFF,
        < 7 => 0x90EE90,
        < 8 => 0x7CFC00,
        _ => 0x00FF00,
    });
}
