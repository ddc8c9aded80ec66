using Kalvora.Game.Localisation;

namespace Kalvora.Game.Foundation;

/// <summary>
/// What the readers find wrong in one file while it loads. The user is told once, for the whole file, which lines to look
/// at: a file of damaged lines would otherwise bring a message for every one of them. The log has the same lines that the
/// notice names, each with all that was found wrong in it, and the notice says how many more there are.
/// </summary>
public sealed class ReadingReport
{
    static readonly Dictionary<string, ReadingReport> open = [];

    readonly string file;
    readonly HashSet<int> lines = [];
    readonly SortedList<int, string> named = [];
    LogType level = LogType.Log;

    ReadingReport(string file) => this.file = file;

    /// <summary>From now until <see cref="Close"/>, the readers' messages about <paramref name="file"/> come here.</summary>
    public static ReadingReport Open(string file) => open[file] = new ReadingReport(file);

    /// <summary>Takes a reader's message about a line of a file that is being reported on; false for any other file.</summary>
    internal static bool Take(string file, int line, string message, LogType type)
    {
        if (!open.TryGetValue(file, out var report))
            return false;

        report.Name(line, message);
        report.lines.Add(line);
        if (type == LogType.Error)
            report.level = LogType.Error;
        return true;
    }

    /// <summary>Stops taking messages, and names the lines that had any: on screen when one of them was a failure.</summary>
    public void Close()
    {
        if (open.GetValueOrDefault(file) == this)
            open.Remove(file);
        foreach (var messages in named.Values)
            DebugCustom.LogQuietly(messages);
        if (lines.Count > 0)
            DebugCustom.Log(LineNotice.Of(Texts.LinesWithUnreadableValues, file, [.. lines.Order()]), level, LineNotice.Seconds);
    }

    /// <summary>Keeps the messages of the first lines, which the notice names, wherever in the file they are met.</summary>
    void Name(int line, string message)
    {
        if (named.TryGetValue(line, out var earlier))
            named[line] = $"{earlier}\n{message}";
        else if (named.Count < LineNotice.Named || line < named.Keys[^1])
            named.Add(line, message);
        if (named.Count > LineNotice.Named)
            named.RemoveAt(named.Count - 1);
    }
}
