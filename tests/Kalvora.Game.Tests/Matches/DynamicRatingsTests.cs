using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tests.Database;

namespace Kalvora.Game.Tests.Matches;

public sealed class DynamicRatingsTests
{
    static DynamicsRatingsManager Ratings => DynamicsRatingsManager.Instance;

    [Theory]
    [InlineData(0, WhoWon.TeamA, 0.5f, 5)]
    [InlineData(0, WhoWon.Draw, 0.2f, 0)]
    [InlineData(100, WhoWon.TeamA, 0.2f, 0)]
    [InlineData(100, WhoWon.TeamB, 0.2f, -4)]
    [InlineData(-100, WhoWon.TeamA, 0.5f, 9)]
    [InlineData(30, WhoWon.Draw, 0.2f, -1)]
    public void A_result_counts_by_how_unexpected_it_was(int lead, WhoWon result, float importance, int change) =>
        Assert.Equal(change, LevelChange.For(200 + lead, 200, result, importance));

    [Theory]
    [InlineData(20, 5, 18 * 205)]
    [InlineData(20, -2, 18 * 198)]
    [InlineData(39, 100, 18 * 400)]
    [InlineData(2, -100, 18 * 10)]
    public void Points_are_spread_over_the_squad_within_the_limits(int skill, int change, int total)
    {
        var team = TestWorld.MakeTeam(1);
        team.players.ForEach(player => Array.Fill(player.attributes, skill));

        LevelChange.Apply(team, change);

        Assert.Equal(total, Points(team));
        Assert.All(team.players.SelectMany(player => player.attributes), value => Assert.InRange(value, 1, 40));
    }

    [Fact]
    public void Saving_rewrites_only_the_changed_teams_attributes_and_keeps_their_unique_ids()
    {
        using var game = Start();
        var before = DataFolder.Snapshot();
        game.Team(1).federation = 5;
        Upset(game.Team(4), game.Team(1));

        SaveAndRestart(game);

        var changed = Assert.Single(DataFolder.Snapshot().Except(before));
        var lines = changed.Value.Split('\n').Except(before[changed.Key].Split('\n'));
        Assert.All(lines, line => Assert.Matches(@"^# ID\(([14])\|\d+\) .* UI\(\1\d\d\) %$", line));
    }

    [Fact]
    public void A_change_made_during_a_pass_or_refused_by_the_disk_is_not_lost()
    {
        using var game = Start();
        Upset(game.Team(2), game.Team(1));
        Ratings.SaveTeams();
        game.Host.RunUntil(() => !Ratings.DynamicRatingsSaveQueue.Contains(1));
        Upset(game.Team(3), game.Team(1));
        var refused = DataFolder.FailAt(0);
        game.Host.RunUntilIdle();
        Assert.True(refused());

        SaveAndRestart(game);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_custom_match_changes_nothing_of_the_registry_but_the_ratings(bool dynamicRatings)
    {
        using var game = Start();
        (SimulationVariables.Instance.DynamicRatings, SimulationVariables.Instance.InstantResult) = (dynamicRatings, true);
        var (custom, team) = (CustomMatch.Instance, game.Team(2));
        var (stats, points) = (team.stats, Points(team));
        (stats[TeamStats.GroupStats.Wins], team.players[0].stats[PlayerStats.InDepthStats.Minutes]) = (7, 9);

        custom.Choose(isTeamA: true, team);
        custom.Choose(isTeamA: false, team);
        custom.Choose(isTeamA: false, game.Team(3));
        custom.MatchPreviewAllowDraws(false);
        custom.Start();
        game.Host.RunUntilIdle();

        Assert.True(custom.matchPreviewEngine.IsDecided);
        Assert.Equal((7, 9), (team.stats.groupStats.Sum(), team.players.Sum(player => player.stats.inDepthStats.Sum())));
        Assert.Equal(dynamicRatings, Points(team) != points);
        Assert.Equal(Points(team), Points(custom.matchPreviewEngine.team.A));
        game.Restart();
        Assert.Equal(Points(team), Points(game.Team(2)));
    }

    static TestGame Start()
    {
        var game = new TestGame(teams: 4);
        SimulationVariables.Instance.DynamicRatings = true;
        return game;
    }

    static int Points(Team team) => team.players.Sum(player => player.level);

    static void Upset(Team winner, Team loser) => Ratings.UpdateLevel(winner, loser, WhoWon.TeamA, 0.5f, onlyTeamA: false);

    static void SaveAndRestart(TestGame game)
    {
        var points = game.Teams.ConvertAll(Points);
        Ratings.SaveTeams();
        game.Host.RunUntilIdle();
        game.Restart();
        Assert.Equal(points, game.Teams.Select(Points));
    }
}
