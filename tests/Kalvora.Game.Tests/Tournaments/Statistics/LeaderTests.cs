/*
 * Checks the lists that rank the teams and players of the current tournament, the scopes that
 * narrow them to a group, and the world rankings. The tests put numbers straight into the game's
 * teams and players, then ask the lists who leads, so no match has to be played.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Statistics;
using static Kalvora.Game.Foundation.TeamStats.GroupStats;

namespace Kalvora.Game.Tests.Tournaments.Statistics;

public sealed class LeaderTests : StatisticsTest
{
    [Fact]
    public void Lists_19_to_33_follow_the_order_of_the_counters()
    {
        var team = Game.Team(5);
        // The first nine team counters and the first six player counters hold 1 to 15 in list
        // order, so a list that reads the wrong counter returns the wrong number. Goals against
        // are kept as a negative number.
        team.stats.groupStats = [1, -2, 3, 4, 5, 6, 7, 8, 9, 0, 0, 0, 0, 0];
        team.players[17].stats.basicStats = [10, 11, 12, 13, 14, 15, 0];

        Assert.Equal(Enumerable.Range(19, 15), StatLists.Tournament.Select(list => list.Id));
        Assert.Equal(
            [1, -2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15],
            StatLists.Tournament.Select(list => list.Leader(Game.Teams).number));
        // The leader and the top ten must agree on who comes first.
        Assert.All(StatLists.Tournament, list => Assert.Equal(list.Leader(Game.Teams), list.TopTen(Game.Teams)[0]));
    }

    [Fact]
    public void Nobody_leads_with_nothing_and_the_first_team_met_leads_among_equals()
    {
        Assert.All(StatLists.Tournament, list => Assert.False(list.Leader(Game.Teams).HasHolder));
        // Without any holder the top ten still has ten entries.
        Assert.All(StatLists.Tournament, list => Assert.Equal(10, list.TopTen(Game.Teams).Count));

        (Game.Team(1).stats[GoalsAgainst], Game.Team(2).stats[GoalsAgainst], Game.Team(3).stats[GoalsAgainst]) = (-3, -7, -7);
        // Teams 2 and 3 share -7, so the one met first in the team list leads.
        Assert.Equal(Stat.OfTeam(2, -7), StatLists.Tournament[1].Leader(Game.Teams));
    }

    [Fact]
    public void A_scope_steps_through_the_groups_and_falls_back_to_the_whole_tournament()
    {
        // No tournament has been created yet, so even a group's scope has to cope with having no
        // teams.
        Assert.Empty(new TournamentScope(1).Teams);
        Assert.True(new TeamOfTheTournament(TournamentScope.Whole.Teams).IsEmpty);

        Play.Create(new Settings(TournamentFormat.Groups, Teams: 3));
        var (whole, first, last) = (TournamentScope.Whole, new TournamentScope(0), new TournamentScope(1));

        // The steps run from the whole tournament through the groups and end in null on either
        // side.
        Assert.Equal((first, last, null), (whole.Next, first.Next, last.Next));
        Assert.Equal((null, whole, first), (whole.Previous, first.Previous, last.Previous));
        Assert.Equal(("Group B", 3), (last.Title, last.Teams.Count));
        // Index 7 lies beyond the two groups, so the scope covers all six teams.
        Assert.Equal([.. first.Teams, .. last.Teams], new TournamentScope(7).Teams);
    }

    [Fact]
    public void The_world_rankings_hold_every_team_in_play_and_the_hundred_best_players()
    {
        Array.Fill(Game.Team(16).players[17].attributes, Squad.MaxPlayerAttribute);
        Game.Team(9).coach.level = 400;

        var (teams, players) = WorldRankings.InitalizeWorldRankings();

        // Only team 9 was raised; teams 1 and 2 follow in their usual order.
        Assert.Equal([9, 1, 2], teams.Take(3).Select(team => team.id));
        Assert.Equal((16, 100, new SquadMember(Game.Team(16), 17)), (teams.Count, players.Count, players[0]));
    }
}
