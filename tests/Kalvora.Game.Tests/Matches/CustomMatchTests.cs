/*
 * Checks the custom match screen's row: which teams it takes, when it follows the editor and what
 * its draw and two-leg switches do. Each test gets its own four-team TestGame, and the static
 * properties look up the current CustomMatch and its row anew on each use. Edits reach the row
 * through OnTeamsUpdate, while the host loop has to run for a match to proceed.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tests.Matches;

public sealed class CustomMatchTests : IDisposable
{
    readonly TestGame game = new(teams: 4);

    static CustomMatch Custom => CustomMatch.Instance;

    static MatchEngine Row => Custom.matchPreviewEngine;

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_starts_with_the_two_strongest_teams_and_follows_the_editor()
    {
        Assert.Equal((1, 2), (Row.team.A.id, Row.team.B.id));

        game.Team(1).name = "Renamed";
        // With team 2 gone the third team moves up into slot B.
        game.Teams.Remove(game.Team(2));
        TeamLoading.Instance.OnTeamsUpdate();

        Assert.Equal(("Renamed", 3), (Row.team.A.name, Row.team.B.id));
    }

    [Fact]
    public void Forbidding_draws_ends_a_tie_and_forgets_its_first_leg()
    {
        Custom.MatchPreviewTwoLegs(true);
        Custom.Start();
        Assert.False(Custom.CanStart);
        game.Host.RunUntil(() => Custom.CanStart);
        Assert.True(Row.IsBetweenLegs && Custom.AllowsDraws);

        Custom.MatchPreviewAllowDraws(false);

        Assert.Equal((false, false, true, true), (Row.TwoLegs, Row.FirstLegPlayed, Row.NeedsWinner, Row.CanSetResult));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_in_the_editor_waits_for_the_match_or_tie_under_way(bool twoLegs)
    {
        (SimulationVariables.Instance.InstantResult, SimulationVariables.Instance.MatchSpeed) = (false, 0.1f);
        Custom.MatchPreviewTwoLegs(twoLegs);
        Custom.Start();
        if (twoLegs)
            game.Host.RunUntil(() => Row.IsBetweenLegs);
        var playing = Row.team;

        game.Host.Run(2);
        game.Team(1).name = "Renamed";
        TeamLoading.Instance.OnTeamsUpdate();
        // The second leg starts after the edit but must still use the teams of the first, or the
        // tie would change sides halfway.
        if (twoLegs)
            Custom.Start();
        game.Host.RunUntil(() => Row.IsDecided);

        Assert.Equal(playing, Row.team);
        Assert.Equal(twoLegs ? 2 : 1, playing.A.stats.matchHistory.Count);
        // The edit held back during play is taken up by the first update after the decision.
        TeamLoading.Instance.OnTeamsUpdate();
        Assert.Equal("Renamed", Row.team.A.name);
    }

    [Fact]
    public void A_row_started_with_an_empty_slot_takes_the_first_team()
    {
        // Slot A stays empty on purpose; starting the row has to fill it.
        var row = new MatchEngine { isGroupGame = true };
        row.Cards.B.LoadTeam(game.Team(3), statRemoval: true);

        row.StartMatch();

        Assert.Equal((1, true), (row.team.A.id, row.IsDecided));
    }
}
