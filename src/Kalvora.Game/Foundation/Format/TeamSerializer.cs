using Kalvora.Game.Localisation;

namespace Kalvora.Game.Foundation;

/// <summary>The record of a team. One that is named in every language instead of once is read in the current one.</summary>
public sealed class TeamSerializer() : ResourceSerializer<Team>(
[
    Number("CO", team => team.federation, (team, value) => team.federation = value, min: int.MinValue),
    new("FO", team => InvariantText.Of(team.formation), (team, record) => team.formation = ReadFormation(record)),
    new("NA", team => RecordValues.Storable(team.name), (team, record) => team.name = record.GetString(NameTag(record))),
])
{
    public override RecordKey KeyOf(Team record) => new(record.id);

    protected override void SetKey(Team record, RecordKey key) => record.id = record.coach.id = key.Team;

    static string NameTag(StoredRecord record) =>
        record.Has("NA") ? "NA" : new[] { RecordValues.LanguageTag, "EN" }.FirstOrDefault(record.Has, "NA");

    static int ReadFormation(StoredRecord record)
    {
        var formation = FormationManager.GetFormation(record.GetInt("FO"));
        if (formation is null)
            record.Report(TextId.InvalidNumberOnLine, "FO");
        return (formation ?? FormationManager.Default).Formation;
    }
}
