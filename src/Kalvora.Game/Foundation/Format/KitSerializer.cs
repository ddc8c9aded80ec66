/*
 * Describes a kit as a table of tagged fields, mostly pairs of a type number and a colour, each
 * with the delegates that write and read it. Blocks may lack the second pattern and the image
 * flag, and WhenNotInBlock then sets plain defaults: type 0, white and false. The key joins the
 * team's id to the kit's own.
 */
namespace Kalvora.Game.Foundation;

/// <summary>The record of a kit.</summary>
public sealed class KitSerializer() : ResourceSerializer<Kit>(
[
    Colour("MAC", kit => kit.mainColour, (kit, value) => kit.mainColour = value),
    Number("PAT", kit => kit.patternType, (kit, value) => kit.patternType = value),
    Colour("PAC", kit => kit.patternColour, (kit, value) => kit.patternColour = value),
    Number("P2T", kit => kit.patternType2, (kit, value) => kit.patternType2 = value)
        with { WhenNotInBlock = kit => kit.patternType2 = 0 },
    Colour("P2C", kit => kit.patternColour2, (kit, value) => kit.patternColour2 = value)
        with { WhenNotInBlock = kit => kit.patternColour2 = Color.White },
    Number("SLT", kit => kit.sleeveType, (kit, value) => kit.sleeveType = value),
    Colour("SLC", kit => kit.sleeveColour, (kit, value) => kit.sleeveColour = value),
    Number("SHT", kit => kit.shoulderType, (kit, value) => kit.shoulderType = value),
    Colour("SHC", kit => kit.shoulderColour, (kit, value) => kit.shoulderColour = value),
    Number("SPT", kit => kit.sponsorType, (kit, value) => kit.sponsorType = value),
    Colour("SPC", kit => kit.sponsorColour, (kit, value) => kit.sponsorColour = value),
    Number("KMT", kit => kit.kitMakerType, (kit, value) => kit.kitMakerType = value),
    Colour("KMC", kit => kit.kitMakerColour, (kit, value) => kit.kitMakerColour = value),
    Number("EDT", kit => kit.edgeType, (kit, value) => kit.edgeType = value),
    Colour("EDC", kit => kit.edgeColour, (kit, value) => kit.edgeColour = value),
    Number("SIT", kit => kit.sideType, (kit, value) => kit.sideType = value),
    Colour("SIC", kit => kit.sideColour, (kit, value) => kit.sideColour = value),
    new("TII", kit => kit.textureIsImage.ToString(),
        (kit, record) => kit.textureIsImage = record.Has("TII") && record.GetBoolFromData("TII"))
    {
        WhenNotInBlock = kit => kit.textureIsImage = false,
    },
])
{
    // Renumber counts kit ids from 0 again in each team, so the team's id alone does not single
    // out a kit.
    protected override bool NeedsSlot => true;

    public override RecordKey KeyOf(Kit record) => new(record.teamId, record.id);

    // The slot is null when the ID has no bar, as in 7, and the kit's id then becomes 0; 7|2 gives
    // team 7 and kit 2.
    protected override void SetKey(Kit record, RecordKey key) => (record.teamId, record.id) = (key.Team, key.Slot ?? 0);
}
