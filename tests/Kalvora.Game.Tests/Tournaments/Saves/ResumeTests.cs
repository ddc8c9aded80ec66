/*
 * Drives whole tournaments press by press and compares what is visible before a save with what is
 * visible after the load. Reload does the round trip: it takes a Picture, saves, restarts or
 * resets, enters contrary switches, loads and compares. PlayWithReloads calls it from the
 * beforePress hook of PlayToEnd, so a reload falls between two presses, and then compares the
 * fixtures with those of an unbroken run. The tournament, the hub and the save manager are reached
 * through static members, so a test has to call Create before it reads them.
 */
using CsCheck;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Saves;
using static Kalvora.Game.Tests.Tournaments.TournamentGame;
using static Kalvora.Game.Tournaments.TournamentFormat;

namespace Kalvora.Game.Tests.Tournaments.Saves;

/// <summary>A tournament that is saved and loaded at every point where Save can be pressed is none the worse for it.</summary>
public sealed class ResumeTests : IDisposable
{
    readonly TournamentGame game = new(teams: 35);

    static TournamentSaveManager Saves => TournamentSaveManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last two numbers are the most teams a group may have and how many random settings to
    /// try. Sampling stays on one thread because each sample plays on the same static tournament.
    /// </summary>
    [Theory]
    [InlineData(Groups, 14, 14)]
    [InlineData(League, 16, 8)]
    [InlineData(Elimination, 16, 14)]
    [InlineData(World, 8, 4)]
    public void Any_tournament_resumes_with_the_same_tables_and_loses_or_repeats_no_fixture(
        TournamentFormat format, int maxTeams, int samples) =>
        Gen.Select(Settings.Any(format, maxTeams), Gen.Int).Sample(
            (settings, seed) => PlayWithReloads(settings, seed), iter: samples, threads: 1);

    [Fact]
    public void A_league_resumes_between_its_last_fixture_and_its_promotion_playoffs_and_in_its_second_season()
    {
        // Eight teams meeting once make 8 * 7 / 2 = 28 fixtures, so two leagues make 56. Four
        // play-off teams add two semi-finals and a final, which gives 59 results.
        var settings = new Settings(League, 2, 8, Stage: 2) { PromotionPlayoffs = 4, Pace = Pace.GroupByGroup };
        PlayWithReloads(settings, seed: 1);
        Assert.Equal(2 * 28 + 3, game.Results.Count);

        // This press leads on into the next season without a new Create, so the results are
        // cleared by hand to count that season alone.
        game.Press();
        game.Results.Clear();
        game.PlayToEnd(beforePress: () => Reload(settings, restart: false));
        Assert.Equal(2 * 28 + 3, game.Results.Count);
    }

    [Fact]
    public void Typed_results_and_a_skipped_third_place_survive_a_restart_whatever_the_hub_says()
    {
        var settings = new Settings(Elimination, Stage: 1);
        game.Create(settings);
        // The result is typed into a tie that has not been played, so the load has to restore it
        // and PlayPhase has to keep it instead of drawing a score.
        TypeResult(Tournament.RoundsField[0].Ties[1], 0, 3);
        Reload(settings, restart: true);
        game.PlayPhase();
        Assert.Equal(new Sides<int>(0, 3), Tournament.RoundsField[0].Ties[1].score);

        TypeResult(Tournament.RoundsField[1].ThirdPlace!, 0, 1);
        Reload(settings with { ThirdPlace = false }, restart: true);
        // The typed 0-1 makes side B the winner, so B must come third.
        Assert.Equal(Tournament.RoundsField[1].ThirdPlace!.team.B.id, game.PlayToEnd().Third);

        game.Create(settings with { ThirdPlace = false });
        var podium = game.PlayToEnd();
        Reload(settings, restart: true);
        Assert.True(Tournament.RoundsField[1].ThirdPlace!.hideMatch);
        Assert.Equal(podium, Simulation.Podium);
    }

