/*
 * Checks what is kept and what is cleared when a tournament is reset, loses a team, has its
 * options reopened, or cannot be filled. A running reset goes back to the draw of the current
 * stage, while a full reset gives up the tournament and frees the hub. Several tests let the host
 * run until idle after a reset, so that work left over from a broken-off match or draw has its
 * chance to show. Deleting or editing a team goes through the editor or the list of teams, and the
 * tournament must follow.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Editing;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;
using static Kalvora.Game.Tests.Tournaments.TournamentGame;
using static Kalvora.Game.Tournaments.TournamentFormat;

namespace Kalvora.Game.Tests.Tournaments;

public sealed class ResetTests : IDisposable
{
    readonly TournamentGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Groups)]
    [InlineData(League)]
    [InlineData(Elimination)]
    [InlineData(World)]
    public void A_running_reset_puts_the_same_teams_back_with_nothing_played(TournamentFormat format)
    {
        game.Create(new Settings(format, 3, 4, Stage: 2) { ExtraTeams = 1 });
        // A world tournament is first played until a qualifier has sent teams on and the next
        // stage has not begun, so that there are qualified teams to lose. The other formats are
        // reset in their first phase.
        while ((format == World && Qualification.QualifiedTeams.Count == 0) || Simulation.SimulationPhase > 0)
            game.PlayPhase();
        var (drawn, qualified) = (Ids(Tournament.StartingSlots), Ids(Qualification.QualifiedTeams));
        // Plays something for the reset to undo. The ids were copied before it.
        game.PlayPhase();

        Lifecycle.ResetTournamentWhileRunning();
        Assert.Equal(drawn, Ids(Tournament.StartingSlots));
        Assert.Equal(qualified, Ids(Qualification.QualifiedTeams));
        Assert.True(Simulation.IsUnplayed && Hub.CanSimulate);
        Assert.All(Tournament.Participants, team => Assert.Empty(team.stats.matchHistory));
        // A reset tournament must still be playable, not just look unplayed.
        game.PlayToEnd();
    }

    [Fact]
    public void A_full_reset_breaks_off_a_live_match_and_puts_the_hub_back()
    {
        game.Create(new Settings(Elimination, Stage: 2) { TwoLegs = true, ThirdPlace = false, Hosts = 2 });
        // With instant results the tie would be over at once, and there would be no live match to
        // break off.
        SimulationVariables.Instance.InstantResult = false;
        Hub.Simulate();
        game.Game.Host.Run(seconds: 1);
        Assert.True(Tournament.RoundsField[0].Ties[0].IsRunning);

        Lifecycle.ResetWholeTournament(manual: true);
        // Anything of the old match still running would add its result here.
        game.Game.Host.RunUntilIdle();
        Assert.Empty(game.Results);
        Assert.True(Hub.CanCreate && Hub.CanLoad && !Hub.CanSimulate && !Simulation.IsRunning && Hub.Hosts.Current is null);
        // None of these are the values entered above, so each one shows that the options went back
        // to their defaults.
        Assert.True(Tournament is { Format: Groups, GroupsAmount: 2, TargetStages: 0, TwoLegs: false, thirdPlace: true });
    }

    [Fact]
    public void A_deleted_team_ends_a_world_tournament_but_leaves_it_ready_to_be_created_again()
    {
        game.Create(new Settings(World, 4, 3) { Hosts = 1 });
        game.PlayPhase();
        game.Press();
        // The host leaves the list of teams before the reset, so the reset finds a place without
        // its team.
        game.Game.Teams.Remove(Qualification.hostTeam[0]);
        TeamLoading.Instance.OnTeamsUpdate();
        Lifecycle.ResetWholeTournament(manual: false);

        // Four tables of three still make twelve places. The one the host held is open again, so
        // the tournament cannot be created until a qualifier takes it.
        Assert.Equal((World, 12, 1), (Tournament.Format, Tournament.totalTeams, Qualification.SpotsLeft));
        Assert.False(Hub.CanCreate);
        Qualification.Qualifiers.First(row => row.CanAddSpot).QualificationSpots(movingUp: true);
        Qualification.qualificationConfirm();
        Assert.True(Hub.CanCreate && Qualification.QualifiedTeams.Count == 0);
    }

    [Fact]
    public void A_host_deleted_during_the_final_draw_ends_the_tournament()
    {
        game.Create(new Settings(World) { Hosts = 1 });
        // Eight places less the host's leave seven to be won.
        while (Qualification.QualifiedTeams.Count < 7)
            game.PlayPhase();
        // Stops with the draw on screen and not yet finished, the moment at which the host is
        // deleted.
        while (!Qualification.QualifiedTeamsScreen.IsLive)
            Hub.Simulate();

        CreateAndEdit.Instance.LoadTeamData(Qualification.hostTeam[0]);
        CreateAndEdit.Instance.DeleteTeam();
        game.Game.Host.RunUntilIdle();
        Assert.False(Hub.HasTournament || Qualification.QualifiedTeamsScreen.IsOpen);
    }

    [Theory]
    [InlineData(League)]
    [InlineData(World)]
    public void Opening_the_options_of_an_existing_tournament_discards_none_of_them(TournamentFormat format)
    {
        // Enters the options without creating the tournament, so that the stage can still be
        // chosen before it is made.
        new Settings(format) { ExtraTeams = 1 }.Enter();
        Hub.Setup.Stage.Choose(1);
        Hub.CreateTournament();
        // Both figures are taken after creation, and opening either screen must leave them alone.
        var before = (Tournament.totalTeams, Qualification.SpotsLeft);

        TournamentAdvanced.Instance.Initiliaze();
        Qualification.QuilificationScreen();
        Assert.Equal(before, (Tournament.totalTeams, Qualification.SpotsLeft));
    }

    [Theory]
    [InlineData(Groups, 17, 4, 0, 3)]
    [InlineData(Elimination, 0, 0, 6, 0)]
    public void Too_few_candidates_leave_no_tournament(TournamentFormat format, int groups, int teams, int stage, int extra)
    {
        // The game has 70 teams. 17 groups of 4 with 3 extra ask for 71, one too many, and a
        // knockout of stage 6 asks for 128.
        new Settings(format, groups, teams, Stage: stage) { ExtraTeams = extra }.Enter();
        Hub.CreateTournament();

        Assert.False(Hub.HasTournament);
        Assert.Equal(Texts.NotEnoughActiveTeams, game.Game.NewestLog);
    }

    [Fact]
    public void An_edited_team_keeps_its_places_and_its_figures()
    {
        game.Create(new Settings(League, 2, 4));
        game.PlayPhase();
        // Taken before the edit, which replaces the object of the team under the same id.
        var former = Tournament.Groups[1].TeamAt(0);
        CreateAndEdit.Instance.LoadTeamData(former);
        CreateAndEdit.Instance.EditTeam();

        var edited = game.Game.Team(former.id);
        Assert.NotSame(former, edited);
        // The table must hold the new object, or later results would go to a team that is no
        // longer in the list.
        Assert.Same(edited, Tournament.Groups[1].TeamAt(0));
        Assert.Equal(3, edited.stats.matchHistory.Count);
        Assert.Contains(edited.players, player => player.stats.AverageRating > 0);
        game.Press();
        // First in the lower table, it goes up and takes the fourth and last place of the upper
        // one, still as the new object.
        Assert.Same(edited, Tournament.Groups[0].TeamAt(3));
    }
}
