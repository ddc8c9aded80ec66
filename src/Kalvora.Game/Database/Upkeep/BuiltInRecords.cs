using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>The built-in records of one kind.</summary>
sealed class BuiltInRecords<T> where T : Resource, new()
{
    readonly ResourceSerializer<T> serializer;
    readonly ILookup<int, T> byTeam;
    readonly ILookup<int, T> byUniqueId;

    public BuiltInRecords(ResourceSerializer<T> serializer, string text, string label)
    {
        this.serializer = serializer;
        All = [.. serializer.ReadAll(text, label)];
        byTeam = All.ToLookup(record => serializer.KeyOf(record).Team);
        byUniqueId = All.Where(record => record.UniqueId != 0).ToLookup(record => record.UniqueId);
    }

    public IReadOnlyList<T> All { get; }

    public List<T> OfTeam(int teamId) => [.. byTeam[teamId]];

    /// <summary>The built-in record with the same unique id; none for a record that the user made or edited.</summary>
    public T? OriginalOf(int uniqueId) => byUniqueId[uniqueId].FirstOrDefault();

    /// <summary>Gives a record without a unique id that of the built-in one in its place, if a telling value agrees.</summary>
    public void Recognise<TValue>(T record, Func<T, TValue> telling)
    {
        var key = serializer.KeyOf(record);
        var original = byTeam[key.Team].FirstOrDefault(candidate => serializer.KeyOf(candidate) == key);
        if (record.UniqueId == 0 && original is not null && Equals(telling(original), telling(record)))
            record.UniqueId = original.UniqueId;
    }
}
