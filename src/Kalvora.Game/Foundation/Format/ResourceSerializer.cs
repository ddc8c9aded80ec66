namespace Kalvora.Game.Foundation;

/// <summary>Writes and reads one kind of record in both layouts, from the table of its fields.</summary>
/// <param name="fields">The fields after the ID, in the order in which they are written.</param>
public abstract class ResourceSerializer<T>(RecordField<T>[] fields) where T : Resource, new()
{
    protected const string NameTag = "NA";

    const string UniqueIdTag = "UI";

    /// <summary>Whether a record's ID must hold its own id beside its team's.</summary>
    protected virtual bool NeedsSlot => false;

    public abstract RecordKey KeyOf(T record);

    /// <summary>The record's line, with its unique id if it has one.</summary>
    public string Serialize(T input) => Serialize(input, KeyOf(input), input.UniqueId);

    /// <summary>The record's line under another key; without a unique id it counts as the user's own.</summary>
    public string Serialize(T input, RecordKey key, int uniqueId = 0)
    {
        var uniqueIdItem = uniqueId == 0 ? "" : RecordValues.Item(UniqueIdTag, InvariantText.Of(uniqueId));
        return $"#{Values(input, key, RecordValues.Item)}{uniqueIdItem} %";
    }

    /// <summary>
    /// The record's line under a key, as the user's own unless it is one of <paramref name="stored"/> as it stands: a
    /// built-in record that is stored again unchanged keeps its unique id.
    /// </summary>
    public string SerializeKeeping(T input, RecordKey key, IEnumerable<StoredRecord> stored)
    {
        foreach (var record in stored)
        {
            var uniqueId = UniqueIdOf(record);
            var line = Serialize(input, key, uniqueId);
            if (uniqueId != 0 && record.Text.SequenceEqual(line))
                return line;
        }

        return Serialize(input, key);
    }

    /// <summary>The record in the older layout, which has no unique id.</summary>
    public string SerializeBlock(T input) => $"#{Values(input, KeyOf(input), RecordValues.FieldLine)}\n%";

    /// <summary>Whether a record can be read: its key is sound, and it is no block that was cut short.</summary>
    public bool CanRead(StoredRecord record) =>
        record.Key is { } key && (key.Slot is not null || !NeedsSlot)
        && (record.Layout != RecordLayout.OpenBlock || IsWhole(record));

    /// <summary>Takes the items that a text has, whatever the case of their tags, and logs those that are no field.</summary>
    public T Deserialize(string input)
    {
        var deserializedObject = new T();
        foreach (var (name, value) in RecordItems.InputParse(input))
        {
            if (name == UniqueIdTag)
                deserializedObject.UniqueId = InvariantText.ToInt(value) ?? deserializedObject.UniqueId;
            else if (!DeserializeProperty(deserializedObject, name.ToUpperInvariant(), value))
                LogStream.Write(LogType.Error, $"Could not parse name '{name}' with value '{value}'");
        }

        return deserializedObject;
    }

    /// <summary>Looks up every field in a file's record by its exact tag, and logs those that are missing.</summary>
    /// <param name="key">In place of the record's own, such as the place by which a stadium without an id goes.</param>
    public T Read(StoredRecord record, RecordKey? key = null)
    {
        var result = Blank(key ?? record.Key ?? default);
        foreach (var field in fields)
        {
            if (record.IsBlock && field.WhenNotInBlock is { } fallBack && !record.Has(field.Tag))
                fallBack(result);
            else
                field.Read(result, record);
        }

        result.UniqueId = record.Has(UniqueIdTag) ? record.GetIntFromData(UniqueIdTag) : 0;
        return result;
    }

    /// <summary>A record with nothing but its key, which names its pictures.</summary>
    public T Blank(RecordKey key)
    {
        var record = new T();
        SetKey(record, key);
        return record;
    }

    /// <summary>The unique id that a record holds, without a word in the log when it has none.</summary>
    public int UniqueIdOf(StoredRecord record) =>
        record.TryGet(UniqueIdTag, out var value) ? InvariantText.ToInt(value) ?? 0 : 0;

    /// <summary>Every record of a text that can be read.</summary>
    public IEnumerable<T> ReadAll(string text, string file = "") =>
        RecordScanner.Scan(text, file).Where(CanRead).Select(record => Read(record));

    protected static RecordField<T> Number(
        string tag, Func<T, int> get, Action<T, int> set, int min = 0, int max = int.MaxValue) =>
        new(tag, item => InvariantText.Of(get(item)), (item, record) => set(item, record.GetIntFromData(tag, min, max)));

    protected static RecordField<T> Name(Func<T, string> get, Action<T, string> set) =>
        new(NameTag, item => RecordValues.Storable(get(item)), (item, record) => set(item, record.GetStringFromData(NameTag)));

    protected static RecordField<T> Colour(string tag, Func<T, Color> get, Action<T, Color> set) =>
        new(tag, item => ColorHelper.ToString256(get(item)), (item, record) => set(item, record.GetColorFromData(tag)));

    protected abstract void SetKey(T record, RecordKey key);

    /// <summary>Takes an item that only earlier versions wrote, and tells whether it was one.</summary>
    protected virtual bool DeserializeLegacyProperty(T record, string tag, string value) => false;

    bool DeserializeProperty(T record, string tag, string value)
    {
        if (tag == RecordKey.Tag)
            SetKey(record, RecordKey.Parse(value) ?? KeyOf(record));
        else if (Array.Find(fields, field => field.Tag == tag) is { } field)
            field.Read(record, StoredRecord.Of(RecordValues.FieldLine(tag, tag == NameTag ? Utilities.SafeInput(value) : value)));
        else
            return DeserializeLegacyProperty(record, tag, value);
        return true;
    }

    bool IsWhole(StoredRecord record) => record.Has(fields.Last(field => field.WhenNotInBlock is null).Tag);

    string Values(T input, RecordKey key, Func<string, string, string> form) =>
        form(RecordKey.Tag, key.ToString()) + string.Concat(fields.Select(field => form(field.Tag, field.Write(input))));
}
