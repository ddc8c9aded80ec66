/*
 * Maps a coach to four tagged fields and a key that is the team's id alone, without a slot. The
 * style has its own reader, ReadStyle, which reports a value it cannot use and falls back to None.
 */
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Foundation;

/// <summary>The record of a coach. His style is written as its number and may be read by its name.</summary>
public sealed class CoachSerializer() : ResourceSerializer<Coach>(
[
    Name(coach => coach.name, (coach, value) => coach.name = value),
    Number("LV", coach => coach.level, (coach, value) => coach.level = value, max: Squad.MaxPlayerLevel),
    new("ST", coach => InvariantText.Of((int)coach.style), (coach, record) => coach.style = ReadStyle(record)),
    Number("AG", coach => coach.age, (coach, value) => coach.age = value),
])
{
    public override RecordKey KeyOf(Coach record) => new(record.id);

    protected override void SetKey(Coach record, RecordKey key) => record.id = key.Team;

    static PlayingStyles ReadStyle(StoredRecord record)
    {
        if (!record.Require("ST", out var value))
            return PlayingStyles.None;
        // TryParse also accepts numbers that belong to no style, so IsDefined has to turn those
        // away.
        if (Enum.TryParse(value, out PlayingStyles style) && Enum.IsDefined(style))
            return style;

        record.Report(TextId.InvalidNumberOnLine, "ST");
        return PlayingStyles.None;
    }
}
