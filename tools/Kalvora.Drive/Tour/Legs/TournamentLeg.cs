/*
 * Plays one tournament after another and gives it up before the next, so each method begins at the
 * setup and must end in the tournament view, where GiveUpTournament finds its back button.
 * LookDuringPlay switches between the pace of the clock and instant results through the shared
 * SimulationVariables. It leaves instant results on, and the calls to PlayToChampion and the later
 * methods build on that.
 */
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;

namespace Kalvora.Drive;

/// <summary>The tournament view of each format before, during and after play, at its smallest and its largest.</summary>
sealed class TournamentLeg : Leg
{
    protected override void Walk()
    {
        Action[] tournaments =
            [Groups, ThirtyTwoGroups, League, () => Elimination(teams: 2), () => Elimination(teams: 128), World];
        foreach (var play in tournaments)
        {
            play();
            Driver.GiveUpTournament();
        }
    }

    void Groups()
    {
        Driver.StartTemplate(Texts.TemplateGroupsNormal);
        Look("groups-before");
        Driver.Click("#dice-help");
        Look("dice-help");
        Driver.Press(Key.Escape);
        Driver.Click("#results");
        LookDuringPlay("groups-during");
        Look("groups-after");
        Driver.Click("#go-on");
        Look("round-before");
        LookDuringPlay("round-during");
        LookAtBracket("16-early");
        Driver.Click("#go-on");
        Driver.PlayToChampion();
        Look("final");
        LookAtBracket("16");
    }

    /// <summary>
    /// Sets no pace of its own, and comes after Groups, which has left instant results on. With 32
    /// groups of 3 it fills the view with 96 teams.
    /// </summary>
    void ThirtyTwoGroups()
    {
        Driver.Choose("#groups", "32");
        Driver.Choose("#teams", "3");
        Driver.Choose("#stage", KnockoutRound.TitleFor(16));
        Driver.Click("#create");
        Driver.Simulate();
        Driver.Scroll(notches: 96);
        Look("32-groups");
    }

    void League()
    {
        Driver.StartTemplate(Texts.TemplateLeaguesBigger);
        Look("league-before");
        Driver.Click("#results");
        LookDuringPlay("league-during");
        Driver.Scroll(notches: 16);
        Look("league-after");
    }

    /// <summary>
    /// The number of teams goes into the picture names, so the runs with 2 and 128 do not overwrite
    /// each other.
    /// </summary>
    void Elimination(int teams)
    {
        Driver.Click("#format-elimination");
        Driver.Choose("#stage", KnockoutRound.TitleFor(teams));
        Driver.Click("#two-legs");
        Driver.Click("#create");
        Look($"elimination-{teams}-before");
        LookDuringPlay($"elimination-{teams}-during");
        LookAtBracket($"{teams}-early");
        // With 2 teams the first stage is already the final, so there is no next stage to go on to
        // and the block is skipped.
        if (Driver.Sees("#go-on"))
        {
            Driver.Click("#go-on");
            Driver.PlayToChampion();
            LookAtBracket($"{teams}");
        }

        Look($"elimination-{teams}-after");
    }

    void World()
    {
        Driver.Click("#add-host");
        Driver.StartTemplate(Texts.TemplateWorldSmall);
        Look("world-before");
        LookDuringPlay("world-during");
        Driver.Click("#qualified-teams");
        Look("world-qualified");
        // The qualification takes several rounds. Each pass lets the running one finish before it
        // presses Simulate again.
        while (!TournamentQualification.Instance.IsInFinal)
        {
            Driver.Idle();
            Driver.Click("#simulate");
        }

        // A wait of fixed length, not Idle, comes before the picture of the draw. Idle follows it,
        // so that play resumes only after the draw.
        Driver.Wait(seconds: 6.2);
        Look("world-draw");
        Driver.Idle();
        Driver.PlayToChampion();
        Look("world-after");
    }

    /// <summary>Plays a stage: at the pace of the clock until the picture is taken, and the rest at once.</summary>
    void LookDuringPlay(string screen)
    {
        const int Minutes = 150;
        var settings = SimulationVariables.Instance;
        // Both flags go off before the click, or the stage would be over before the picture.
        settings.InstantResult = settings.InstantResultGroups = false;
        Driver.Click("#simulate");
        // Match minutes times the speed gives the seconds to wait: at a speed of 0.02, 150 minutes
        // take 3 seconds.
        Driver.Wait(Minutes * settings.MatchSpeed);
        Look(screen);
        settings.InstantResult = settings.InstantResultGroups = true;
        Driver.Idle();
    }

    /// <summary>
    /// Needs the tournament view and returns to it. A bracket that offers #from-16 gets a second
    /// picture, such as bracket-128-early-from-16.
    /// </summary>
    void LookAtBracket(string size)
    {
        Driver.Click("#bracket");
        Look($"bracket-{size}");
        if (Driver.Sees("#from-16"))
        {
            Driver.Click("#from-16");
            Look($"bracket-{size}-from-16");
        }

        Driver.Click("#back");
    }
}
