/*
 * Plays through the team editor as a user would and checks the screen, the draft and what is
 * stored. A test usually starts with Driver.Ready, opens the editor with #go-editor, makes edits,
 * and then saves, leaves, closes the window or restarts. Restart is how a test tells stored data
 * from data that was merely in memory. Edits live in the draft of CreateAndEdit.Instance until
 * they are saved, while TeamLoading.Instance holds the teams as stored. Questions and notices name
 * teams by their stored names, not by names still being edited.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using SkiaSharp;

namespace Kalvora.App.Tests.Editor;

public class EditorScreenTests
{
    /// <summary>
    /// Read anew at each use, so it follows the team on show; a value needed after a save, deletion
    /// or change of team must be copied out first.
    /// </summary>
    static Team Draft => CreateAndEdit.Instance.Team;

    [Fact]
    public void A_team_made_with_an_uploaded_flag_is_there_after_a_restart_and_wins_a_typed_result()
    {
        using var driver = Driver.Ready();
        var flag = Texture.Draw(100, 50, canvas => canvas.Clear(SKColors.Teal));
        SafeFile.WriteBytes(Path.Combine(Host.Device.PicturesFolder, "flag.png"), flag.EncodePng());
        driver.Click("Create/Edit Team");
        driver.Fill("#team-name", "Tealand");
        driver.Click("Upload Flag");
        driver.Click("flag.png");
        driver.Idle();
        Assert.True(driver.Sees("Unsaved changes"));
        driver.Click("Create Team");
        Assert.True(driver.Sees("Saved changes"));

        // After the restart the team and its flag can only come from storage.
        driver.Restart();
        driver.Click("Custom Match");
        driver.Choose("#custom-team-a", "Tealand");
        driver.Click("#set-result");
        // One step up for team A makes the typed result 1-0, which the played match has to end
        // with.
        driver.Click("#first-a-up");
        driver.Click("#confirm-result");
        driver.Click("#custom-start");
        var match = CustomMatch.Instance.matchPreviewEngine;
        driver.Until(() => match.IsDecided);

        var winner = match.team.A;
        Assert.Equal((WhoWon.TeamA, "Tealand", 1, 0), (match.whoWon, winner.name, match.score.A, match.score.B));
        // The 100 by 50 flag comes back as 512 by 256, the same two to one shape, and still teal.
        Assert.Equal((512, 256, SKColors.Teal), (winner.image.Width, winner.image.Height, winner.image.ReadPixels()[0]));
    }

    [Fact]
    public void The_question_before_removing_a_federation_says_how_many_teams_go_to_which()
    {
        using var driver = Driver.Ready();
        driver.Click("#go-editor");
        driver.Click("#edit-federations");
        driver.Fill("#federation-name", "Atlantis");
        driver.Click("#add-federation");
        // Confirming leaves the editor, so it has to be opened again before the next step.
        ConfirmFederations(driver, Texts.FederationsReload);

        driver.Click("#go-editor");
        driver.Click("#team-federation");
        driver.Type("Atl");
        driver.Wait(1);
        driver.Click("Atlantis");
        driver.Click("#edit-team");
        driver.Until("Saved changes");
        // The id is kept now because the team is looked up again after the federations have been
        // reloaded.
        var moving = Draft.id;
        driver.Click("#edit-federations");
        driver.Click("#federation-7");
        driver.Click("#remove-federation");
        // Just one team was moved to Atlantis, so the question counts 1 and names Legends as where
        // it goes.
        ConfirmFederations(driver, $"{Texts.FederationsReload}\n{Texts.TeamsMovingTo("Legends", 1)}");

        Assert.Equal("Legends", FederationManager.Of(TeamLoading.Instance.Teams.FindById(moving)!).name);
    }

    [Fact]
    public void A_federation_number_that_names_none_is_shown_as_unknown_until_a_federation_is_chosen()
    {
        using var driver = Driver.Ready();
        var last = FederationManager.FederationsInfo[^1].name;
        // The number is an index past the end of the list: with 7 federations it would be 12,
        // where the last valid one is 6.
        TeamLoading.Instance.Teams[0].federation = FederationManager.Federations + 5;
        driver.Click("#go-editor");

        var unknown = Texts.FederationUnknownOf(FederationManager.Federations + 5);
        Assert.True(driver.Sees(unknown));
        // An unknown number must not be shown as the last federation, as clamping it would do.
        Assert.False(driver.Sees(last));

        driver.Click("#team-federation");
        driver.Type(last[..3]);
        driver.Wait(1);
        driver.Click(last);
        Assert.Equal((FederationManager.Federations - 1, false), (Draft.federation, driver.Sees(unknown)));
    }

    /// <summary>Exchanges the player at a place of the team on show for a player of another team.</summary>
    static void SwitchWith(Driver driver, int place, string team, string player)
    {
        driver.Click("#tab-players");
        driver.Click($"#player-{place}");
        driver.Click("#transfer");
        // The team is chosen before the player, since the player is picked from that team.
        driver.Choose("#transfer-team", team);
        driver.Choose("#transfer-player", player);
        driver.Click("#switch-players");
    }

    /// <summary>
    /// Confirms the federation list, checks the whole question and agrees to it. It returns when
    /// #go-editor is in sight, so the caller is then outside the editor.
    /// </summary>
    static void ConfirmFederations(Driver driver, string question)
    {
        driver.Click("#confirm-federations");
        driver.Settle();
        Assert.True(driver.Sees(question));
        driver.Click(Texts.Yes);
        driver.Until("#go-editor");
    }

    [Fact]
    public void What_is_typed_goes_to_the_player_it_was_typed_for_and_a_nation_is_picked_by_its_row()
    {
        using var driver = new Driver(new DriveOptions { Ready = true, LanguageCode = "sv" });
        driver.Click("#go-editor");
        driver.Click("#tab-players");
        driver.Click("#player-age");
        driver.Type("44");
        // Another player is picked without Enter or Tab, so the typed age is still pending and
        // must land on player 0, not on player 5.
        driver.Click("#player-5");
        // Lists the places of all players aged 44, so the check also fails if the age reached
        // anyone besides player 0.
        Assert.Equal([0], Draft.players.Index().Where(entry => entry.Item.age == 44).Select(entry => entry.Index));

        // Two nations are called "Kongo" in Swedish.
        driver.Click("#player-nation");
        driver.Type("kongo");
        driver.Wait(1);
        // VisibleTree goes in painting order, so Last takes the lower of the two rows. A lookup by
        // name could not tell them apart and might store the other nation.
        driver.Click(Stage.Instance.TopLayer.VisibleTree().OfType<Control>().Last(row => row.Captions.Contains("Kongo")));
        Assert.Equal(52, Draft.players[5].nation);
    }

    [Theory]
    [InlineData("team-name", "tab-team")]
    [InlineData("player-name", "tab-players")]
    [InlineData("coach-name", "tab-coach")]
    [InlineData("stadium-name", "tab-stadium")]
    [InlineData("federation-name", "tab-team", "edit-federations")]
    public void A_typed_name_loses_its_delimiters_before_it_is_cut(string input, params string[] way)
    {
        using var driver = Driver.Ready();
        driver.Click("#go-editor");
        Array.ForEach(way, control => driver.Click($"#{control}"));
        // Whole tens of letters, as many as fit the limit, so that nothing but the delimiters
        // makes the typed text too long.
        var name = string.Concat(Enumerable.Repeat("Abcdefghij", Squad.MaxNameLength / 10));
        // With a limit of 20 this types "(Abcdefghij:Abcdefghij)", 23 characters. Cutting to 20
        // before removing the delimiters would leave 18 letters; removing them first leaves all
        // 20.
        driver.Fill($"#{input}", $"({string.Join(':', name.Chunk(10).Select(letters => new string(letters)))})");
        Assert.Equal(name, Finder.Named<TextInput>(input).Text);
    }

    [Fact]
    public void Each_row_of_the_shirt_form_shows_what_it_sets()
    {
        using var driver = Driver.Ready();
        driver.Click("#go-editor");
        driver.Click("Shirts");
        foreach (var layer in Enum.GetValues<KitLayer>().Select(layer => (int)layer))
        {
            driver.Click($"#colour-{layer}");
            driver.Click($"#swatch-{layer}");
            // The main colour has no design to choose. For the other layers, 0 to 7, the formula
            // gives 1, 2, 3, 4, 5, 1, 2, 3, so neighbouring rows differ and a mix-up between them
            // shows.
            if (layer != (int)KitLayer.Main)
                driver.Choose($"#design-{layer}", $"{1 + layer % 5}");
        }

        var kit = Draft.kits[0];
        // Both arrays follow the order of KitLayer, with the main colour last; the comparisons
        // below go by position.
        int[] types =
        [
            kit.patternType, kit.sleeveType, kit.shoulderType, kit.sideType, kit.edgeType,
            kit.sponsorType, kit.kitMakerType, kit.patternType2,
        ];
        Color[] colours =
        [
            kit.patternColour, kit.sleeveColour, kit.shoulderColour, kit.sideColour, kit.edgeColour,
            kit.sponsorColour, kit.kitMakerColour, kit.patternColour2, kit.mainColour,
        ];
        Assert.Equal([1, 2, 3, 4, 5, 1, 2, 3], types);
        Assert.Equal(App.Common.ColorPicker.colors.Take(colours.Length), colours);
        Assert.Equal(colours, Enum.GetValues<KitLayer>().Select(CreateAndEdit.Instance.Kits.ColourOf));
        // Only the index of each type is used, to find the row's dropdown, whose value must be the
        // type stored in the kit.
        Assert.Equal(types, types.Select((_, layer) => Finder.Named<Dropdown>($"design-{layer}").Value));
    }

    /// <summary>Afghanistan keeps a swap of the player whom Albania takes, and is shown after Albania is saved.</summary>
    [Fact]
    public void One_Edit_Team_stores_a_transfer_for_both_teams_and_says_so_where_the_next_team_has_edits_of_its_own()
    {
        using var driver = Driver.Ready();
        var teams = TeamLoading.Instance.Teams;
        // The names are noted before any edit, because the players change places and teams from
        // here on.
        var (najafi, dervishi, eighth) = (teams[0].players[9].name, teams[1].players[5].name, teams[0].players[8].name);
        driver.Click("#go-editor");
        driver.Fill("#team-name", "Afghanistan edited");
        driver.Click("#tab-players");
        driver.Click("#player-9");
        driver.Click("#move-player");
        // Swaps places 9 and 8 in the draft alone: najafi is now at 8 and eighth at 9.
        driver.Click("#player-8");
        driver.Click("#tab-team");
        driver.Choose("#editor-team", "Albania");
        // The transfer meets Afghanistan's draft, where najafi stands at 8, as well as its stored
        // team, where he is still at 9.
        SwitchWith(driver, place: 5, "Afghanistan", najafi);
        Assert.True(driver.Sees("#transfer-reminder") && driver.Sees(Texts.TransferStoredWithEditTeam));
        driver.Click("#tab-team");
        driver.Choose("#editor-team", "Afghanistan");
        // Unlike the earlier pick of Albania, this one asks first, because a transfer is waiting
        // to be stored.
        Assert.True(driver.Sees($"{Texts.UnsavedChanges}: Albania\n{Texts.PickDiscardsChanges}"));
        driver.Click("No");

        driver.Click("Edit Team");
        Assert.True(driver.Sees($"{Texts.EditorSavedNotice}: Albania, Afghanistan") && driver.Sees(Texts.UnsavedChanges));
        // After Albania is saved, Afghanistan is on show with its own edits kept: the new name,
        // dervishi in najafi's place 8, and eighth at 9.
        Assert.Equal(["Afghanistan edited", dervishi, eighth], [Draft.name, Draft.players[8].name, Draft.players[9].name]);
        Assert.False(driver.Sees("#transfer-reminder"));
        driver.Fill("#team-name", "Afghanistan again");
        // The notice about the save goes away with the next edit.
        Assert.False(driver.Sees("#stored-notice"));

        driver.Restart();
        teams = TeamLoading.Instance.Teams;
        // Only the transfer was stored for Afghanistan. Its name is the old one, and dervishi is
        // at 9, since the swap of places was never saved.
        Assert.Equal(["Afghanistan", dervishi, najafi], [teams[0].name, teams[0].players[9].name, teams[1].players[5].name]);
    }

    /// <summary>A damaged file gives two teams one id; the picker and the kept edits still tell them apart.</summary>
    [Fact]
    public void Of_two_teams_with_one_id_each_is_shown_with_its_own_edits_and_named_in_the_picker_and_the_question()
    {
        using var driver = Driver.Ready();
        // Both lines carry id 300, so whatever finds a team or its edits by id alone would confuse
        // the two.
        File.AppendAllLines(FileLocator.TeamsDataPath, ["# ID(300) CO(1) FO(433) NA(First of 300) %", "# ID(300) CO(2) FO(442) NA(Second of 300) %"]);
        driver.Restart();
        driver.Click("#go-editor");
        driver.Choose("#editor-team", "Second of 300");
        driver.Fill("#team-name", "Second renamed");
        driver.Choose("#editor-team", "First of 300");
        // The edits made to the second team must not appear on the first, either as a name or as a
        // state.
        Assert.Equal(("First of 300", CustomizationState.Nochanges), (Draft.name, CreateAndEdit.Instance.Draft.State));
        driver.Click("#back");
        Assert.True(driver.Sees($"{Texts.UnsavedChanges}: Second of 300\n{Texts.LeaveDiscardsChanges}"));
        driver.Click("No");

        driver.Choose("#editor-team", "Second of 300");
        driver.Settle();
        var picker = Finder.Named<Dropdown>("editor-team");
        // The draft has the new name while the picker still lists the team under its stored one.
        Assert.Equal(("Second renamed", "Second of 300"), (Draft.name, picker.Options[picker.Value]));

        driver.Choose("#editor-team", "Afghanistan");
        driver.Click("#tab-players");
        driver.Click("#transfer");
        driver.Choose("#transfer-team", "Second of 300");
        driver.Click("#add-to-reserves");
        driver.Settle();
        // Single also requires that the strip shows exactly one label.
        var strip = Finder.Named<Widget>("transfer-partner").VisibleTree().OfType<Label>().Single();
        driver.Click("#transfer");
        driver.Settle();
        picker = Finder.Named<Dropdown>("transfer-team");
        Assert.Equal(["Second of 300", "Second of 300"], [strip.Text, picker.Options[picker.Value]]);
    }

    [Fact]
    public void Closing_the_window_asks_before_it_drops_unsaved_edits()
    {
        using var driver = Driver.Ready();
        driver.Host.AskToClose();
        // With nothing edited, the window closes without a question.
        Assert.True(Host.QuitRequested);

        driver.Restart();
        driver.Click("#go-editor");
        driver.Fill("#team-name", "Renamed");
        driver.Host.AskToClose();
        Assert.True(driver.Sees($"{Texts.UnsavedChanges}: Afghanistan\n{Texts.CloseDiscardsChanges}"));
        driver.Click("No");
        Assert.False(Host.QuitRequested);
        Assert.True(driver.Sees("Renamed"));

        driver.Host.AskToClose();
        driver.Click("Yes");
        Assert.True(Host.QuitRequested);
        driver.Restart();
        // Agreeing to close drops the edit, so the stored name is unchanged after the restart.
        Assert.Equal("Afghanistan", TeamLoading.Instance.Teams[0].name);
    }

    /// <summary>Text that differs from the stored name is an edit before Enter or Tab; the focus alone is none.</summary>
    [Theory]
    [InlineData("Brazil", true)]
    [InlineData("Afghanistan", false)]
    public void A_name_typed_and_not_confirmed_is_asked_about_before_the_window_closes(string typed, bool isEdit)
    {
        using var driver = Driver.Ready();
        driver.Click("#go-editor");
        driver.Click("#team-name");
        driver.Press(Key.A, control: true);
        // No Enter or Tab follows, so the text is still only in the input when the window is asked
        // to close.
        driver.Type(typed);
        Assert.Equal(isEdit, driver.Sees(Texts.UnsavedChanges));

        driver.Host.AskToClose();
        // Typing the stored name again is no edit, so in that case the quit goes through at once.
        Assert.Equal(!isEdit, Host.QuitRequested);
        if (!isEdit)
            return;

        Assert.True(driver.Sees($"{Texts.UnsavedChanges}: Afghanistan\n{Texts.CloseDiscardsChanges}"));
        driver.Click("No");
        // Refusing to close keeps the typed name, which is now in the draft as an unsaved change.
        Assert.Equal(("Brazil", CustomizationState.Unsaved), (Draft.name, CreateAndEdit.Instance.Draft.State));
    }

    /// <summary>
    /// The federation editor's work lives until its confirmation: a name typed for Add is asked about when the window
    /// closes, and so is a list that Add has changed; the confirmation stores the list, so only its own loss is told there.
    /// </summary>
    [Fact]
    public void Unconfirmed_federations_are_asked_about_before_the_window_closes()
    {
        using var driver = Driver.Ready();
        driver.Click("#go-editor");
        driver.Click("#edit-federations");
        driver.Click("#federation-name");
        driver.Press(Key.A, control: true);
        driver.Type("Atlantis");
        // The name has not been added yet, so the question gives the typed name itself; after Add
        // it speaks of the federations instead.
        AskToCloseAndStay(driver, "Atlantis");

        driver.Click("#add-federation");
        AskToCloseAndStay(driver, Texts.Federations);
        driver.Click("#confirm-federations");
        driver.Settle();
        Assert.True(driver.Sees(Texts.FederationsReload));
        driver.Click(Texts.Yes);
        driver.Until("#go-editor");

        // The confirmed list is stored, so nothing is left to ask about.
        driver.Host.AskToClose();
        Assert.True(Host.QuitRequested);
    }

    /// <summary>
    /// Checks that closing is held up by a question naming what is unsaved, then answers No, so the
    /// caller goes on where it was.
    /// </summary>
    static void AskToCloseAndStay(Driver driver, string unsaved)
    {
        driver.Host.AskToClose();
        Assert.False(Host.QuitRequested);
        Assert.True(driver.Sees($"{Texts.UnsavedChanges}: {unsaved}\n{Texts.CloseDiscardsChanges}"));
        driver.Click("No");
    }

    [Fact]
    public void Escape_calls_off_a_move_and_an_added_stadium_is_scrolled_into_sight()
    {
        using var driver = Driver.Ready();
        driver.Click("#go-editor");
        driver.Click("#tab-players");
        driver.Click("#player-3");
        driver.Click("#move-player");
        driver.Press(Key.Escape);
        // Escape ends only the move; the editor itself stays open.
        Assert.True(driver.Sees("#pitch"));
        Assert.False(CreateAndEdit.Instance.Squad.movingPlayers);
        driver.Click("#player-5");
        // Had the move still been on, this click would have swapped players 3 and 5 and left
        // unsaved changes, instead of just selecting 5.
        Assert.Equal((5, CustomizationState.Nochanges), (CreateAndEdit.Instance.Squad.SelectedPlace, CreateAndEdit.Instance.Draft.State));

        driver.Click("#tab-stadium");
        for (var count = 0; count < 12; count++)
            driver.Click("#add-stadium");
        // Numbers start at 0, so the twelfth addition to a single stadium is number 12. Seeing it
        // but not number 0 shows that the list has scrolled.
        Assert.True(driver.Sees("#stadium-12"));
        Assert.False(driver.Sees("#stadium-0"));
    }

    [Fact]
    public void Edits_wait_while_another_team_is_shown_and_leaving_the_editor_asks_before_it_drops_them()
    {
        using var driver = Driver.Ready();
        driver.Click("#go-editor");
        driver.Fill("#team-name", "Lostname");
        driver.Choose("#editor-team", "Albania");
        Assert.True(driver.Sees("No changes"));
        driver.Fill("#team-name", "Other");
        driver.Choose("#editor-team", "Afghanistan");
        // Coming back finds the first team's edits still waiting, although Albania was edited in
        // between.
        Assert.True(driver.Sees("Unsaved changes") && driver.Sees("Lostname"));

        var question = $"{Texts.UnsavedChanges}: Afghanistan, Albania\n{Texts.LeaveDiscardsChanges}";
        driver.Click("#back");
        driver.Click("No");
        Assert.True(driver.Sees("#editor-team") && driver.Sees("Lostname"));
        driver.Click("#back");
        Assert.True(driver.Sees(question));
        driver.Click("Yes");
        driver.Idle();
        Assert.False(driver.Sees("#editor-team"));

        driver.Click("#go-editor");
        // Both teams are looked at again, because the edits of each had to be dropped, not just
        // those of the team on show.
        Assert.True(driver.Sees("No changes") && driver.Sees("Afghanistan"));
        driver.Choose("#editor-team", "Albania");
        Assert.True(driver.Sees("No changes") && driver.Sees("Albania"));
        driver.Click("#back");
        // Nothing is unsaved this time, so Back leaves without a question.
        driver.Idle();
        Assert.False(driver.Sees("#editor-team"));
    }

    [Fact]
    public void Deleting_asks_first()
    {
        using var driver = Driver.Ready();
        driver.Click("#go-editor");
        driver.Choose("#editor-team", "Andorra");
        // Kept before the deletion, after which Draft no longer stands for Andorra.
        var id = Draft.id;
        driver.Click("Delete Team");
        driver.Click("No");
        Assert.True(TeamLoading.Instance.Teams.TeamWithIdExists(id));

        driver.Click("Delete Team");
        driver.Click("Yes");
        Assert.False(TeamLoading.Instance.Teams.TeamWithIdExists(id));
    }

    /// <summary>The team picker lists a renamed team under its stored name, and so do the question and the notice.</summary>
    [Fact]
    public void Deleting_a_renamed_team_names_it_as_it_is_stored()
    {
        using var driver = Driver.Ready();
        driver.Click("#go-editor");
        driver.Fill("#team-name", "Brazil");
        driver.Click("Delete Team");
        Assert.True(driver.Sees("Delete Team: Afghanistan (unsaved name: Brazil)"));
        driver.Click("Yes");

        Assert.True(driver.Sees($"{Texts.EditorDeletedNotice}: Afghanistan"));
        var teams = TeamLoading.Instance.Teams;
        // Exactly one Brazil must remain: none would mean that the real one was deleted by name,
        // and two that the unsaved name was stored.
        Assert.Equal((false, 1), (teams.Any(team => team.name == "Afghanistan"), teams.Count(team => team.name == "Brazil")));
    }

    /// <summary>A team that has sent a player away is deleted with its transfer stored, and the question names the other side.</summary>
    [Fact]
    public void Deleting_a_team_with_a_transfer_says_that_the_other_side_is_stored_and_stores_it()
    {
        using var driver = Driver.Ready();
        var dervishi = TeamLoading.Instance.Teams[1].players[5].name;
        driver.Click("#go-editor");
        // Dervishi comes to Afghanistan's place 9, and the player from there goes to Albania;
        // neither team is saved yet.
        SwitchWith(driver, place: 9, "Albania", dervishi);

        driver.Click("Delete Team");
        Assert.True(driver.Sees($"{Texts.DeleteTeam}: Afghanistan\n{Texts.TransfersStoredFor("Albania")}"));
        driver.Click("Yes");
        driver.Restart();
        // Looked up by id, as the deletion has moved Albania from its index in the list.
        var albania = TeamLoading.Instance.Teams.GetTeamFromId(2);
        // Without the stored transfer Albania would still have him. The reserves are searched too,
        // so he cannot have been put there instead.
        Assert.DoesNotContain(albania.PlayersAndReserves(), player => player.name == dervishi);
    }
}
