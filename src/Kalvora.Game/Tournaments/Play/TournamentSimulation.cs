using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>Plays the tournament, one phase a run: a group stage, a knock-out round, a season or a qualifier.</summary>
public sealed class TournamentSimulation : Singleton<TournamentSimulation>
{
    readonly PressGate gate = new();

    /// <summary>A tournament or a season has ended, and its teams hold its figures: the time to write the records.</summary>
    public static readonly Signal<Podium> RecordsDue = new();

    /// <summary>A tournament or a season has ended and its records are written.</summary>
    public static readonly Signal<Podium> TournamentComplete = new();

    /// <summary>The phase being played, or next. A season or a qualifier is 0 until it has been played, and then 1.</summary>
    public int SimulationPhase { get; internal set; }

    /// <summary>How many matches of the phase's knock-out round are behind us, each leg counting as one.</summary>
    public int currentMatchIndex { get; internal set; }

    public bool IsRunning { get; private set; }

    public bool IsWaitingForPress => gate.IsWaiting;

    /// <summary>A run has stopped within its phase, or a loaded tournament stands where such a run had stopped.</summary>
    public bool IsMidPhase => IsRunning || (Tournament.RoundOfPhase(SimulationPhase) is null
        ? SimulationPhase == 0 && Tournament.Groups.Any(group => group.HasBegun)
        : currentMatchIndex > 0);

    public bool AutoSimBool => gate.AutoSimBool;

    /// <summary>Nothing of the tournament, or of this season or qualifier, has been played yet.</summary>
    public bool IsUnplayed =>
        !IsRunning && SimulationPhase == 0 && currentMatchIndex == 0 && !Tournament.Groups.Any(group => group.HasBegun);

    /// <summary>The outcome, once the final has been played or the season is over.</summary>
    public Podium? Podium => Tournament.Format switch
    {
        TournamentFormat.League when SimulationPhase > 0 => PodiumOf(Tournament.Groups[0]),
        TournamentFormat.Groups or TournamentFormat.Elimination when SimulationPhase > Tournament.Stages =>
            PodiumOf(Tournament.RoundsField[^1]),
        _ => null,
    };

    internal bool OffersSave => gate.OffersSave;

    static TournamentCreation Tournament => TournamentCreation.Instance;

    /// <summary>Lets a waiting run go on, or starts the next.</summary>
    internal void Press()
    {
        gate.Release();
        if (IsRunning)
            return;

        DebugCustom.Log("Trying to simulate...");
        if (Tournament.Format.HasRounds() || SimulationPhase == 0)
            StartRoutine(Simulation());
        else if (Tournament.Format == TournamentFormat.League)
            StartNextSeason();
        else
            TournamentTeamLoading.Instance.CreateNextOfWorld();
    }

    /// <summary>Stops where a save was made. A loaded tournament waits for a press as the saved one did.</summary>
    internal void Restore(int phase, int matchIndex, bool autoSimBool)
    {
        (SimulationPhase, currentMatchIndex) = (phase, matchIndex);
        gate.AutoSimBool = autoSimBool;
    }

    /// <summary>Abandons any run and goes back to before the first phase.</summary>
    internal void Rewind()
    {
        StopAllRoutines();
        EndRun(nextPhase: 0);
    }

    IEnumerable<Wait> Simulation()
    {
        IsRunning = true;
        foreach (var wait in CurrentPhase())
            yield return wait;

        EndRun(SimulationPhase + 1);
        if (Podium is { } podium)
            OnTournamentComplete(podium);
        DynamicsRatingsManager.Current?.SaveTeams();
    }

    IEnumerable<Wait> CurrentPhase()
    {
        if (Tournament.RoundOfPhase(SimulationPhase) is { } round)
            return new KnockoutPlay(round, Tournament.RoundOfPhase(SimulationPhase + 1), this).Run(gate);
        if (TournamentQualification.Instance.Running is { } qualifier)
            return new QualifierRun(Tournament, TournamentQualification.Instance, qualifier).Run(gate);
        return Tournament.Format == TournamentFormat.League
            ? new LeagueSeason(Tournament).Run(gate)
            : new GroupStage(Tournament).Run(gate);
    }

    void EndRun(int nextPhase)
    {
        gate.Release();
        (IsRunning, SimulationPhase, currentMatchIndex) = (false, nextPhase, 0);
    }

    void StartNextSeason()
    {
        new LeagueSeason(Tournament).StartNext();
        EndRun(nextPhase: 0);
    }

    static void OnTournamentComplete(Podium podium)
    {
        DebugCustom.Log("Tournament complete");
        RecordsDue.Raise(podium);
        TournamentComplete.Raise(podium);
    }

    static Podium PodiumOf(Group division) =>
        new(division.TeamAt(0).id, division.TeamAt(1).id, division.teamsInGroup > 2 ? division.TeamAt(2).id : 0);

    static Podium PodiumOf(KnockoutRound last) => new(
        last.Ties[0].Winner.id, last.Ties[0].Loser.id, last.ThirdPlace is { } match && match.IsDecided ? match.Winner.id : 0);
}
