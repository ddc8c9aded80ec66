/*
 * Works the settings screen and the app menu as a player would and checks what reaches the
 * simulation variables, the loaded teams and the files on disk. The constructor opens the
 * settings, so tests start there and have to click #go-settings again after a reload. Click runs a
 * chain of controls in order; ClickAndReload does the same and then waits for the teams to be
 * loaded anew. The loaded team count of 248 is the base the tests measure against.
 */
using Kalvora.Game.Configuration;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.App.Tests.Shell;

public sealed class SettingsScreenTests : IDisposable
{
    readonly Driver driver = Driver.Ready();

    public SettingsScreenTests() => driver.Click("#go-settings");

    static List<Team> Teams => TeamLoading.Instance.Teams;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void The_controls_reach_the_simulation_and_dynamic_ratings_ask_before_they_go_on()
    {
        var variables = SimulationVariables.Instance;
        // Turning the ratings on asks first, so No leaves them off and Yes turns them on. The
        // third click on the switch turns them off and is followed straight by a tab, with no
        // answer in between.
        Click(Texts.DynamicRatings, Texts.No);
        Assert.False(variables.DynamicRatings);
        Click("#switch-dynamicratings", Texts.Yes);
        Assert.True(variables.DynamicRatings);

        Click("#switch-dynamicratings", "#tab-general", "#rating-99", "#tab-loading");
        driver.Fill(Texts.MaxMatchResults, "12");
        Assert.Equal((false, 99, 12), (variables.DynamicRatings, variables.RatingSystem, variables.MaxMatchResults));

        Click("#tab-federations", "#federation-0", "#confirm-teams");
        // With the first federation switched off, 224 of the 248 teams remain.
        Assert.Equal(224, TeamLoading.Instance.CurrentTeams.Count);
    }

    /// <summary>
    /// Point and comma both count as the decimal sign: either text gives a cap of 12, not 127 or
    /// 13, while the field keeps the text as typed.
    /// </summary>
    [Theory]
    [InlineData("12.7")]
    [InlineData("12,7")]
    public void A_result_cap_with_a_fraction_keeps_its_whole_part_and_shows_what_was_typed(string typed)
    {
        driver.Click("#tab-loading");
        driver.Fill(Texts.MaxMatchResults, typed);
        Assert.Equal((12, true), (SimulationVariables.Instance.MaxMatchResults, driver.Sees(typed)));
    }

    [Fact]
    public void Minor_teams_are_imported_converted_reset_away_and_brought_back_from_a_slot()
    {
        ClickAndReload("#tab-federations", "#add-minor-teams", Texts.Yes);
        ClickAndReload("#convert");
        // The import adds 106 teams to the 248, which makes 354, and once they are in, the import
        // is no longer on offer.
        Assert.Equal(248 + 106, Teams.Count);
        Assert.DoesNotContain("</", File.ReadAllText(FileLocator.PlayerDataPath));
        Assert.False(MinorTeamImport.IsAvailable);

        // The slot is saved while all 354 teams are there. It must come before the reset, which
        // takes the 106 away again, since loading it is what brings them back.
        Click("#go-settings", "#tab-loading", Texts.SaveTeams, "#new-slot");
        Click("#tab-resets", Texts.ResetGameData, "#confirm-reset");
        var deleted = Texts.TeamResetListing(Texts.TeamResetDeletedTeams, 106, "");
        Assert.Contains(Finder.VisibleWidgets().OfType<Label>(), label => label.Text.Contains(deleted));
        ClickAndReload(Texts.Yes);
        Assert.Equal((248, true), (Teams.Count, MinorTeamImport.IsAvailable));

        Click("#go-settings", "#tab-loading", "#load-teams", "#slot-0", Texts.Yes);
        driver.Until("#app-menu");
        // The count is read after a restart, so it shows what was stored on disk and not merely
        // what was in memory.
        driver.Restart();
        Assert.Equal((248 + 106, false), (Teams.Count, MinorTeamImport.IsAvailable));
    }

    [Fact]
    public void The_app_menu_resets_the_game_but_keeps_the_slots_until_they_are_deleted()
    {
        Click("#start-menu");
        driver.Idle();
        Click("#app-menu", Texts.Sound, Texts.SaveTeams, "#new-slot", Texts.ResetGame, Texts.Yes);
        driver.Idle();
        // Both have to be false: the sound stays off and the folder with the game data is gone.
        // The slot is still there to be deleted in the next step.
        Assert.False(SettingsMenu.HasSound || Directory.Exists(FileLocator.GameDataPath));

        Click("#app-menu", Texts.LoadSavedTeams, "#delete-slot-0", Texts.Yes);
        Assert.Empty(Directory.GetDirectories(FileLocator.BackupsPath));
    }

    [Fact]
    public void Leaving_for_the_start_menu_has_nothing_to_ask_once_a_transfer_is_stored_for_both_teams()
    {
        Click("#go-editor", "#tab-players", "#transfer");
        driver.Choose("#transfer-team", "Albania");
        driver.Choose("#transfer-player", Teams[1].players[0].name);
        Click("#switch-players", "Edit Team", "#back", "#go-settings", "#start-menu");
        driver.Idle();
        Assert.True(driver.Sees("#start"));
        Assert.False(driver.Sees(Texts.No));
    }

    [Fact]
    public void Resetting_the_settings_never_confirms_a_filter_that_leaves_no_team()
    {
        Click("#tab-federations");
        // Switches off all federations in turn, which leaves a filter that no team passes. It is
        // not confirmed here, and the reset must end with all 248 teams instead of applying it.
        Click([.. Enumerable.Range(0, FederationManager.Federations).Select(index => $"#federation-{index}")]);
        Click("#tab-resets", Texts.ResetSettings, Texts.Yes);
        Assert.Equal(248, TeamLoading.Instance.CurrentTeams.Count);
    }

    void Click(params string[] controls) => Array.ForEach(controls, driver.Click);

    void ClickAndReload(params string[] controls)
    {
        // The former instance is noted before the clicks, because it may already report a finished
        // load. Only a different instance that has finished proves that the reload took place.
        var before = Loading.Instance;
        Click(controls);
        driver.Until(() => Loading.Current != before && Loading.IsLoadingFinished);
        driver.Idle();
    }
}
