/*
 * Checks the statistics lists, the all-time records and the world rankings by clicking through the
 * app and comparing the screen with the game's own data. Some tests play a tournament to get
 * figures, others write the stored files themselves before the records screen is opened.
 * FollowEach is the shared walk through a set of lists. The tests also cover figures that cannot
 * be read, a team that no longer exists and a press on an empty slot.
 */
using Kalvora.App.Screens;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Tests.Screens;

public sealed class StatisticsScreenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees the screens another
    /// one left; Dispose closes the driver afterwards.
    /// </summary>
    readonly Driver driver = Driver.Ready();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Each_of_the_34_lists_is_reached_by_clicks_and_leads_to_its_leader()
    {
        driver.Click(Texts.Records);
        Assert.True(driver.Sees(Texts.NoTournamentsYet));
        driver.PlayWholeTournament();

        driver.Click("#stats");
        FollowEach(StatLists.Tournament, TournamentScope.Whole.Teams);
        driver.Click("#back");
        driver.Click("#back");
        driver.Click(Texts.Records);
        FollowEach(StatLists.Records, new AllTimeRecords());
    }

    [Fact]
    public void Totals_that_cannot_be_read_show_as_none_and_the_end_of_a_tournament_leaves_them_as_they_were()
    {
        const string Totals = "ID(1) G(40) C(-30) M(38) W(20) L(10) ";
        // The totals have to be written before the Reading hook is set, so that there is something
        // on disk that the refused read could lose.
        SafeFile.WriteText(FileLocator.TeamStatsPath, Totals);
        var refusal = $"Access to the path '{FileLocator.TeamStatsPath}' is denied.";
        SafeFile.Reading = path =>
        {
            // Only the team totals are refused; reads of other paths go on as usual, which ties
            // the notices below to this one file.
            if (path == FileLocator.TeamStatsPath)
                throw new UnauthorizedAccessException(refusal);
        };

        driver.Click(Texts.Records);
        Assert.True(driver.Sees(Texts.NoTournamentsYet));
        Assert.True(driver.Sees($"{Texts.DataNotAccessible}\n{refusal}"));
        driver.PlayWholeTournament();

        Assert.Contains($"{Texts.RecordsNotUpdated}\n{refusal}", DebugCustom.Current!.Logs);
        // File.ReadAllText does not go through SafeFile, so the hook cannot refuse this look at
        // the disk.
        Assert.Equal(Totals, File.ReadAllText(FileLocator.TeamStatsPath));
        Assert.Equal("", File.ReadAllText(FileLocator.LastTournamentsPath));
        driver.Click("#back");
        driver.Click(Texts.Records);
        Assert.True(driver.Sees(Texts.NoTournamentsYet));
    }

    [Fact]
    public void Records_of_a_team_that_is_gone_are_credited_to_nobody_else_and_open_no_page()
    {
        const int Gone = 9999;
        // The missing ID is put in first place, among the team goals and among the player goals,
        // so a lookup that fell back to some other team would show up on the screens below.
        SafeFile.WriteText(FileLocator.LastTournamentsPath, $"Cup FORMAT(2) FIRST({Gone}) SECOND(0) THIRD(0) GOALS({Gone},4) "
            + $"GOALSCON({Gone},-1) PGOALS({Gone},3,2) PASSISTS(0,0,0) PCLEANSHEETS(0,0,0) PPOTM(0,0,0)");
        SafeFile.WriteText(FileLocator.TeamStatsPath, $"ID({Gone}) G(4) C(-1) M(3) W(2) L(0) ");
        var first = TeamLoading.Instance.Teams[0].name;

        driver.Click(Texts.Records);
        driver.Click("#stat-0");
        Assert.True(driver.Sees(Texts.TeamNoLongerInGame));
        Assert.False(driver.Sees(first));
        // FollowEach opens a leader's page through top-1, so without a widget of that name there
        // is nothing to press.
        Assert.DoesNotContain(Finder.VisibleWidgets(), widget => widget.Name == "top-1");

        driver.Click("#records-history");
        Assert.True(driver.Sees(Texts.TeamNoLongerInGame));
        Assert.False(driver.Sees(first));
    }

    [Fact]
    public void The_rankings_follow_a_change_of_the_teams_while_they_are_on_show()
    {
        driver.Click(Texts.WorldRankings);
        var weakest = TeamLoading.Instance.Teams.MinBy(team => team.GetLevel())!;

        // The lowest team is lifted by its coach alone. The rankings are already open, so
        // OnTeamsUpdate has to make them sort again.
        weakest.coach.level = 999;
        TeamLoading.Instance.OnTeamsUpdate();
        driver.Settle();

        Assert.Contains(weakest.name, Finder.Named<Pressable>("ranked-team-1").Captions);
    }

    [Fact]
    public void A_press_on_an_empty_slot_opens_no_team_page()
    {
        MatchEngineManager.OnTeamSelected(new Team());
        driver.Settle();

        Assert.Empty(Stage.Instance.Panels.OfType<TeamPage>());
    }

    /// <summary>
    /// Takes the expected leader straight from the statistic, then opens the same list and its
    /// first entry by clicks and compares the title of the page. The source must hold the same
    /// figures as the screen that is open.
    /// </summary>
    void FollowEach<TSource>(IEnumerable<Statistic<TSource>> statistics, TSource source)
    {
        foreach (var statistic in statistics)
        {
            var leader = statistic.Leader(source);
            var team = leader.GetTeam();
            Assert.NotNull(team);
            driver.Click($"#stat-{statistic.Id}");
            driver.Click("#top-1");
            driver.Settle();

            var title = Stage.Instance.TopLayer.VisibleTree().OfType<Title>().Single().Text;
            // A team list leads to the team's page, a player list to the page of the player at
            // playerIndex in that team.
            Assert.Equal(statistic.IsTeam ? team.name : team.players[leader.playerIndex].name, title);
            // Escape closes the page, so that the button of the next list can be reached again.
            driver.Press(Key.Escape);
        }
    }
}
