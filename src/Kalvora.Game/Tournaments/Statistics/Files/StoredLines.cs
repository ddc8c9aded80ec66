namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>
/// The lines of an all-time file as a text editor shows them: split at every line end, "\r\n", "\n" or a lone "\r", each
/// kept with its own end, so that a file whose lines end in different ways is written back as it was.
/// </summary>
sealed class StoredLines
{
    readonly List<Line?> lines = [];
    readonly bool endsWithBreak;
    readonly string usualEnd = "\n";

    public StoredLines(string text)
    {
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            var length = rest.IndexOfAny('\r', '\n');
            if (length < 0)
            {
                lines.Add(new Line(rest.ToString(), ""));
                break;
            }

            var end = rest[length..].StartsWith("\r\n") ? "\r\n" : rest[length].ToString();
            lines.Add(new Line(rest[..length].ToString(), end));
            usualEnd = end;
            rest = rest[(length + end.Length)..];
        }

        endsWithBreak = lines is [.., { End.Length: > 0 }];
    }

    public int Count => lines.Count;

    /// <summary>What a line holds, without its end; null once it is taken out.</summary>
    public string? this[int index] => lines[index]?.Text;

    /// <summary>Puts other text on a line, which keeps its end.</summary>
    public void Change(int index, string text) => lines[index] = lines[index]! with { Text = text };

    public void Remove(int index) => lines[index] = null;

    /// <summary>Adds a line at the end, ended as the last line that has an end.</summary>
    public void Add(string text) => lines.Add(new Line(text, usualEnd));

    /// <summary>
    /// The text again. Every line but the last has an end, which a line that stood last gets if it no longer does; the
    /// text ends with a break when it did before.
    /// </summary>
    public override string ToString()
    {
        var kept = lines.OfType<Line>().ToList();
        var text = new System.Text.StringBuilder();
        for (var index = 0; index < kept.Count; index++)
        {
            var (line, end) = (kept[index].Text, kept[index].End);
            var isLast = index == kept.Count - 1;
            text.Append(line).Append(isLast && !endsWithBreak ? "" : end.Length > 0 ? end : usualEnd);
        }

        return text.ToString();
    }

    sealed record Line(string Text, string End);
}
