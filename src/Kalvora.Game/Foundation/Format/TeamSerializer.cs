using Kalvora.Game.Localisation;

namespace Kalvora.Game.Foundation;

/// <summary>The record of a team. One that is named in every language instead of once is read in the current one.</summary>
public sealed class TeamSerializer() : ResourceSerializer<Team>(
[
    Number("CO", team => team.federation, (team, value) => team.federation = value, min: int.MinValue),
    new("FO", team => InvariantText.Of(team.formation), (team, record) => team.formation = ReadFormation(record)),
    new(NameTag, team => RecordValues.Storable(team.name), (team, record) => team.name = ReadName(record)),
])
{
    const string EnglishTag = "EN";

    static readonly string[] LegacyTags = ["LV", "RT", EnglishTag, "FR", "BR", "ES", "DE", "IT", "II", "RU", "PO", "JP"];

    public override RecordKey KeyOf(Team record) => new(record.id);

    protected override void SetKey(Team record, RecordKey key) => record.id = record.coach.id = key.Team;

    protected override bool DeserializeLegacyProperty(Team record, string tag, string value)
    {
        if (tag == EnglishTag)
            record.name = Utilities.SafeInput(value);
        return LegacyTags.Contains(tag);
    }

    static string ReadName(StoredRecord record) =>
        record.GetStringFromData(new[] { NameTag, RecordValues.LanguageTag, EnglishTag }.FirstOrDefault(record.Has, NameTag));

    static int ReadFormation(StoredRecord record)
    {
        var formation = FormationManager.GetFormation(record.GetIntFromData("FO"));
        if (formation is null)
            record.Report(TextId.InvalidNumberOnLine, "FO");
        return (formation ?? FormationManager.Default).Formation;
    }
}
