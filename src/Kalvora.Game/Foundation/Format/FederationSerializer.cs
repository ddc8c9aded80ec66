namespace Kalvora.Game.Foundation;

/// <summary>The record of a federation: its index, and a name for each language. It is always written as a block.</summary>
public static class FederationSerializer
{
    public const string KeyTag = "CO";

    public static string Serialize(int index, string name) => Serialize(index, _ => name);

    /// <summary>The record with the name that <paramref name="nameUnder"/> gives for each language's tag.</summary>
    public static string Serialize(int index, Func<string, string> nameUnder) =>
        $"#{RecordValues.FieldLine(KeyTag, InvariantText.Of(index))}{LanguageLines(nameUnder)}\n%";

    public static bool CanRead(StoredRecord record) => record.Layout != RecordLayout.Stray && record.Has(KeyTag)
        && (record.Layout != RecordLayout.OpenBlock || record.Has(RecordValues.LanguageTags[^1]));

    /// <summary>The federation under its name in the current language, without its logo.</summary>
    public static Federation Read(StoredRecord record)
    {
        var tag = RecordValues.LanguageTag;
        var name = record.IsBlock && !record.Has(tag) ? "" : record.GetStringFromData(tag);
        return new Federation(name, record.GetIntFromData(KeyTag), logo: null);
    }

    static string LanguageLines(Func<string, string> nameUnder) => string.Concat(RecordValues.LanguageTags
        .Select(tag => RecordValues.FieldLine(tag, RecordValues.Storable(nameUnder(tag)))));
}
