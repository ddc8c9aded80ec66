using System.Text;

namespace Kalvora.Game.Foundation;

/// <summary>The text of a record file. Changing one record leaves every other line as it is, understood or not.</summary>
public sealed class RecordText(string text = "")
{
    readonly StringBuilder appended = new();
    string lineEnd = "\n";

    public string Text
    {
        get
        {
            if (appended.Length > 0)
                Text = text + appended;
            return text;
        }
        set
        {
            text = value;
            appended.Clear();
        }
    }

    /// <summary>The first record with that key, in either layout.</summary>
    public StoredRecord? Find(RecordKey key) => Where(found => found == key).Cast<StoredRecord?>().FirstOrDefault();

    /// <summary>The records of a team, in the order of the text.</summary>
    public IEnumerable<StoredRecord> OfTeam(int teamId) => Where(found => found.Team == teamId);

    /// <summary>Adds a record on a line of its own, ended as the last line of the text is.</summary>
    public void Append(string record)
    {
        if (appended.Length == 0)
        {
            lineEnd = LineEndOf(text);
            if (text.Length > 0 && !EndsWithBreak(text))
                appended.Append(lineEnd);
        }

        appended.Append(record).Append(lineEnd);
    }

    /// <summary>Puts a record in the place of the first with that key, or else at the end.</summary>
    public void Replace(RecordKey key, string record) => Substitute(Where(found => found == key).Take(1), record);

    /// <summary>Removes the first record with that key, if there is one.</summary>
    public void Remove(RecordKey key) => Replace(key, "");

    /// <summary>Puts records in the place of those of a team: where its first one stood, or else at the end.</summary>
    public void ReplaceTeam(int teamId, IEnumerable<string> records, int atMost = int.MaxValue) =>
        Substitute(Where(found => found.Team == teamId).Take(atMost), string.Join(LineEndOf(Text), records));

    /// <summary>Ends the last line as the others are. Blank lines and the ends of lines stay as they are.</summary>
    public void Normalise()
    {
        var whole = Text;
        if (whole.Length > 0 && !EndsWithBreak(whole))
            Text = whole + LineEndOf(whole);
    }

    /// <summary>"\r\n" when the last line that is ended in the text ends so, else "\n".</summary>
    public static string LineEndOf(string text) =>
        text.LastIndexOf('\n') is > 0 and var at && text[at - 1] == '\r' ? "\r\n" : "\n";

    /// <summary>Where the line that holds a position starts.</summary>
    public static int LineStart(string text, int at) => text.AsSpan(0, at).LastIndexOfAny('\r', '\n') + 1;

    /// <summary>
    /// What to take out with a record that goes: when nothing but blanks stands before it on its first line, that line
    /// from its start and the line end behind the record, so that it leaves no blank line.
    /// </summary>
    public static (int Start, int End) WholeLines(string text, int start, int end)
    {
        var lineStart = LineStart(text, start);
        if (!text.AsSpan(lineStart..start).IsWhiteSpace())
            return (start, end);

        var rest = text.AsSpan(end);
        var lineEnd = rest.StartsWith("\r\n") ? 2 : rest.Length > 0 && rest[0] is '\r' or '\n' ? 1 : 0;
        return (lineStart, end + lineEnd);
    }

    static bool EndsWithBreak(string text) => text.EndsWith('\n') || text.EndsWith('\r');

    IEnumerable<StoredRecord> Where(Func<RecordKey, bool> matches) =>
        RecordScanner.Scan(Text).Where(record => record.Key is { } key && matches(key));

    void Substitute(IEnumerable<StoredRecord> old, string replacement)
    {
        var changed = new StringBuilder(Text.Length + replacement.Length + 1);
        var copied = 0;
        foreach (var record in old)
        {
            var (start, end) = (record.Range.Start.GetOffset(text.Length), record.Range.End.GetOffset(text.Length));
            if (replacement.Length == 0)
                (start, end) = WholeLines(text, start, end);
            changed.Append(text.AsSpan(copied..start)).Append(replacement);
            (copied, replacement) = (end, "");
        }

        Text = changed.Append(text.AsSpan(copied)).ToString();
        if (replacement != "")
            Append(replacement);
    }
}
