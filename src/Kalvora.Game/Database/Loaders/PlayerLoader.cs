/*
 * Fills each team's list from the stored players, generates the missing ones, drops the surplus
 * and then replaces ids that are 0 or repeated.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Database;

/// <summary>Gives every team exactly eighteen players, each with an id of his own.</summary>
public sealed class PlayerLoader(string path)
    : TeamPartLoader<Player>(path, Loading.LoadType.Players, TextId.Players, new PlayerSerializer())
{
    protected override int? FirstSlot => 1;

    protected override IEnumerable<Player> PartsOf(Team team) => team.players;

    protected override void Attach(Team team, Player part, RecordKey key) => team.players.Add(part);

    protected override bool Complete(Team team, bool addToData)
    {
        var lacking = team.players.Count < Squad.PlayersInTeams;
        // The slot follows from the count and not from the stored ids, so a new player may repeat
        // one until MakeIdsUnique runs.
        for (var slot = team.players.Count + 1; slot <= Squad.PlayersInTeams; slot++)
            team.players.Add(Generation.Instance.GeneratePlayer(team.id, slot, team.GetLevelExCoach(), addToData));
        KeepFirst(team.players, Squad.PlayersInTeams);
        MakeIdsUnique(team.players);
        return lacking;
    }

    static void MakeIdsUnique(List<Player> players)
    {
        // Starting with 0 makes that id count as taken. The first holder keeps an id and later
        // ones get the lowest free: 3, 3, 1 becomes 3, 1, 2.
        HashSet<int> taken = [0];
        foreach (var player in players)
        {
            // First finds a free id because the list has already been cut to PlayersInTeams.
            if (!taken.Add(player.id))
                player.id = Enumerable.Range(1, Squad.PlayersInTeams).First(taken.Add);
        }
    }
}
