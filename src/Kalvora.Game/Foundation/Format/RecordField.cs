namespace Kalvora.Game.Foundation;

/// <summary>One tagged value of a kind of record: how it is written and how it is read.</summary>
public sealed record RecordField<T>(string Tag, Func<T, string> Write, Action<T, StoredRecord> Read)
{
    /// <summary>Set for a field that blocks may lack: what becomes of the record then.</summary>
    public Action<T>? WhenNotInBlock { get; init; }
}
