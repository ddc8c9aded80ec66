/*
 * Drives the hub's setup screens as a user would and checks what they offer, refuse and hand to
 * the created tournament. Most tests enter choices through Setup, Advanced, Hub.Hosts or
 * Qualification, then read the same screens or the Tournament that Hub.CreateTournament builds
 * from them. Choices are zero-based indexes into a chooser's options, not the numbers shown. The
 * screens belong to the running game, so a test's steps build on each other and their order
 * matters.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Localisation;
using Kalvora.Game.Tournaments;
using static Kalvora.Game.Tests.Tournaments.TournamentGame;
using static Kalvora.Game.Tournaments.TournamentFormat;

namespace Kalvora.Game.Tests.Tournaments;

public sealed class SetupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts with its
    /// own game and Dispose ends it.
    /// </summary>
    readonly TournamentGame game = new();

    static SetupInputs Setup => Hub.Setup;

    static TournamentAdvanced Advanced => TournamentAdvanced.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_choosers_follow_the_format_and_the_kept_stage_means_what_it_shows()
    {
        // The last option of a chooser shows its upper limit, which changes with the format.
        Assert.Equal(["32", "30", "4", "Round of 128"], Last(Setup.Groups, Setup.Teams, Setup.Matches, Setup.Stage));
        Setup.FormatInput(League);
        Assert.Equal(["8", "15"], Last(Setup.Groups, Setup.Stage));
        Setup.Stage.Choose(3);

        // The stage is not chosen again. Index 3, picked for the league, now reads as a first
        // round of 2^(3+1) = 16 teams, and the created tournament must agree with the label.
        Setup.FormatInput(Elimination);
        Hub.CreateTournament();
        Assert.Equal("Round of 16", Setup.Stage.Options[Setup.Stage.Selected]);
        Assert.Equal("Round of 16", Tournament.RoundsField[0].Title);

        static IEnumerable<string> Last(params Chooser[] choosers) => choosers.Select(chooser => chooser.Options[^1]);
    }

    [Fact]
    public void The_first_creation_goes_to_the_tournament_and_names_every_group_differently()
    {
        var visits = 0;
        TournamentUIManager.GoToTournament.Subscribe(Hub, () => visits++);
        // The brackets and the # are dropped, which leaves "Cup 1". The next two names hold
        // nothing visible, only blanks or invisible characters around empty brackets, so they must
        // not replace it.
        Setup.TournamentNameChange("Cup (#1)");
        Setup.TournamentNameChange("  ");
        Setup.TournamentNameChange("\u200B(\u3164)");
        game.Create(new Settings(Groups, 28, 2));
        Lifecycle.ResetTournamentWhileRunning();

        Assert.Equal((1, "Cup 1", false, false), (visits, Hub.TournamentNameText, Hub.CanCreate, Hub.CanLoad));
        // Letters run out after 26 groups, so group 27 is AA and group 28 is AB.
        Assert.Equal(["Group Z", "Group AA", "Group AB"], Tournament.Groups.TakeLast(3).Select(group => group.Title));
        Assert.Equal([37, 337], CustomGroupLayout.UpdateLayout(Tournament.Groups.Take(2)).Tops);
    }

    [Fact]
    public void No_team_hosts_twice()
    {
        // Leaves three teams for four presses, so the last press finds nobody to add.
        game.Game.Teams.RemoveRange(3, 67);
        var hosts = Hub.Hosts;
        for (var presses = 0; presses < 4; presses++)
            hosts.AddHost();
        // Chooses a team that already hosts. The hosts may change order, hence the sorting below,
        // but each team must still appear just once.
        hosts.HostInput(hosts.Hosts[0]);
        Assert.Equal([1, 2, 3], Ids(hosts.Hosts).Order());
        Assert.False(hosts.CanAdd);

        var kept = Ids(hosts.Hosts.Take(2));
        // The last host goes and the first becomes the current one.
        hosts.RemoveHost();
        Assert.Equal(kept, Ids(hosts.Hosts));
        Assert.Same(hosts.Hosts[0], hosts.Current);
    }

    [Theory]
    [InlineData(false, "League B", 0)]
    [InlineData(true, "Second tier", 4)]
    public void Advanced_options_count_once_confirmed_and_playoffs_shrink_to_fit(bool confirm, string title, int playoff)
    {
        new Settings(League, 2, 10).Enter();
        Advanced.Initiliaze();
        var row = Advanced.Rows[1];
        // Only the lower division offers play-offs here.
        Assert.Equal([false, true], Advanced.Rows.Select(options => options.OffersPlayoffs));
        row.OnGroupNameChanged("Second: tier");
        row.OnGroupNameChanged("\uFEFF\u00AD");
        row.OnGroupPlayoffsChanged(true);
        // The extra rows make room for 8 play-off teams, which is choice 2. Taking the rows away
        // again leaves 10, where only 4 fit, so the size has to shrink without being chosen again.
        row.ExtraTeams.Choose(5);
        row.PlayoffTeams.Choose(2);
        row.ExtraTeams.Choose(0);
        if (confirm)
            Advanced.OnGroupComfirmed();
        // Adding a third division after confirming must not lose what was confirmed for the
        // second, and the new one gets its default name.
        Setup.Groups.Choose(2);
        Hub.CreateTournament();

        var division = Tournament.Groups[1];
        Assert.Equal((title, 10, playoff), (division.Title, division.teamsInGroup, division.playoffTeams));
        Assert.Equal("League C", Tournament.Groups[2].Title);
    }

    [Theory]
    [InlineData(10, 0, 0, 8, 4)]
    [InlineData(11, 0, 0, 8, 4)]
    [InlineData(10, 0, 2, 8, 8)]
    [InlineData(7, 2, 0, 4, 2)]
    [InlineData(8, 2, 0, 4, 4)]
    public void The_playoff_size_halves_until_it_fits_into_the_rows_that_neither_go_up_nor_down(
        int teams, int wantedPromotions, int extra, int wanted, int size)
    {
        // The stage of a league is the number of promotions wanted. With 2 up and 2 down, 7 teams
        // leave 3 rows, so a wanted 4 halves to 2, while 8 teams leave exactly 4.
        new Settings(League, 2, teams, Stage: wantedPromotions).Enter();
        Advanced.Initiliaze();
        var row = Advanced.Rows[1];
        row.ExtraTeams.Choose(extra);
        row.PlayoffTeams.Choose(int.Log2(wanted) - 1);
        Assert.Equal(size, row.playOffTeams);
    }

    [Theory]
    [InlineData(8, 0, false)]
    [InlineData(9, 0, true)]
    [InlineData(9, 1, false)]
    [InlineData(6, 2, true)]
    [InlineData(6, 3, false)]
    [InlineData(3, 2, false)]
    public void Playoffs_are_offered_only_where_they_would_be_played(int teams, int wantedPromotions, bool offered)
    {
        // With 2 up and 2 down, 6 teams leave two rows, just enough for the smallest play-off; 3
        // up and 3 down leave none. A single promotion place gives no play-offs even among 9
        // teams.
        new Settings(League, 2, teams, Stage: wantedPromotions).Enter();
        Advanced.Initiliaze();
        Assert.Equal(offered, Advanced.Rows[1].OffersPlayoffs);
    }

    [Fact]
    public void A_world_tournament_can_be_created_only_while_exactly_its_places_are_given_out()
    {
        // The final has 2 groups of 2, so 4 places are to be given out. Choice 2 means 4 teams, of
        // which at most 3 can qualify, so the last two of five presses change nothing.
        var row = OpenQualification()[1];
        row.Teams.Choose(2);
        for (var presses = 0; presses < 5; presses++)
            row.QualificationSpots(movingUp: true);
        Assert.Equal((3f, 1, false), (row.Spots, Qualification.SpotsLeft, Qualification.CanConfirm));

        // The host takes the remaining place, which allows confirming. Removing it opens that
        // place again and blocks the creation.
        Hub.Hosts.AddHost();
        Qualification.qualificationConfirm();
        Assert.True(Hub.CanCreate);
        Hub.Hosts.RemoveHost();
        Assert.False(Hub.CanCreate);

        // With two teams only one can qualify, so the row gives two of its three spots back.
        row.Teams.Choose(0);
        Assert.Equal((1f, 3), (row.Spots, Qualification.SpotsLeft));
        // Choice 5 means six groups, which at two teams each need 12 rows.
        row.Groups.Choose(5);
        Assert.Same(row, Qualification.ShortOfRows);
    }

    [Fact]
    public void A_world_tournament_shows_the_final_as_it_was_set_up_while_it_plays_its_qualifiers_and_its_final()
    {
        var row = OpenQualification()[1];
        row.Teams.Choose(4);
        while (Qualification.SpotsLeft > 0)
            row.QualificationSpots(movingUp: true);
        Qualification.qualificationConfirm();
        Hub.CreateTournament();
        // The running tournament has the qualifying groups of 6, while the setup must go on
        // showing the final's groups of 2.
        Assert.Equal(6, Tournament.GroupTeams);
        AssertShowsFinal();

        game.PlayToEnd();
        Assert.Equal((true, Groups), (Qualification.IsInFinal, Tournament.Format));
        AssertShowsFinal();

        static void AssertShowsFinal() =>
            Assert.Equal((World, "2", "2", "1"), (Setup.ChosenFormat, Shown(Setup.Groups), Shown(Setup.Teams), Shown(Setup.Matches)));

        static string Shown(Chooser chooser) => chooser.Options[chooser.Selected];
    }

    [Fact]
    public void A_pair_of_federations_shares_one_place_if_there_is_one_left()
    {
        // Leaves a single team in the first federation, too few for a partnership.
        game.Game.Teams.RemoveAll(team => team.federation == 0 && team.id != 1);
        var rows = OpenQualification();
        rows[1].Partners.Choose(0);
        Assert.Equal((4, 0f), (Qualification.SpotsLeft, rows[1].Spots));
        // Partner choice n stands for rows[n - 1] and 0 for nobody. Choice 2 is therefore the row
        // itself, which is refused like a federation that already has a partner.
        AssertRefused(rows[1], choice: 1, Texts.FederationTooSmall);
        AssertRefused(rows[1], choice: 2, Texts.FederationHasPartner);

        // Pairing takes one place and books half of it to each side. Moving down afterwards must
        // not take that half away.
        rows[1].Partners.Choose(4);
        rows[1].QualificationSpots(movingUp: false);
        Assert.Equal((3, 0.5f, 0.5f, 2), (Qualification.SpotsLeft, rows[1].Spots, rows[3].Spots, rows[3].Partners.Selected));
        AssertRefused(rows[2], choice: 4, Texts.FederationHasPartner);

        // Uses up the remaining three places, so the next pair finds none to share and is not
        // formed.
        foreach (var row in rows.Skip(4))
            row.QualificationSpots(movingUp: true);
        rows[4].Partners.Choose(6);
        Assert.Equal((0, null), (Qualification.SpotsLeft, rows[4].Partner));
        // Dissolving the pair from the other side frees the shared place and clears both halves.
        rows[3].Partners.Choose(0);
        Assert.Equal((1, 0f), (Qualification.SpotsLeft, rows[1].Spots));

        void AssertRefused(Qualifier row, int choice, string message)
        {
            // A refused choice puts the chooser back to nobody and logs the reason.
            row.Partners.Choose(choice);
            Assert.Equal((0, message), (row.Partners.Selected, game.Game.NewestLog));
        }
    }

    [Fact]
    public void The_federation_filter_counts_once_confirmed_and_cannot_leave_nobody()
    {
        var filter = FederationFilter.Instance;
        for (var federation = 0; federation < TestWorld.Federations; federation++)
            filter.ContinentActive(federation, mode: false);
        Assert.False(filter.CanConfirm);

        filter.ContinentActive(2, mode: true);
        // Before confirming, all 70 teams are still loaded. Afterwards only the chosen
        // federation's 10 remain, and there is nothing new to confirm.
        Assert.Equal((true, 70), (filter.CanConfirm, TeamLoading.Instance.CurrentTeams.Count));
        filter.ConfirmTeams();
        Assert.Equal((false, 10), (filter.CanConfirm, TeamLoading.Instance.CurrentTeams.Count));
    }

    static IReadOnlyList<Qualifier> OpenQualification()
    {
        // The format has to be set before the qualification screen is opened.
        Setup.FormatInput(World);
        Qualification.QuilificationScreen();
        return Qualification.Qualifiers;
    }
}
