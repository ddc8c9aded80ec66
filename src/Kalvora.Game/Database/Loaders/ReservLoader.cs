/*
 * Attaches stored reserves to their teams; with no Complete of its own, it generates none and
 * drops none.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Database;

/// <summary>Gives the teams their reserves, however many there are.</summary>
public sealed class ReservLoader(string path)
    : TeamPartLoader<Player>(path, Loading.LoadType.Reservs, TextId.Reserves, new PlayerSerializer())
{
    /// <summary>
    /// Stored ids continue after the squad's, so with eighteen players the first reserve is 19.
    /// </summary>
    protected override int? FirstSlot => Squad.PlayersInTeams + 1;

    protected override IEnumerable<Player> PartsOf(Team team) => team.reservs;

    protected override void Attach(Team team, Player part, RecordKey key) => team.reservs.Add(part);
}
