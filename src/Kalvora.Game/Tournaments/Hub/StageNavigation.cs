using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tournaments;

/// <summary>The pages of the tournament view: the tables, then a page for each round. Page n is played in phase n.</summary>
public sealed class StageNavigation
{
    public int NavigationPosition { get; private set; }

    /// <summary>The round on show; none while the tables are.</summary>
    public KnockoutRound? Round => Tournament.RoundOfPhase(NavigationPosition);

    /// <summary>The name of the page: of its round, of its kind of tables, or of the federation that is qualifying.</summary>
    public string Title => Round?.Title ?? TournamentQualification.Instance.Running?.Federation.name
        ?? (Tournament.GroupsAmount == 1 ? Texts.League : Tournament.Format.TablesCaption());

    public bool CanGoUp => CanMove && NavigationPosition < Tournament.Stages;

    public bool CanGoDown => CanMove && NavigationPosition > 0;

    /// <summary>The page on show has been played, and a later one is waiting to be.</summary>
    public bool NextStageIsAhead => CanGoUp && NavigationPosition < Phase && Phase <= Tournament.Stages;

    internal bool ShowsCurrentPhase => !Tournament.Format.HasRounds() || NavigationPosition == Phase;

    static TournamentCreation Tournament => TournamentCreation.Instance;

    static int Phase => TournamentSimulation.Instance.SimulationPhase;

    static bool CanMove => Tournament.tournamentCreated && !TournamentSimulation.Instance.IsRunning;

    public void Navigate(bool IsMovingUp)
    {
        if (IsMovingUp ? !CanGoUp : !CanGoDown)
            return;

        NavigationPosition += IsMovingUp ? 1 : -1;
        if (IsMovingUp)
            Tournament.RoundsFieldGroupMatches.IsOpen = false;
    }

    internal void ShowCurrentPhase() => NavigationPosition = Math.Min(Phase, Tournament.Stages);
}
