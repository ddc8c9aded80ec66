using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>The hub: what the setup screen and the tournament view may press, and what each press does.</summary>
public sealed class TournamentUIManager : Singleton<TournamentUIManager>
{
    /// <summary>A tournament has been created or loaded, and the tournament view is to open.</summary>
    public static readonly Signal GoToTournament = new();

    public SetupInputs Setup { get; } = new();

    public HostInputs Hosts { get; } = new();

    public StageNavigation Navigation { get; } = new();

    public DiceTray Dices { get; } = new();

    public SlotEditor Slot { get; } = new();

    /// <summary>There is a tournament, if only one being drawn: it can be visited and reset, and the setup is locked.</summary>
    public bool HasTournament => Tournament.IsBuilt;

    public bool CanCreate =>
        !HasTournament && (Tournament.Format != TournamentFormat.World || TournamentQualification.Instance.IsConfirmed);

    /// <summary>Whether a save, a template or a cup can be loaded.</summary>
    public bool CanLoad => !HasTournament;

    public bool CanSimulate => IsReady && (Simulation.IsRunning ? Simulation.IsWaitingForPress : Navigation.ShowsCurrentPhase);

    public bool CanSave => IsReady && (Simulation.IsRunning ? Simulation.OffersSave : !IsSeasonOver);

    public bool CanOpenStats => IsBetweenPhases;

    public bool CanResetRunning => IsBetweenPhases;

    /// <summary>The final has been played, so that nothing is left to simulate.</summary>
    public bool IsOver => IsBetweenPhases && Tournament.Format.HasRounds() && Simulation.SimulationPhase > Tournament.Stages;

    public bool CanOpenBracket => Tournament.RoundsField.Count > 0;

    public bool ShowsQualifiedTeamsButton => Tournament.Format == TournamentFormat.World;

    public string SimulateCaption => IsSeasonOver ? Texts.NextSeason : Texts.Simulate;

    /// <summary>The heading of the tournament view.</summary>
    public string TournamentNameText => IsSavingRatings ? Texts.SavingDynamicRatings : Tournament.Title;

    static TournamentCreation Tournament => TournamentCreation.Instance;

    static TournamentSimulation Simulation => TournamentSimulation.Instance;

    static bool IsSavingRatings => DynamicsRatingsManager.Current is { currentlySaving: true };

    static bool IsReady => Tournament.tournamentCreated && !IsSavingRatings;

    static bool IsBetweenPhases => Tournament.tournamentCreated && !Simulation.IsMidPhase;

    static bool IsSeasonOver => Tournament.Format == TournamentFormat.League && Simulation.SimulationPhase > 0;

    public void CreateTournament()
    {
        if (CanCreate)
            TournamentTeamLoading.Instance.CreateFromSettings();
    }

    public void Simulate()
    {
        if (CanSimulate)
            Simulation.Press();
    }

    /// <summary>Opens the list of results, or closes it.</summary>
    public void OpenGroupResults() => Tournament.RoundsFieldGroupMatches.Toggle();

    /// <summary>Back to the first phase, the first page and the first dice.</summary>
    internal void ResetBasic()
    {
        Simulation.Rewind();
        Navigation.ShowCurrentPhase();
        Dices.currentDice = DiceKind.Seeded;
    }
}
