namespace Kalvora.Game.Foundation;

/// <summary>A message of the log, or a message with its stack trace, and how many times it came.</summary>
public sealed class LogEntry(string text)
{
    public string Text => text;

    public int Times { get; internal set; } = 1;

    /// <summary>The text, with the number of times behind its first line when it came more than once.</summary>
    public override string ToString()
    {
        if (Times == 1)
            return text;

        var firstLineEnd = text.IndexOf('\n') is >= 0 and var at ? at : text.Length;
        return FormattableString.Invariant($"{text[..firstLineEnd]} (×{Times}){text[firstLineEnd..]}");
    }
}
