/*
 * Drives a whole tournament through the hub in tests and records what happens. Create resets the
 * game, enters the settings and makes the tournament; Press then simulates one step, and PlayPhase
 * and PlayToEnd repeat it until a phase or the whole tournament is over. Listen subscribes to the
 * game's signals, which fill Results and Podiums as matches and tournaments end. The static
 * members reach the game's singletons, so they refer to whichever game is running.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;

namespace Kalvora.Game.Tests.Tournaments;

/// <summary>The game with instant results, played through the hub as a user would, keeping a record of what happens.</summary>
public sealed class TournamentGame : IDisposable
{
    public TournamentGame(int teams = 70, long seed = 1) : this(new TestGame(teams, seed)) { }

    public TournamentGame(TestGame game)
    {
        Game = game;
        Listen();
    }

    /// <summary>One match or leg as it was when it ended.</summary>
    public sealed record Played(string Caption, int TeamA, int TeamB, Sides<int> Goals, HomeAway Ground, bool IsGroupGame);

    public static TournamentUIManager Hub => TournamentUIManager.Instance;

    public static TournamentCreation Tournament => TournamentCreation.Instance;

    public static TournamentSimulation Simulation => TournamentSimulation.Instance;

    public static TournamentQualification Qualification => TournamentQualification.Instance;

    public static TournamentTeamLoading Lifecycle => TournamentTeamLoading.Instance;

    public TestGame Game { get; }

    public List<Played> Results { get; } = [];

    public List<Podium> Podiums { get; } = [];

    public int Presses { get; private set; }

    public static int[] Ids(IEnumerable<Team> teams) => [.. teams.Select(team => team.id)];

    public static int[] Ids(IEnumerable<TeamObject> slots) => Ids(slots.Select(slot => slot.teamData));

    /// <summary>The teams of a table as it is shown.</summary>
    public static int[] Ranking(Group group) => Ids(group.TeamsInLeagueOrder.Select(row => row.Card));

    public static Zone[] Zones(Group group) => [.. Enumerable.Range(0, group.teamsInGroup).Select(group.ZoneOf)];

    /// <summary>
    /// Enters a score through the panel as a user would, one goal at a time. The loops only count
    /// up, so a score that already stands higher than asked is left as it is.
    /// </summary>
    public static void TypeResult(MatchEngine match, int goalsA, int goalsB)
    {
        var panel = MatchEngineManager.Instance.setResult;
        panel.Open(match);
        while (panel.FirstScore.A < goalsA)
            panel.LeftChange(isIncrease: true);
        while (panel.FirstScore.B < goalsB)
            panel.RightChange(isIncrease: true);
        panel.ConfirmResult();
    }

    /// <summary>
    /// PressByPress turns both switches off, GroupByGroup turns both on, and any other pace starts
    /// automatically without stopping between groups.
    /// </summary>
    public static void SetPace(Pace pace) =>
        (SimulationVariables.Instance.AutomaticStart, SimulationVariables.Instance.AutomaticStopBetweenGroups) =
            (pace != Pace.PressByPress, pace == Pace.GroupByGroup);

    /// <summary>Gives up any tournament and creates another.</summary>
    public void Create(Settings settings)
    {
        Reset();
        settings.Enter();
        Hub.CreateTournament();
        Assert.True(Tournament.tournamentCreated, $"Not created: {settings}");
    }

    public void Reset()
    {
        Lifecycle.ResetWholeTournament(manual: true);
        // Cleared after the game's own reset, so that whatever the reset may still report is not
        // carried into the next tournament.
        Results.Clear();
        Podiums.Clear();
        Presses = 0;
    }

    /// <summary>Presses Simulate, on the next page if need be, and runs until the user is wanted again.</summary>
    public void Press()
    {
        while (Hub.Navigation.NextStageIsAhead)
            Hub.Navigation.Navigate(IsMovingUp: true);
        Assert.True(Hub.CanSimulate);
        // Counts the press and puts a ceiling on it, so a tournament that never finishes fails the
        // test instead of looping for ever.
        Assert.True(++Presses < 100_000);
        Hub.Simulate();
        // Returns when another press is possible, when a running stage can be reset, or when the
        // tournament is gone.
        Game.Host.RunUntil(() => Hub.CanSimulate || Hub.CanResetRunning || !Hub.HasTournament);
    }

    public void PlayPhase()
    {
        // The first press comes before the check, because nothing is running until Simulate has
        // been pressed.
        do
            Press();
        while (Simulation.IsRunning);
    }

    /// <summary>Plays to the champion of the tournament or season, with a look round before each press.</summary>
    public Podium PlayToEnd(Action? beforePress = null)
    {
        // With a podium already standing, nothing is pressed and that podium is returned. A
        // further season therefore needs a Press of its own first.
        while (Simulation.Podium is null)
        {
            beforePress?.Invoke();
            Press();
        }

        return Simulation.Podium.Value;
    }

    /// <summary>
    /// Listens anew in the restarted game. Results, Podiums and Presses are kept, unlike in Reset.
    /// </summary>
    public void Restart()
    {
        Game.Restart();
        Listen();
    }

    public void Dispose() => Game.Dispose();

    void Listen()
    {
        SimulationVariables.Instance.InstantResult = true;
        // A subscription ends with its owner, so this component exists only to own the two below.
        // Calling Listen twice in one running game would record everything twice.
        var listener = FrameLoop.Add(new Listener());
        TournamentSimulation.TournamentComplete.Subscribe(listener, Podiums.Add);
        // The values are copied out when the match ends, so a later leg or stage cannot alter the
        // record.
        MatchEngineManager.MatchFinished.Subscribe(listener, match => Results.Add(
            new Played(match.Caption, match.team.A.id, match.team.B.id, match.LegScore, match.TeamAHomeAway, match.isGroupGame)));
    }

    sealed class Listener : Component;
}
