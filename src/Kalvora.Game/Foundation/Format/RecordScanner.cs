namespace Kalvora.Game.Foundation;

/// <summary>Divides a file's text into its records, of either layout, and the stray lines between them.</summary>
public sealed class RecordScanner(string text, string file, string keyTag)
{
    int start;
    int end;
    int line;
    int next;

    ReadOnlySpan<char> Current => text.AsSpan(start..end);

    /// <summary>A line with a "#" is a whole record if it holds <paramref name="keyTag"/>, and opens a block otherwise.</summary>
    public static IEnumerable<StoredRecord> Scan(string text, string file = "", string keyTag = RecordKey.Tag)
    {
        var scanner = new RecordScanner(text, file, keyTag);
        while (scanner.NextLine())
            yield return scanner.Take();
    }

    StoredRecord Take()
    {
        var mark = Current.IndexOf('#');
        var (from, firstLine) = (start + Math.Max(0, mark), line);
        var layout = mark < 0 ? RecordLayout.Stray
            : Current.Contains(keyTag, StringComparison.Ordinal) ? RecordLayout.OneLine
            : TakeBlock();
        return new StoredRecord(text, from..end, layout, firstLine, file);
    }

    /// <summary>Goes on to the block's last line: its "%", or else its last field.</summary>
    RecordLayout TakeBlock()
    {
        var lastOfBlock = (start, end, line, next);
        while (NextLine())
        {
            if (Current.TrimStart().StartsWith('<'))
                lastOfBlock = (start, end, line, next);
            else if (Current.Contains('#'))
                break;
            else if (Current.Contains('%'))
                return RecordLayout.Block;
        }

        (start, end, line, next) = lastOfBlock;
        return RecordLayout.OpenBlock;
    }

    /// <summary>Moves to the next line that is not blank.</summary>
    bool NextLine()
    {
        while (next < text.Length)
        {
            var length = text.AsSpan(next).IndexOfAny('\r', '\n');
            (start, end) = (next, length < 0 ? text.Length : next + length);
            next = end + (text.AsSpan(end).StartsWith("\r\n") ? 2 : 1);
            line++;
            if (!Current.IsWhiteSpace())
                return true;
        }

        return false;
    }
}
