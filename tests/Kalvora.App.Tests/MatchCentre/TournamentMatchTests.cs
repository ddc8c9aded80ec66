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
        var (typed, watched) = (rounds[0].Rows[0], rounds[0].Rows[1]);

        driver.Click(Texts.SetResult);
        driver.Click("#first-b-up");
        driver.Click(Texts.Confirm);
        driver.Click(Texts.SetResult);
        driver.Click("#watch-instead");
        driver.Click("#start-match");
        driver.Until(Texts.Players);
        Assert.True(watched.isLive && watched.MatchFinished);

        SimulationVariables.Instance.InstantResult = true;
        driver.Idle();
        Assert.Same(typed.team.B, rounds[1].Rows[0].team.A);
    }
}
