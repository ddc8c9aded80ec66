namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>
/// Adds what a tournament made to the text of an all-time totals file. The line of a key that gained something becomes
/// the sum, in the place of its first line, and its other lines go; a key that is new gets a line at the end, ended as
/// the last line is. Every other line stays as it was, byte for byte, also one that cannot be read.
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
        List<string?> lines = text.Length == 0 ? [] : [.. text.Split('\n')];
        var endsWithBreak = lines is [_, _, ..] && lines[^1]!.Length == 0;
        if (endsWithBreak)
            lines.RemoveAt(lines.Count - 1);

        Dictionary<TKey, int> firstLines = [];
        for (var index = 0; index < lines.Count; index++)
        {
            if (parse(lines[index]!) is not { } old)
                continue;

            var key = keyOf(old);
            if (!sums.TryGetValue(key, out var sum))
                continue;

            sums[key] = plus(sum, old);
            if (!firstLines.TryAdd(key, index))
                lines[index] = null;
        }

        var lineEnd = lines.LastOrDefault(line => line is not null) is { } last && last.EndsWith('\r') ? "\r" : "";
        foreach (var key in gainsByKey.Select(gained => gained.Key))
        {
            var sum = sums[key];
            if (firstLines.TryGetValue(key, out var index))
                lines[index] = toLine(sum) + (lines[index]!.EndsWith('\r') ? "\r" : "");
            else
                lines.Add(toLine(sum) + lineEnd);
        }

        var merged = string.Join('\n', lines.OfType<string>());
        return endsWithBreak ? merged + '\n' : merged;
    }
}
