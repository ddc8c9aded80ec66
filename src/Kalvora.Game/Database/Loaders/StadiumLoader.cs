using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Database;

/// <summary>Gives every team at least one stadium. One stored without an id of its own is numbered by its place.</summary>
public sealed class StadiumLoader(string path)
    : TeamPartLoader<Stadium>(path, Loading.LoadType.Stadiums, TextId.Stadiums, new StadiumSerializer())
{
    protected override int? FirstSlot => 0;

    protected override IEnumerable<Stadium> PartsOf(Team team) => team.stadiums;

    protected override void Attach(Team team, Stadium part, RecordKey key)
    {
        part.id = key.Slot ?? team.stadiums.Count;
        team.stadiums.Add(part);
    }

    protected override bool Complete(Team team, bool addToData)
    {
        if (team.stadiums.Count > 0)
            return false;

        team.stadiums.Add(Generation.Instance.GenerateStadium(team.id, 0, team.GetLevel(), addToData));
        return true;
    }
}
