/*
 * Checks what a team reset undoes, what it leaves alone and what its preview announces. Tests edit
 * loaded teams and store them, edit the text files and restart, or save through the editor. Run
 * then switches on the given options, confirms and waits for the reload, after which teams must be
 * fetched anew through game.Team. Team selection is separate from the options and starts with all
 * teams selected, so a test that wants fewer changes it before calling Run.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tests.Editing;
using static Kalvora.Game.Database.ResetOption;
using static Kalvora.Game.Foundation.FileLocator;

namespace Kalvora.Game.Tests.Database;

public sealed class TeamResetTests : IDisposable
{
    /// <summary>For each option, an edit of team 1 that keeps the unique id and that this option alone undoes.</summary>
    static readonly Dictionary<ResetOption, Action<Team>> Edits = new()
    {
        [resetTeamName] = team => team.name = "Edited",
        [resetTeamFederation] = team => team.federation = 5,
        [resetTeamFormation] = team => team.formation = 532,
        [resetTeamImage] = team => File.Move(team.ImagePath + ".png", team.ImagePath + ".jpg"),
        [resetPlayerName] = team => team.players[3].name = team.reservs[0].name = "Edited",
        [resetPlayerNumber] = team => team.players[3].number = 77,
        [resetPlayerAge] = team => team.players[3].age = 44,
        [resetPlayerHeight] = team => team.players[3].height = 150,
        [resetPlayerAmbi] = team => team.players[3].ambidextrous = 10,
        [resetPlayerNation] = team => team.players[3].nation = 99,
        [resetPlayerAttributes] = team => team.players[3].attributes[9] = 1,
        [resetPlayerFace] = team => AddPictures(team.players[3], team.reservs[1]),
        [resetCoachName] = team => team.coach.name = "Edited",
        [resetCoachAge] = team => team.coach.age = 30,
        [resetCoachLevel] = team => team.coach.level = 1,
        [resetCoachStyle] = team => team.coach.style = PlayingStyles.Catenaccio,
        [resetCoachFace] = team => AddPictures(team.coach),
        [resetStadiumName] = team => team.stadiums[0].name = "Edited",
        [resetStadiumCapacity] = team => team.stadiums[0].capacity = 100,
        [resetStadiumWeather] = team => team.stadiums[0].weatherCondition = 12,
        [resetStadiumImage] = team => AddPictures(team.stadiums[0]),
        [resetKitAttributes] = team => (team.kits[2].patternType2, team.kits[2].sideColour) = (9, Color.Black),
        [resetKitImage] = team =>
        {
            // The record and the picture file both change, and the option has to take back both to
            // reach the seeded state.
            team.kits[2].textureIsImage = true;
            AddPictures(team.kits[2]);
        },
    };

    readonly TestGame game = new(teams: 3);

    /// <summary>
    /// Taken from the keys of Edits, so deleteAddedTeams and recoverDeletedTeams, which act on
    /// whole teams, have no case of their own.
    /// </summary>
    public static TheoryData<ResetOption> FieldOptions => [.. Edits.Keys];

    static TeamReset Reset => TeamReset.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(FieldOptions))]
    public void An_edit_is_undone_by_its_own_option_and_by_no_other(ResetOption option)
    {
        // The snapshot covers pictures as well as text: the edit for resetTeamImage merely renames
        // a file and must still show up as a difference.
        var seeded = DataFolder.Snapshot();
        Edits[option](game.Team(1));
        DataFolder.Store(game.Team(1));

        // All other options run together first, including those that delete and recover teams. If
        // one of them undid the edit, the files would already match the seeded ones.
        Run(Enum.GetValues<ResetOption>().Except([option]));
        Assert.NotEqual(seeded, DataFolder.Snapshot());

        Run([option]);
        Assert.Equal(seeded, DataFolder.Snapshot());
    }

    [Fact]
    public void A_team_that_is_not_selected_and_a_record_of_the_users_own_are_left_alone()
    {
        (game.Team(1).name, game.Team(2).name) = ("Kept", "Undone");
        (game.Team(2).coach.name, game.Team(2).coach.UniqueId) = ("Own", 0);
        // One picture belongs to a team that is not selected, the other to a coach whose unique id
        // 0 marks him as the user's own. Both must survive, hence the two files counted at the
        // end.
        AddPictures(game.Team(1).players[0], game.Team(2).coach);
        DataFolder.Store(game.Team(1), game.Team(2));
        // Teams start out selected, so this flips team 1 off and leaves the others on.
        Reset.OnResetTeamSelected(game.Team(1));

        Run(Enum.GetValues<ResetOption>());

        Assert.Equal(("Kept", "Team 002", "Own"), (game.Team(1).name, game.Team(2).name, game.Team(2).coach.name));
        Assert.Equal(2, Directory.GetFiles(FacesPath).Length);
    }

    [Fact]
    public void Added_teams_go_and_deleted_and_edited_ones_come_back_in_the_same_run()
    {
        var seeded = DataFolder.Snapshot();
        // The edit drops the unique id along with the name. Team 2 therefore counts as added and
        // its seeded form as deleted, so these two options restore it without resetTeamName.
        DataFolder.Edit(TeamsDataPath, "NA(Team 002) UI(2)", "NA(Edited)");
        DataFolder.RemoveLines(TeamsDataPath, "ID(3)");
        DataFolder.Append(TeamsDataPath, "# ID(40) CO(1) FO(442) NA(Added) %");
        // Team 3 loses its picture to the added team 40, so deleting and recovering must put the
        // pictures right too.
        File.Move(Team.ImagePathOf(3) + ".png", Team.ImagePathOf(40) + ".png");
        game.Restart();

        Run([deleteAddedTeams, recoverDeletedTeams]);

        Assert.Equal(seeded, DataFolder.Snapshot());
    }

    [Fact]
    public void A_team_that_did_not_load_keeps_its_records_and_gets_back_only_what_it_lacks()
    {
        // Team 2 is present but unreadable, whereas team 3 is really gone from the team file and
        // lacks player 18. The renamed players show whether records that still exist get
        // overwritten.
        DataFolder.Edit(TeamsDataPath, "# ID(2) CO(", "# ID(2 CO(");
        DataFolder.RemoveLines(TeamsDataPath, "ID(3)");
        DataFolder.RemoveLines(PlayerDataPath, "ID(3|18)");
        DataFolder.Edit(PlayerDataPath, "NA(Player 2-1)", "NA(Renamed 2)");
        DataFolder.Edit(PlayerDataPath, "NA(Player 3-1)", "NA(Renamed 3)");
        DataFolder.Append(TeamsDataPath, "# ID(40) CO(1) FO(442) NA(Added) %");
        game.Restart();
        var before = DataFolder.Snapshot();
        Reset.ResetTeamSelectAllNone(false);
        Reset.OnResetTeamSelected(game.Team(1));

        // The preview is read before the run, while there is still something to delete and
        // recover.
        var plan = Reset.Preview();
        Run(Enum.GetValues<ResetOption>());

        Assert.Equal(("Added", "Team 003"), (plan.Deleted.Single(), plan.Recovered.Single()));
        Assert.Equal(["Team 002 (TeamsDATA.txt, line 2)"], plan.Damaged);
        var teams = File.ReadAllText(TeamsDataPath);
        // Up to the recovered team 3, the file must equal the old text without team 40. The
        // damaged line of team 2 is thus kept character for character.
        Assert.Equal(before["TeamsDATA.txt"].Replace("# ID(40) CO(1) FO(442) NA(Added) %\n", ""), teams[..teams.IndexOf("# ID(3)")]);
        Assert.Single(teams.Split('\n'), line => line.StartsWith("# ID(3)"));
        var players = File.ReadAllLines(PlayerDataPath);
        Assert.Contains(players, line => line.Contains("NA(Renamed 2)"));
        Assert.Contains(players, line => line.Contains("NA(Renamed 3)"));
        // With 3 * 18 = 54 players, skipping 53 lines leaves the last one. The list must hold
        // exactly the recovered player 18 of team 3, added after the lines that were there.
        Assert.Equal(["# ID(3|18) NA(Player 3-18)"], players[(3 * 18 - 1)..].Select(line => line[..line.IndexOf(" NU(")]));
        // List positions count from 0, so player 18 is at index 17.
        Assert.Equal(["Renamed 3", "Player 3-18"], [game.Team(3).players[0].name, game.Team(3).players[17].name]);
    }

    [Fact]
    public void An_editor_save_leaves_a_reset_what_it_did_not_change_and_the_question_names_what_cannot_be_reset()
    {
        // The editor changes one player of team 2 and saves the team. The coach is then edited by
        // hand in the file, and his record must still be open to a reset.
        Workbench.Open(2);
        Workbench.Select(3);
        Workbench.Editor.Player.ChangePlayerName("Edited");
        Workbench.Editor.EditTeam();
        DataFolder.Edit(CoachDataPath, "NA(Coach 2)", "NA(By hand)");
        game.Restart();
        Reset.ResetTeamSelectAllNone(false);
        Reset.OnResetTeamSelected(game.Team(2));

        Run([resetCoachName]);
        Assert.Equal("Coach 2", game.Team(2).coach.name);

        Reset.ResetOptionSelectAllNone(true);
        var plan = Reset.Preview();
        // With all options on, the player changed in the editor is the one record that a reset
        // cannot restore.
        Assert.Equal(("Team 002", 1), (plan.NotReset.Single(), plan.RecordsNotReset));
        Assert.Empty(plan.Deleted.Concat(plan.Recovered).Concat(plan.Damaged));

        Workbench.Open(2);
        Workbench.Editor.General.TeamNameUpdate("Renamed");
        Workbench.Editor.EditTeam();
        Reset.ResetTeamSelectAllNone(false);
        Reset.OnResetTeamSelected(game.Team(2));
        Reset.ResetOptionSelectAllNone(false);
        // Just the name option is on, so the renamed team record counts and the edited player does
        // not: the number stays 1.
        Reset.OnOptionToggle(resetTeamName);
        plan = Reset.Preview();
        Assert.Equal(("Renamed", 1), (plan.NotReset.Single(), plan.RecordsNotReset));
    }

    [Fact]
    public void It_takes_an_option_and_a_team_to_confirm_and_a_refresh_selects_everything_again()
    {
        // Options are still all on here, so the missing team alone blocks the confirmation.
        // Further down it is the other way round.
        Reset.ResetTeamSelectAllNone(false);
        Assert.False(Reset.ConfirmTest());
        Reset.OnResetTeamSelected(game.Team(2));
        Assert.True(Reset.ConfirmTest());
        Reset.ResetOptionSelectAllNone(false);
        Assert.False(Reset.ConfirmTest());

        // Stands for a reload of the teams, which must drop the cleared choices.
        TeamLoading.Instance.OnTeamsUpdate();

        Assert.True(Reset.IsOn(resetKitImage) && game.Team(1).selected);
    }

    /// <summary>
    /// Writes a JPG at the image path of each record, and does not touch the data files.
    /// </summary>
    static void AddPictures(params TextureResource[] records) =>
        Array.ForEach(records, record => ImageHelper.SaveImageToJPG(TestWorld.MakeFlag(), record.ImagePath + ".jpg"));

    void Run(IEnumerable<ResetOption> options)
    {
        // Toggling flips an option, so all are cleared first. An option passed twice would end up
        // off.
        Reset.ResetOptionSelectAllNone(false);
        foreach (var option in options)
            Reset.OnOptionToggle(option);
        Reset.ConfirmReset();
        game.AwaitReload();
    }
}