    /// <summary>Plays a tournament straight through, and then the same again with a reload wherever one is possible.</summary>
    void PlayWithReloads(Settings settings, int seed)
    {
        // Both runs start from the same seed, but the reloading run also draws from Rng to choose
        // its restarts. Scores may therefore differ, which is why Fixtures leaves them out.
        Rng.Seed(seed);
        game.Create(settings);
        game.PlayToEnd();
        var straight = Fixtures();

        Rng.Seed(seed);
        game.Create(settings);
        // No progress value is negative, so -1 makes the first press ask for a reload, and for one
        // with a restart.
        var played = -1;
        game.PlayToEnd(beforePress: () =>
        {
            // A tournament loaded between two tables takes a press to get back to its stop, so a second reload there
            // would never end.
            var progress = game.Results.Count * 1000 + Qualification.CurrentFederation * 10 + Simulation.SimulationPhase;
            // Twelve results in federation 3 and phase 1 give 12031. The same number as before the
            // last press means that nothing has moved on, so there is no second reload.
            if (progress != played)
                Reload(settings, restart: played < 0 || Rng.Range(0, 20) == 0);
            played = progress;
        });
        // The finished tournament has to survive a reload as well.
        Reload(settings, restart: false);

        Assert.Equal(straight, Fixtures());
        Assert.Single(game.Podiums);
        // Each knockout match is either hidden or decided, never both and never neither.
        Assert.All(Tournament.RoundsField.SelectMany(round => round.Rows), match =>
            Assert.NotEqual(match.hideMatch, match.IsDecided));
        // A fixture lost or repeated by a load shows up here: with four teams and two matches per
        // pairing, each row must count 2 * 3 = 6.
        Assert.All(Tournament.Groups, group => Assert.All(group.Teams, row =>
            Assert.Equal(Tournament.Matches * (group.teamsInGroup - 1), row.Figures.Matches)));
    }

    /// <summary>What has been played, without what chance decides.</summary>
    List<(string, HomeAway)> Fixtures() => game.Results.ConvertAll(result => (result.Caption, result.Ground));

    void Reload(Settings settings, bool restart)
    {
        // Returning quietly lets callers ask for a reload before any press, also where saving is
        // not possible.
        if (!Hub.CanSave)
            return;

        var before = Picture();
        Saves.SaveTournament();
        var id = Saves.saveID!.Value;
        if (restart)
            game.Restart();
        else
            Lifecycle.ResetWholeTournament(manual: false);

        // This has to come before the load, so that only the load can bring the right switches
        // back.
        EnterUnsavedSwitches(settings);
        Assert.True(Saves.LoadTournament(id), string.Join('\n', game.Game.Log.TakeLast(2)));
        SetPace(settings.Pace);
        Assert.Equal(before, Picture());
        Saves.DeleteSave(id);
    }

    /// <summary>The setup says the opposite of each switch, which the save has to put right.</summary>
    static void EnterUnsavedSwitches(Settings settings)
    {
        Hub.Setup.ThirdPlaceInput(!settings.ThirdPlace);
        Hub.Setup.PlayoffInput(!settings.Playoffs);
        Hub.Setup.PlayoffTwoLegsInput(!settings.PlayoffTwoLegs);
    }

    /// <summary>
    /// State is turned into text so that the comparison does not depend on object identity and a
    /// failure shows the differing line. Knockout matches are included only if they can be watched.
    /// </summary>
    static List<string> Picture() =>
    [
        $"{Tournament.Format} {Simulation.SimulationPhase} {Simulation.Podium} {Tournament.Sizes}",
        $"{Qualification.CurrentFederation} {Tournament.Playoff} {Tournament.PlayoffTwoLegs} {Tournament.thirdPlace}",
        $"{Hub.CanOpenStats} {Hub.CanResetRunning} {Hub.Navigation.CanGoUp || Hub.Navigation.CanGoDown}",
        string.Join(' ', Ids(Qualification.hostTeam.Concat(Qualification.QualifiedTeams))),
        .. Tournament.Groups.SelectMany(group => group.TeamsInLeagueOrder.Select((row, position) =>
            $"{group.Title} {group.GroupFinished} {group.ZoneOf(position)} {row.teamData} {row.Figures}")),
        .. Tournament.RoundsFieldGroupMatches.Rows
            .Select(match => $"{match.Caption} {match.team} {match.Ground} {match.score}"),
        .. Tournament.RoundsField.SelectMany(round => round.Rows).Where(match => match.CanBeWatched).Select(match =>
            $"{match.team} {match.gametime} {match.LegScore} {match.Aggregate} {match.penalties} {match.whoWon} {match.winType}"),
        .. Tournament.Participants.SelectMany(team => team.players).Select(player => string.Join(' ', player.stats.basicStats)),
    ];
}
