using System.Text;

namespace Kalvora.Game.Foundation;

/// <summary>The text of a record file. Changing one record leaves every other line as it is, understood or not.</summary>
public sealed class RecordText(string text = "")
{
    readonly StringBuilder appended = new();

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

    public void Append(string record) => appended.Append('\n').Append(record);

    /// <summary>Puts a record in the place of the first with that key, or else at the end.</summary>
    public void Replace(RecordKey key, string record) => Substitute(Where(found => found == key).Take(1), record);

    /// <summary>Removes the first record with that key, if there is one.</summary>
    public void Remove(RecordKey key) => Replace(key, "");

    /// <summary>Puts records in the place of those of a team: where its first one stood, or else at the end.</summary>
    public void ReplaceTeam(int teamId, IEnumerable<string> records, int atMost = int.MaxValue) =>
        Substitute(Where(found => found.Team == teamId).Take(atMost), string.Join('\n', records));

    /// <summary>Brings the text into the form in which it is stored: no blank lines, and a line feed after every other.</summary>
    public void Normalise()
    {
        if (IsNormal(Text))
            return;

        var lines = Text.Split('\r', '\n').Where(line => !string.IsNullOrWhiteSpace(line));
        Text = string.Concat(lines.Select(line => line + '\n'));
    }

    static bool IsNormal(ReadOnlySpan<char> whole)
    {
        if (!whole.EndsWith('\n') || whole.Contains('\r'))
            return whole.IsEmpty;

        foreach (var line in whole[..^1].Split('\n'))
        {
            if (whole[line].IsWhiteSpace())
                return false;
        }

        return true;
    }

    IEnumerable<StoredRecord> Where(Func<RecordKey, bool> matches) =>
        RecordScanner.Scan(Text).Where(record => record.Key is { } key && matches(key));

    void Substitute(IEnumerable<StoredRecord> old, string replacement)
    {
        var changed = new StringBuilder(Text.Length + replacement.Length + 1);
        var copied = 0;
        foreach (var record in old)
        {
            changed.Append(text.AsSpan(copied..record.Range.Start)).Append(replacement);
            (copied, replacement) = (record.Range.End.Value, "");
        }

        Text = changed.Append(text.AsSpan(copied)).ToString();
        if (replacement != "")
            Append(replacement);
    }
}
