using System.Text;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>
/// One team file while it is rewritten: its records as they stand, and what is to become of some of them. Every other
/// line stays as it was, byte for byte, whether it can be read or not.
/// </summary>
sealed class FileRewrite<T> : IFileRewrite where T : Resource, new()
{
    readonly ResourceSerializer<T> serializer;
    readonly bool numbersByPlace;
    readonly string text;
    readonly Lazy<StoredRecord[]> scanned;
    readonly Lazy<ILookup<int, int>> indexed;
    readonly Dictionary<int, string> changes = [];
    readonly List<string> added = [];

    /// <param name="numbersByPlace">Whether a record without an id of its own goes by its place among its team's.</param>
    public FileRewrite(ITeamRecords loader, ResourceSerializer<T> serializer, bool numbersByPlace = false)
    {
        (Loader, this.serializer, this.numbersByPlace, text) = (loader, serializer, numbersByPlace, loader.Data);
        scanned = new(() => [.. RecordScanner.Scan(text)]);
        indexed = new(() => Enumerable.Range(0, records.Length)
            .Where(index => IsReadable(records[index]))
            .ToLookup(index => records[index].Key!.Value.Team));
    }

    public ITeamRecords Loader { get; }

    /// <summary>Whether the file holds something, but nothing that can be read.</summary>
    public bool IsUnreadable => readable.Count == 0 && !string.IsNullOrWhiteSpace(text);

    /// <summary>Asked after every load: it stops at the first such record and reads no key of a record in the new layout.</summary>
    public bool HasOlderLayout => RecordScanner.Scan(text).Any(record => record.IsBlock && IsReadable(record));

    /// <summary>The teams that readable records belong to.</summary>
    public IEnumerable<int> TeamIds => readable.Select(team => team.Key);

    /// <summary>The readable records of a team, in the order of the file.</summary>
    public IEnumerable<Entry> Of(int teamId) => readable[teamId].Select((index, place) =>
    {
        var record = records[index];
        var key = record.Key!.Value;
        return new Entry(index, record, numbersByPlace ? key with { Slot = key.Slot ?? place } : key, serializer.UniqueIdOf(record));
    });

    /// <summary>
    /// Where a record stands, counted from 1, that cannot be read but names the team in its ID; none when there is none.
    /// </summary>
    public int? DamagedLineOf(int teamId)
    {
        foreach (var record in records)
        {
            if (record.Layout != RecordLayout.Stray && !IsReadable(record) && record.NamedTeam == teamId)
                return record.Line;
        }

        return null;
    }

    public T Read(Entry entry) => serializer.Read(entry.Record, entry.Key);

    public T Blank(Entry entry) => serializer.Blank(entry.Key);

    /// <summary>Writes the record anew, in the one-line layout, under the entry's key and with its own unique id.</summary>
    public void Replace(Entry entry, T record) => changes[entry.Index] = serializer.Serialize(record, entry.Key, record.UniqueId);

    public void Remove(Entry entry) => changes[entry.Index] = "";

    /// <summary>
    /// Puts a record in the place of the first of its key when that one is removed, and after all the records when
    /// its key has none. One that stays under its key is left as it is.
    /// </summary>
    public void Recover(T record)
    {
        var key = serializer.KeyOf(record);
        if (Of(key.Team).Cast<Entry?>().FirstOrDefault(entry => entry!.Value.Key == key) is not { } stored)
            Add(record);
        else if (changes.GetValueOrDefault(stored.Index) == "")
            Replace(stored, record);
    }

    /// <summary>Adds a record after all those that were there.</summary>
    public void Add(T record) => added.Add(serializer.Serialize(record));

    /// <summary>
    /// The new text, the records that were there in the order of their team ids when <paramref name="byTeam"/> is set. A
    /// line that belongs to no record, or to none with a key, then goes along with the record before it, and so do the
    /// blank lines below a record. Line ends stay as they were; a line that is added ends as the file's last one does.
    /// </summary>
    public string Text(bool byTeam)
    {
        int[] lineStarts =
            [.. records.Select(record => RecordText.LineStart(text, record.Range.Start.GetOffset(text.Length)))];
        List<(int Team, string Text)> pieces = [];
        var team = int.MinValue;
        foreach (var (index, record) in records.Index())
        {
            team = record.Key?.Team ?? team;
            var (start, end) = (record.Range.Start.GetOffset(text.Length), record.Range.End.GetOffset(text.Length));
            var pieceEnd = index + 1 < records.Length ? lineStarts[index + 1] : text.Length;
            var body = changes.TryGetValue(index, out var change) ? change : record.Text.ToString();
            if (body.Length == 0)
                (start, end) = RecordText.WholeLines(text, start, end);
            pieces.Add((team, string.Concat(text.AsSpan(lineStarts[index]..start), body, text.AsSpan(end..pieceEnd))));
        }

        var ordered = byTeam ? pieces.OrderBy(piece => piece.Team) : pieces.AsEnumerable();
        var lineEnd = RecordText.LineEndOf(text);
        var joined = new StringBuilder(text.Length + added.Sum(line => line.Length + lineEnd.Length));
        joined.Append(text.AsSpan(0, records.Length == 0 ? text.Length : lineStarts[0]));
        foreach (var piece in ordered.Select(piece => piece.Text).Concat(added))
        {
            if (joined.Length > 0 && joined[^1] is not ('\n' or '\r'))
                joined.Append(lineEnd);
            joined.Append(piece);
        }

        return joined.ToString();
    }

    StoredRecord[] records => scanned.Value;

    ILookup<int, int> readable => indexed.Value;

    bool IsReadable(StoredRecord record) => serializer.CanRead(record) && record.Key!.Value.Team != 0;

    public readonly record struct Entry(int Index, StoredRecord Record, RecordKey Key, int UniqueId);
}

/// <summary>What the six files under rewrite have in common, whatever their kind of record.</summary>
interface IFileRewrite
{
    ITeamRecords Loader { get; }

    bool IsUnreadable { get; }

    bool HasOlderLayout { get; }

    IEnumerable<int> TeamIds { get; }

    string Text(bool byTeam);
}
