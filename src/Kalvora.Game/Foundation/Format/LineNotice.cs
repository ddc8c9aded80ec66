namespace Kalvora.Game.Foundation;

/// <summary>A notice about lines of a file: the file, the first of the lines, and how many more there are.</summary>
public static class LineNotice
{
    /// <summary>Long enough to read a list of line numbers.</summary>
    public const float Seconds = 8;

    /// <summary>How many of the lines are named; for the others there is only their number.</summary>
    public const int Named = 20;

    /// <param name="lines">Numbered from 1, as a text editor shows them.</param>
    public static string Of(string heading, string file, IReadOnlyCollection<int> lines)
    {
        var named = string.Join(", ", lines.Take(Named));
        var more = lines.Count > Named ? $" (+{lines.Count - Named})" : "";
        return $"{heading} ({file}): {named}{more}";
    }
}
