/*
 * Checks that edits made in the editor and changes made by play, ratings or a cup do not overwrite
 * each other. Each test makes its own TournamentGame, edits through Workbench, lets the tournament
 * side change the same teams, and then saves. The live team from play.Game.Team and the editor's
 * draft are separate until EditTeam brings them together, so the order of edit, play and save is
 * what each test is about. A restart shows what reached the files.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tests.Tournaments;
using Kalvora.Game.Tournaments;
using static Kalvora.Game.Tests.Editing.Workbench;
using static Kalvora.Game.Tests.Tournaments.TournamentGame;

namespace Kalvora.Game.Tests.Editing;

public class EditingInATournamentTests
{
    [Fact]
    public void A_saved_team_keeps_its_table_figures_and_each_player_his_own_counters()
    {
        using var play = new TournamentGame(teams: 8);
        Open(3);
        Editor.General.TeamNameUpdate("Renamed");
        // The selection follows the player from place 9 to 16, so the rename below is his. The
        // draft then has him in another place than the live team that plays.
        Move(9, 16);
        Editor.Player.ChangePlayerName("Benched");
        play.Create(new Settings(TournamentFormat.Groups));
        play.PlayPhase();
        var before = play.Game.Team(3);
        // The figures are copied into new arrays, so they hold the values from before the save
        // even if it goes on to use the same stats objects.
        int[] figures = [.. before.stats.groupStats], counters = [.. before.players[9].stats.inDepthStats];
        Assert.Equal(3, before.stats[TeamStats.GroupStats.Matches]);

        Editor.EditTeam();
        var after = Tournament.Participants.Single(team => team.id == 3);
        Assert.Equal(("Renamed", "Benched"), (after.name, after.players[16].name));
        Assert.Equal(figures, after.stats.groupStats);
        Assert.Equal(counters, after.players[16].stats.inDepthStats);
        // The stats objects themselves change places with the players: the one that was at 16 is
        // now at 9.
        Assert.Same(before.players[16].stats, after.players[9].stats);

        Editor.CreateTeam();
        play.PlayToEnd();
        Editor.DeleteTeam();
        Assert.False(Tournament.tournamentCreated);
    }

    [Fact]
    public void A_team_saved_in_the_middle_of_its_match_keeps_its_line_up_and_the_match_still_counts()
    {
        using var play = new TournamentGame(teams: 8);
        play.Create(new Settings(TournamentFormat.Groups));
        // With instant results off, the matches take game time, and the save can fall in the
        // middle of one.
        SimulationVariables.Instance.InstantResultGroups = false;
        Hub.Simulate();
        var matches = Tournament.RoundsFieldGroupMatches.Rows;
        // A match without a Play compares as false here, so the wait ends only when one has
        // reached minute 85.
        play.Game.Host.RunUntil(() => matches.Any(match => match.Play?.gameTimeNumber >= 85));
        var id = matches.First(match => match.IsRunning).team.A.id;

        Open(id);
        Editor.EditTeam();
        SimulationVariables.Instance.InstantResultGroups = true;
        play.Game.Host.RunUntil(() => !Simulation.IsRunning);
        Assert.Equal(3, play.Game.Team(id).stats[TeamStats.GroupStats.Matches]);

        play.Restart();
        // The slots must still read 1 to 18 in order, so a save during the match may not store the
        // players in any other order.
        Assert.Equal(
            Enumerable.Range(1, 18).Select(slot => $"Player {id}-{slot}"),
            play.Game.Team(id).players.Select(player => player.name));
    }

    [Fact]
    public void Stored_ratings_never_carry_half_of_an_unsaved_transfer_into_the_files()
    {
        using var play = new TournamentGame(teams: 8);
        Editor.Transfers.SetTransferTeam(1);
        Editor.Transfers.SetTransferPlayer(4);
        Editor.Transfers.SwitchPlayers();

        var ratings = DynamicsRatingsManager.Instance;
        SimulationVariables.Instance.DynamicRatings = true;
        ratings.AddTeam(2);
        // Team 2 is stored while its half of the switch is still unsaved. If the draft's half went
        // into the files, Player 1-1 would be in both teams and Player 2-4 in neither.
        ratings.SaveTeams();
        play.Game.Host.RunUntilIdle();
        play.Restart();
        Assert.Equal(("Player 1-1", "Player 2-4"), (play.Game.Team(1).players[0].name, play.Game.Team(2).players[3].name));
    }

    [Fact]
    public void Ratings_earned_while_an_edit_waits_are_saved_with_it_once()
    {
        using var play = new TournamentGame(teams: 8);
        Move(9, 16);
        // A slider at 0.5 stores 20. The live player, still at place 9, loses 2 before the refresh
        // and 1 after it, so the save must give 20 - 2 - 1 = 17. Counting the first loss twice
        // would give 15.
        Editor.Player.SliderAttribute(PlayerAttribute.Speed, 0.5f);
        play.Game.Team(1).players[9][PlayerAttribute.Speed] -= 2;
        Editor.Refresh();
        play.Game.Team(1).players[9][PlayerAttribute.Speed]--;
        Editor.EditTeam();
        Assert.Equal(17, play.Game.Team(1).players[16][PlayerAttribute.Speed]);
    }

    [Fact]
    public void Ratings_earned_while_an_edit_waits_behind_another_team_are_saved_with_it()
    {
        using var play = new TournamentGame(teams: 8);
        Open(1);
        Editor.Player.SliderAttribute(PlayerAttribute.Speed, 0.5f);
        Open(2);
        play.Game.Team(1).players[0][PlayerAttribute.Speed] -= 2;
        // The loss came while team 2 was on show, so coming back to team 1 must not lose it: 20 -
        // 2 = 18.
        Open(1);
        Editor.EditTeam();
        Assert.Equal(18, play.Game.Team(1).players[0][PlayerAttribute.Speed]);
    }

    [Fact]
    public void A_guest_of_another_federations_cup_is_saved_with_its_own_federation()
    {
        using var play = new TournamentGame(TestGame.BuiltIn());
        var home = play.Game.Team(95).federation;
        Cups.LoadCup(4);
        Assert.NotEqual(home, play.Game.Team(95).federation);

        Open(95);
        // The cup has given team 95 another federation for its own use. Saving with no edit must
        // not make that one permanent.
        Editor.EditTeam();
        play.Restart();
        Assert.Equal(home, play.Game.Team(95).federation);

        Cups.LoadCup(4);
        Open(95);
        // A federation chosen by hand is different: it must outlast the reset that ends the cup,
        // while team 155, which was not edited, has the earlier federation.
        Editor.General.TeamFederationUpdate(1);
        Editor.EditTeam();
        TournamentTeamLoading.Instance.ResetWholeTournament(manual: true);
        Assert.Equal((1, home), (play.Game.Team(95).federation, play.Game.Team(155).federation));
    }
}
