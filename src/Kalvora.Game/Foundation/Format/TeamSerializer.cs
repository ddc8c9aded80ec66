/*
 * Maps a team to its record through a field table, written as federation, formation, name. Reading
 * takes the formation and name through helpers that fall back when a value is unknown or absent.
 * Tags outside the table reach the legacy check only through Deserialize, not Read.
 */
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

    /// <summary>
    /// The coach shares the team's id, so both are set together.
    /// </summary>
    protected override void SetKey(Team record, RecordKey key) => record.id = record.coach.id = key.Team;

    protected override bool DeserializeLegacyProperty(Team record, string tag, string value)
    {
        // Only the English name is kept; FR, for example, is dropped, yet returning true spares it
        // the error log.
        if (tag == EnglishTag)
            record.name = Utilities.SafeInput(value);
        return LegacyTags.Contains(tag);
    }

    /// <summary>
    /// The first tag present wins; with none, NA is returned, so the log names it and the name
    /// becomes "null".
    /// </summary>
    static string NameTagOf(StoredRecord record) =>
        new[] { NameTag, RecordValues.LanguageTag, EnglishTag }.FirstOrDefault(record.Has, NameTag);

    static string ReadName(StoredRecord record) => record.GetStringFromData(NameTagOf(record));

    /// <summary>A number that is no formation is named in the log, with the formation played instead.</summary>
    static int ReadFormation(StoredRecord record)
    {
        var number = record.GetIntFromData("FO");
        if (FormationManager.GetFormation(number) is { } formation)
            return formation.Formation;

        // TryGet keeps an absent name out of the log; the ID stands in.
        var team = record.TryGet(NameTagOf(record), out var name) ? RecordValues.Printable(name) : $"ID {record.NamedTeam}";
        var used = FormationManager.Default.Formation;
        record.Report("FO", line => Texts.FormationUnknownOf(number, team, UtilitiesKv.FormationWithDashes(used), record.File, line));
        return used;
    }
}
