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

    /// <summary>Whether some record is still in the older layout.</summary>
    public bool HasOlderLayout => Text.Contains("</");

    /// <summary>The first record with that key, in either layout.</summary>
    public StoredRecord? Find(RecordKey key) => Where(found => found == key).Cast<StoredRecord?>().FirstOrDefault();

    public void Append(string record) => appended.Append('\n').Append(record);

    /// <summary>Puts a record in the place of the first with that key, or else at the end.</summary>
    public void Replace(RecordKey key, string record) => Substitute(Where(found => found == key).Take(1), record);

    /// <summary>Removes the first record with that key, if there is one.</summary>
    public void Remove(RecordKey key) => Replace(key, "");

    /// <summary>Puts records in the place of all those of a team: where its first one stood, or else at the end.</summary>
    public void ReplaceTeam(int teamId, IEnumerable<string> records) =>
        Substitute(Where(found => found.Team == teamId), string.Join('\n', records));

    /// <summary>The text as it is stored: no blank lines, and a line feed after each of the others.</summary>
    public string Normalised()
    {
        var whole = Text.AsSpan();
        var lines = new StringBuilder(whole.Length + 1);
        foreach (var line in whole.SplitAny('\r', '\n'))
        {
            if (!whole[line].IsWhiteSpace())
                lines.Append(whole[line]).Append('\n');
        }

        return lines.ToString();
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
