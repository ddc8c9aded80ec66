/*
 * Describes a player as tagged fields, one of them made for each entry of AttributeTags, under a
 * key of team id and player id. The default for a missing NT copies teamID, so the key has to be
 * set before it is applied.
 */
namespace Kalvora.Game.Foundation;

/// <summary>The record of a squad player or a reserve.</summary>
public sealed class PlayerSerializer() : ResourceSerializer<Player>(
[
    Name(player => player.name, (player, value) => player.name = value),
    Number("NU", player => player.number, (player, value) => player.number = value),
    Number("HI", player => player.height, (player, value) => player.height = value),
    Number("AG", player => player.age, (player, value) => player.age = value),
    Number("AM", player => player.ambidextrous, (player, value) => player.ambidextrous = value),
    .. AttributeTags.Select(Attribute),
    Number("NT", player => player.nation, (player, value) => player.nation = value)
        with { WhenNotInBlock = player => player.nation = player.teamID },
])
{
    // A tag's position is its index in player.attributes: SE is 0 and PO is 9. Another order would
    // read stored values into the wrong attributes.
    static readonly string[] AttributeTags = ["SE", "SH", "PA", "SP", "DR", "CO", "DE", "HE", "PY", "PO"];

    protected override bool NeedsSlot => true;

    public override RecordKey KeyOf(Player record) => new(record.teamID, record.id);

    protected override void SetKey(Player record, RecordKey key) => (record.teamID, record.id) = (key.Team, key.Slot ?? 0);

    // Accepts LV but stores nothing from it, so the player stays as he was.
    protected override bool DeserializeLegacyProperty(Player record, string tag, string value) => tag == "LV";

    static RecordField<Player> Attribute(string tag, int index) => Number(
        tag, player => player.attributes[index], (player, value) => player.attributes[index] = value,
        max: Squad.MaxPlayerAttribute);
}
