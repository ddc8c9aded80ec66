/*
 * Gives the base serializer a stadium's fields and the mapping between its two ids and the record
 * key; a block without a weather condition reads as 0, with nothing logged.
 */
namespace Kalvora.Game.Foundation;

/// <summary>The record of a stadium. Its ID may be the team's id alone.</summary>
public sealed class StadiumSerializer() : ResourceSerializer<Stadium>(
[
    Name(stadium => stadium.name, (stadium, value) => stadium.name = value),
    Number("CA", stadium => stadium.capacity, (stadium, value) => stadium.capacity = value, max: Stadium.MaxCapacity),
    Number("WC", stadium => stadium.weatherCondition, (stadium, value) => stadium.weatherCondition = value,
        max: Stadium.WeatherConditions - 1) with { WhenNotInBlock = stadium => stadium.weatherCondition = 0 },
])
{
    public override RecordKey KeyOf(Stadium record) => new(record.teamID, record.id);

    // A key that names only the team gives the stadium id 0.
    protected override void SetKey(Stadium record, RecordKey key) => (record.teamID, record.id) = (key.Team, key.Slot ?? 0);
}
