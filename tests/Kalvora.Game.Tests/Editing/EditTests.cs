/*
 * Checks what the editor's inputs do to the team being edited, and when edits are kept, dropped or
 * stored. xUnit builds a new instance for each test, so each one gets its own three-team game,
 * which Dispose ends. The static Workbench members drive the editor: Open and Select pick a team
 * and a place, Draft is the team under edit, and State tells whether it has unsaved changes.
 * Stored results are read through game.Team, in some tests after game.Restart has loaded them
 * again.
 */
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;
using static Kalvora.Game.Tests.Editing.Workbench;

namespace Kalvora.Game.Tests.Editing;

public sealed class EditTests : IDisposable
{
    readonly TestGame game = new(teams: 3);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The Type delegates are bound when the array is built, while the Stored lambdas read Draft
    /// afresh and so see the value after each discard. -3 lies below every Min and 2000000 above
    /// every Max, so one pair of texts serves all rows. The team's level is read as the sum of the
    /// players' levels divided by 18.
    /// </summary>
    [Fact]
    public void A_typed_number_is_brought_within_its_bounds_and_any_other_text_changes_nothing()
    {
        (Action<string> Type, Func<int> Stored, int Min, int Max)[] inputs =
        [
            (Editor.Player.ChangePlayerNumber, () => Draft.players[0].number, 1, 99),
            (Editor.Player.ChangePlayerAge, () => Draft.players[0].age, 16, 45),
            (Editor.Player.ChangePlayerAmbidextrous, () => Draft.players[0].ambidextrous, 1, 10),
            (Editor.Player.ChangePlayerHeight, () => Draft.players[0].height, 145, 213),
            (Editor.Coach.CoachLevelInput, () => Draft.coach.level, 1, 40),
            (Editor.Coach.CoachAgeInput, () => Draft.coach.age, 25, 75),
            (Editor.Stadiums.StadiumCapacityInput, () => Draft.stadiums[0].capacity, 100, 1_000_000),
            (Editor.General.TeamLevelUpdate, () => Draft.players.Sum(player => player.level) / 18, 10, 400),
        ];
        foreach (var (type, stored, min, max) in inputs)
        {
            // Without this, the number typed for the row before would leave State at Unsaved and
            // the check on refused texts would fail.
            Editor.DiscardEdits();
            Array.ForEach(["", "  ", "12a", "1.5"], type);
            Assert.Equal(CustomizationState.Nochanges, State);

            type("-3");
            Assert.Equal((min, CustomizationState.Unsaved), (stored(), State));
            type("2000000");
            Assert.Equal(max, stored());
        }
    }

