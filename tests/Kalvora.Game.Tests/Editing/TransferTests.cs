using System.Text.RegularExpressions;
using CsCheck;
using Kalvora.Game.Foundation;
using static Kalvora.Game.Tests.Editing.Workbench;

namespace Kalvora.Game.Tests.Editing;

public sealed partial class TransferTests
{
    const int Teams = 2;

    /// <summary>
    /// Each edit makes what it needs of one random number. None lets a player go or copies one, so every player of the
    /// world is always in exactly one team.
    /// </summary>
    static readonly Action<int>[] Edits =
    [
        n => Editor.General.TeamNameUpdate($"Name {n}"),
        n =>
        {
            Select(Place(n));
            Editor.Player.ChangePlayerAge($"{16 + n % 30}");
        },
        n => Move(Place(n), Place(n / 10)),
        n => Transfer(n, Editor.Transfers.SwitchPlayers),
        n => Transfer(n, Editor.Transfers.AddPlayerToReservs),
    ];

    /// <summary>How a team's turn ends: with its edits kept while the next team is shown, saved, discarded, or a restart.</summary>
    static readonly Action<TestGame>[] Endings = [_ => { }, _ => Editor.EditTeam(), _ => Editor.DiscardEdits(), game => game.Restart()];

    /// <summary>A few places, so that the steps often meet the same players: keepers, field players and a reserve.</summary>
    static readonly int[] Places = [1, 2, 1, 2, 0, Squad.ReserveKeeper, Squad.PlayersInTeams];

    static readonly string[] Everybody =
        [.. Enumerable.Range(1, Teams).SelectMany(team => Enumerable.Range(1, 20).Select(slot => $"Player {team}-{slot}")).Order()];

    /// <summary>After each turn the files, the registry and the teams as their kept edits would be saved hold each once.</summary>
    [Fact]
    public void Any_edits_moves_transfers_saves_discards_and_restarts_leave_every_player_in_exactly_one_team() =>
        Gen.Select(Gen.Int[1, Teams], Gen.Select(Gen.Int[0, Edits.Length - 1], Gen.Int[0, 9999]).Array[1, 4], Gen.Int[0, Endings.Length - 1])
            .Array[1, 12]
            .Sample(
                turns =>
                {
                    using var game = new TestGame(Teams);
                    foreach (var (team, edits, ending) in turns)
                    {
                        Open(team);
                        foreach (var (edit, number) in edits)
                            Edits[edit](number);
                        Endings[ending](game);

                        Assert.Equal(Everybody, StoredPlayers());
                        Assert.Equal(Everybody, Named(game.Teams));
                        if (!Editor.Transfers.ArePending)
                            Assert.Equal(Everybody, Named(AsEditsWouldBeSaved(game)));
                    }

                    game.Restart();
                    Assert.Equal(Everybody, Named(game.Teams));
                },
                iter: 100,
                threads: 1);

    [Fact]
    public void A_transfer_is_stored_for_both_teams_and_reaches_the_other_teams_kept_swap_by_the_players_themselves()
    {
        using var game = new TestGame(Teams);
        Open(2);
        Move(4, 5);
        Open(1);
        Select(9);
        Editor.Transfers.SetTransferTeam(1);
        Editor.Transfers.SetTransferPlayer(6);
        Editor.Transfers.SwitchPlayers();
        Editor.EditTeam();
        Assert.Equal(Everybody, StoredPlayers());
        Assert.Equal(("Player 1-10", "Player 2-6"), (game.Team(2).players[5].name, game.Team(1).players[9].name));

        Open(2);
        Assert.Equal(["Player 1-10", "Player 2-5"], Draft.players[4..6].Select(player => player.name));
        Editor.EditTeam();
        game.Restart();
        Assert.Equal(["Player 1-10", "Player 2-5"], game.Team(2).players[4..6].Select(player => player.name));
        Assert.Equal("Player 2-6", game.Team(1).players[9].name);
    }

    static int Place(int number) =>
        Places[number % Places.Length] is var place && place < Squad.PlayersInTeams + Draft.reservs.Count ? place : 1;

    static void Transfer(int number, Action transfer)
    {
        Select(Place(number));
        Editor.Transfers.SetTransferTeam(number / 10 % Teams);
        Editor.Transfers.SetTransferPlayer(1 + Places[number / 20 % Places.Length] % Squad.PlayersInTeams);
        transfer();
    }

    /// <summary>Each team with unsaved edits as they stand, and every other team as it is stored.</summary>
    static IEnumerable<Team> AsEditsWouldBeSaved(TestGame game)
    {
        var edited = Editor.Draft.UnsavedTeams.ToList();
        return [.. edited, .. game.Teams.Where(team => edited.All(other => other.id != team.id))];
    }

    /// <summary>The names of the world's players in the teams; those made to fill a place have other names.</summary>
    static IEnumerable<string> Named(IEnumerable<Team> teams) =>
        teams.SelectMany(team => team.PlayersAndReserves()).Select(player => player.name).Where(Everybody.Contains).Order();

    static IEnumerable<string> StoredPlayers() =>
        ((string[])[FileLocator.PlayerDataPath, FileLocator.ReservsDataPath])
            .SelectMany(file => StoredName().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value)
            .Order();

    [GeneratedRegex(@"NA\((Player \d+-\d+)\)")]
    private static partial Regex StoredName();
}
