/*
 * Collects the stored kits of each team, then brings the list to its fixed length by generating
 * what is missing and dropping the surplus.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Database;

/// <summary>Gives every team exactly four kits.</summary>
public sealed class KitLoader(string path) : TeamPartLoader<Kit>(path, Loading.LoadType.Kits, TextId.Kits, new KitSerializer())
{
    protected override int? FirstSlot => 0;

    protected override IEnumerable<Kit> PartsOf(Team team) => team.kits;

    protected override void Attach(Team team, Kit part, RecordKey key) => team.kits.Add(part);

    protected override bool Complete(Team team, bool addToData)
    {
        var lacking = team.kits.Count < Squad.KitsInTeams;
        // The count serves as the new kit's type, so a team with two stored kits gets types 2 and
        // 3.
        while (team.kits.Count < Squad.KitsInTeams)
            team.kits.Add(Generation.Instance.GenerateKit(team.id, team.image, team.kits.Count, addToData));
        // Relies on the loop above: with fewer kits, RemoveRange would get a negative count and
        // throw.
        KeepFirst(team.kits, Squad.KitsInTeams);
        return lacking;
    }
}