    [Fact]
    public void A_name_loses_the_delimiters_and_is_refused_when_nothing_else_is_left()
    {
        Editor.General.TeamNameUpdate("Nor(th) #1%");
        // Only blanks are left once the parentheses and the hash are gone, so the name from the
        // input before has to stay.
        Editor.General.TeamNameUpdate(" (#) ");
        Assert.Equal("North 1", Draft.name);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-37)]
    public void A_new_level_gives_the_squad_eighteen_times_the_difference(int difference)
    {
        // Typing the present level plus 9 must add 9 * 18 = 162 to this sum, and minus 37 must
        // take 666 off it.
        var before = Draft.players.Sum(player => player.level);
        Editor.General.TeamLevelUpdate($"{Draft.GetLevelExCoach() + difference}");
        Assert.Equal(before + 18 * difference, Draft.players.Sum(player => player.level));
    }

    [Fact]
    public void A_squad_player_swaps_numbers_with_its_wearer_but_a_reserve_may_share_one()
    {
        // Place 0 wore 1 and place 6 wore 7, so the two trade numbers. Place 18 is the first
        // reserve, and his 7 leaves both squad numbers alone.
        Editor.Player.ChangePlayerNumber("7");
        Select(18);
        Editor.Player.ChangePlayerNumber("7");
        Assert.Equal([7, 1, 7], new[] { Draft.players[0], Draft.players[6], Draft.reservs[0] }.Select(player => player.number));
    }

    /// <summary>
    /// Places 0 and 11 hold the two keepers. Places from 18 on are reserves, where the rule does
    /// not apply, so 19 to 0 and 11 to 18 both go through.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false)]
    [InlineData(3, 11, false)]
    [InlineData(0, 11, true)]
    [InlineData(3, 16, true)]
    [InlineData(19, 0, true)]
    [InlineData(11, 18, true)]
    public void Within_the_squad_a_keeper_changes_places_only_with_the_other_keeper(int from, int to, bool moves)
    {
        Move(from, to);
        // A refused move stays pending with the first place selected; a completed one ends, and
        // the selection follows the player to his new place.
        Assert.Equal((!moves, moves ? to : from), (Editor.Squad.movingPlayers, Editor.Squad.SelectedPlace));
        Assert.Equal(($"Player 1-{from + 1}", (moves ? to : from) + 1), (Editor.Squad.Selected.name, Editor.Squad.Selected.id));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(19)]
    public void A_second_press_on_the_moving_player_calls_the_move_off(int place)
    {
        Move(place, place);
        Assert.Equal((false, place, CustomizationState.Nochanges), (Editor.Squad.movingPlayers, Editor.Squad.SelectedPlace, State));
        // Were the move still pending, this press would try to carry it out instead of only
        // selecting place 5.
        Select(5);
        Assert.Equal(5, Editor.Squad.SelectedPlace);
    }

    [Fact]
    public void Choosing_another_team_drops_the_edits_the_transfers_and_a_pending_move()
    {
        Editor.General.TeamNameUpdate("Changed");
        // A slider at 0 stores the attribute as 1, the value looked for below.
        Editor.Player.SliderAttribute(PlayerAttribute.Speed, 0);
        Editor.Transfers.SetTransferTeam(1);
        // Rows of the transfer list count from 1, so row 4 is the other team's players[3].
        Editor.Transfers.SetTransferPlayer(4);
        Editor.Transfers.SwitchPlayers();
        Editor.Transfers.CopyPlayerToReservs();
        var sent = Editor.Transfers.currentTransferTeam.players[3];
        Assert.Equal(("Player 1-1", 1), (sent.name, sent[PlayerAttribute.Speed]));
        Editor.Squad.MovePlayer();

        Open(2);
        // Two is the stored number of team 2's reserves, so the player copied to them is gone as
        // well.
        Assert.Equal(("Player 2-4", 2, false), (Draft.players[3].name, Draft.reservs.Count, Editor.Squad.movingPlayers));
        Open(1);
        // The name is lost with the rest, unlike in the next test, where teams are changed with no
        // transfer pending.
        Assert.Equal(("Team 001", "Player 1-1", CustomizationState.Nochanges), (Draft.name, Draft.players[0].name, State));
        Assert.NotEqual(1, Draft.players[0][PlayerAttribute.Speed]);
    }

    [Fact]
    public void Each_team_keeps_its_unsaved_edits_until_it_is_saved_or_discarded()
    {
        var stadiums = Draft.stadiums.Count;
        Editor.General.TeamNameUpdate("Lostname");
        Editor.Kits.currentLayer = KitLayer.Main;
        Editor.Kits.SetColour(Color.Black);
        Upload(UploadMode.Flag, 100, 50);
        GiveFace(place: 2, width: 30);
        Editor.Stadiums.AddStadium();
        Open(2);
        Assert.Equal(("Team 002", CustomizationState.Nochanges), (Draft.name, State));
        Editor.General.TeamNameUpdate("Other");
        Open(3);
        Open(1);
        // The flag uploaded at 100 by 50 is held at a height of 256, while the face keeps its
        // width of 30.
        Assert.Equal(
            ("Lostname", Color.Black, 256, 30, stadiums + 1, CustomizationState.Unsaved),
            (Draft.name, Draft.kits[0].mainColour, Draft.image.Height, FaceWidth(Draft.players[2]), Draft.stadiums.Count, State));

        // Only the team on show is saved, so the restart below loses the name that waits for team
        // 2.
        Editor.EditTeam();
        Assert.Equal([2], Editor.Draft.UnsavedTeams.Select(team => team.id));
        game.Restart();
        Assert.Equal(("Lostname", "Team 002", 30), (game.Team(1).name, game.Team(2).name, FaceWidth(game.Team(1).players[2])));
    }

    [Fact]
    public void Discarding_drops_the_edits_of_every_team_and_a_new_team_takes_those_it_was_made_from()
    {
        Editor.General.TeamNameUpdate("Copy");
        Open(2);
        Editor.General.TeamNameUpdate("Other");
        Open(1);
        // The new team gets id 4 and takes over the edits made to team 1, which then reads as it
        // was stored. The edits of team 2 go on waiting.
        Editor.CreateTeam();
        Open(1);
        Assert.Equal(("Team 001", CustomizationState.Nochanges), (Draft.name, State));
        Assert.Equal("Copy", game.Team(4).name);
        Assert.Equal([2], Editor.Draft.UnsavedTeams.Select(team => team.id));

        Open(2);
        Editor.DiscardEdits();
        Assert.Equal(("Team 002", CustomizationState.Nochanges), (Draft.name, State));
        Assert.Empty(Editor.Draft.UnsavedTeams);
    }

    [Fact]
    public void A_stored_transfer_reaches_the_edits_that_the_other_team_keeps()
    {
        Open(2);
        Editor.General.TeamNameUpdate("Other");
        Open(1);
        Editor.Transfers.SetTransferTeam(1);
        Editor.Transfers.SetTransferPlayer(4);
        Editor.Transfers.SwitchPlayers();
        // Saving team 1 stores both sides of the switch. Team 2 has a draft waiting from before
        // it, with Player 2-4 still in place; unless the switch reaches that draft, saving it
        // would put him in both teams.
        Editor.EditTeam();

        Open(2);
        Assert.Equal(("Other", "Player 1-1", CustomizationState.Unsaved), (Draft.name, Draft.players[3].name, State));
        Editor.EditTeam();
        game.Restart();
        Assert.Equal(
            ("Player 2-4", "Other", "Player 1-1"),
            (game.Team(1).players[0].name, game.Team(2).name, game.Team(2).players[3].name));
    }

    [Fact]
    public void The_styles_are_offered_in_their_own_order_and_stored_by_value()
    {
        Assert.Equal([258, 255, 257, 253, 73, 254, 256], CoachEditor.Styles.Select(style => style.NameTextId));
        // StyleOption is a position in CoachEditor.Styles: LongBall shows as 3, and choosing 0
        // stores Catenaccio.
        Assert.Equal((PlayingStyles.LongBall, 3), (Draft.coach.style, Editor.Coach.StyleOption));
        Editor.Coach.CoachStyleInput(0);
        Assert.Equal(PlayingStyles.Catenaccio, Draft.coach.style);
    }

    [Fact]
    public void Reserves_stadiums_and_teams_keep_within_their_limits()
    {
        Editor.Stadiums.RemoveStadium();
        Assert.Single(Draft.stadiums);

        Editor.Transfers.SetTransferTeam(1);
        // 110 rounds run past each limit: two reserves would become 112, but both teams stop at
        // 101, and the stadiums stop at 100.
        for (var count = 0; count < 110; count++)
        {
            Editor.Squad.AddReservPlayer();
            Editor.Stadiums.AddStadium();
            Editor.Transfers.CopyPlayerToReservs();
        }

        Editor.EditTeam();
        Assert.Equal((101, 100, 101), (Draft.reservs.Count, Draft.stadiums.Count, game.Team(2).reservs.Count));
        // There are three teams, so the third call has only the last one left to delete and must
        // leave it.
        for (var count = 0; count < 3; count++)
            Editor.DeleteTeam();
        Assert.Equal(3, Assert.Single(game.Teams).id);
    }

    [Fact]
    public void No_transfer_goes_to_the_edited_team_itself_and_no_exchange_is_made_with_nobody()
    {
        Editor.Transfers.SetTransferPlayer(2);
        Editor.Transfers.SwitchPlayers();
        Editor.Transfers.AddPlayerToReservs();
        // Row 2 was chosen before this team was. Choosing a team must leave nobody selected, or
        // ReplacePlayer would make an exchange and State would turn to Unsaved.
        Editor.Transfers.SetTransferTeam(1);
        Editor.Transfers.ReplacePlayer();
        Assert.Equal(CustomizationState.Nochanges, State);
    }

    [Fact]
    public void Changes_of_kit_and_nation_count_as_unsaved()
    {
        Action[] edits =
        [
            () => Editor.Kits.SetColour(Color.Black), () => Editor.Kits.SetSide(2), () => Editor.Kits.SetKitTextureAsImage(true),
            Editor.Kits.RemoveKitTexture, () => Editor.Player.PlayerNationUpdate(70),
        ];
        Assert.All(edits, edit =>
        {
            Editor.DiscardEdits();
            Assert.Equal(CustomizationState.Nochanges, State);
            edit();
            Assert.Equal(CustomizationState.Unsaved, State);
        });
    }
}
