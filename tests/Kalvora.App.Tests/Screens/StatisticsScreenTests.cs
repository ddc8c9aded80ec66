using Kalvora.App.Screens;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Tests.Screens;

public sealed class StatisticsScreenTests : IDisposable
{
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
    public void The_rankings_follow_a_change_of_the_teams_while_they_are_on_show()
    {
        driver.Click(Texts.WorldRankings);
        var weakest = TeamLoading.Instance.Teams.MinBy(team => team.GetLevel())!;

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

    void FollowEach<TSource>(IEnumerable<Statistic<TSource>> statistics, TSource source)
    {
        foreach (var statistic in statistics)
        {
            var leader = statistic.Leader(source);
            driver.Click($"#stat-{statistic.Id}");
            driver.Click("#top-1");
            driver.Settle();

            var title = Stage.Instance.TopLayer.VisibleTree().OfType<Title>().Single().Text;
            Assert.Equal(statistic.IsTeam ? leader.GetTeam().name : leader.GetTeam().players[leader.playerIndex].name, title);
            driver.Press(Key.Escape);
        }
    }
}
