/*
 * Follows typed results through a tournament: into the next round, and onto the pages of the
 * match, the team and the team of the tournament. Each test makes its own driver and goes from a
 * new tournament through the result dialog to the checks. Instant results are switched on where
 * the matches need not be watched.
 */
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Tests.MatchCentre;

public sealed class TournamentMatchTests
{
    [Fact]
    public void A_typed_winner_goes_through_and_the_round_can_be_started_from_the_next_match()
    {
        using var driver = Driver.Ready();
        driver.StartTemplate(Texts.TemplateQuarterfinals);
        var rounds = TournamentCreation.Instance.RoundsField;
        // The matches are kept before play, to be compared with the next round's later.
        var (typed, watched) = (rounds[0].Rows[0], rounds[0].Rows[1]);

        driver.Click(Texts.SetResult);
        driver.Click("#first-b-up");
        driver.Click(Texts.Confirm);
        driver.Click(Texts.SetResult);
        driver.Click("#watch-instead");
        driver.Click("#start-match");
        driver.Until(Texts.Players);
        Assert.True(watched.isLive && watched.MatchFinished);

        // Switched on only now, since the match before had to be watched to its end.
        SimulationVariables.Instance.InstantResult = true;
        driver.Idle();
        // The one typed goal was for B, so that very team object must be in the next round's first
        // match.
        Assert.Same(typed.team.B, rounds[1].Rows[0].team.A);
    }

    [Fact]
    public void A_typed_final_is_a_match_of_this_run_on_its_page_the_winners_and_the_team_of_the_tournament()
    {
        using var driver = Driver.Ready();
        SimulationVariables.Instance.InstantResult = true;
        driver.Click(Texts.Elimination);
        driver.Click(Texts.Create);
        driver.Click(Texts.SetResult);
        // Two goals for A and one for B give the 2 - 1 that the team's page must list.
        foreach (var step in new[] { "#first-a-up", "#first-a-up", "#first-b-up", "#confirm-result", "#simulate" })
            driver.Click(step);
        driver.Idle();

        driver.Click("#watch");
        Assert.Equal((true, false), (driver.Sees(Texts.TypedResultHasNoCourse), driver.Sees(Texts.PastNotDetailed)));
        driver.Click("#back");

        driver.Click("#team-a");
        driver.Click("#team-matches");
        Assert.Equal((true, false), (driver.Sees("2 - 1"), driver.Sees(Texts.NoMatchesYet)));
        driver.Click("#back");

        driver.Click("#team-of-the-tournament");
        Assert.Equal((true, false), (driver.Sees(Texts.TypedResultsUnrated), driver.Sees(Texts.NoMatchesYet)));
    }
}
