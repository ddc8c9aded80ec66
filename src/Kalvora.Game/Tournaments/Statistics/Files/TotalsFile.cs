namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>
/// Adds what a tournament made to the text of an all-time totals file. The line of a key that gained something becomes
/// the sum, in the place of its first line, and its other lines go; a key that is new gets a line at the end, ended as
/// the last line is. Every other line stays as it was, character for character, also one that cannot be read; and every
/// line keeps its own end. A NUL, which a damaged file may hold, is no part of what a line says.
/// </summary>
static class TotalsFile
{
    public static string Merge<T, TKey>(
        string text, IEnumerable<T> gains, Func<string, T?> parse, Func<T, TKey> keyOf, Func<T, T, T> plus,
        Func<T, string> toLine)
        where T : class
        where TKey : notnull
    {
        var gainsByKey = gains.GroupBy(keyOf).ToList();
        var sums = gainsByKey.ToDictionary(gained => gained.Key, gained => gained.Aggregate(plus));
        var lines = new StoredLines(text);
        Dictionary<TKey, int> firstLines = [];
        for (var index = 0; index < lines.Count; index++)
        {
            if (parse(lines[index]!.Replace("\0", "")) is not { } old)
                continue;

            var key = keyOf(old);
            if (!sums.TryGetValue(key, out var sum))
                continue;

            sums[key] = plus(sum, old);
            if (!firstLines.TryAdd(key, index))
                lines.Remove(index);
        }

        foreach (var key in gainsByKey.Select(gained => gained.Key))
        {
            if (firstLines.TryGetValue(key, out var index))
                lines.Change(index, toLine(sums[key]));
            else
                lines.Add(toLine(sums[key]));
        }

        return lines.ToString();
    }
}
