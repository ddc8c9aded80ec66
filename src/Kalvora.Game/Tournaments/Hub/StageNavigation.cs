using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tournaments;

/// <summary>The pages of the tournament view: the tables, then a page for each round. Page n is played in phase n.</summary>
public sealed class StageNavigation
{
    public int NavigationPosition { get; private set; }

    /// <summary>The round on show; none while the tables are.</summary>
    public KnockoutRound? Round => Tournament.RoundOfPhase(NavigationPosition);

    /// <summary>The round of the page after the one on show.</summary>
    public KnockoutRound? NextRound => Tournament.RoundOfPhase(NavigationPosition + 1);

    /// <summary>Where Simulate leads after a qualifier: to the next federation's, or to the tournament itself.</summary>
    public string? AfterQualifier => Phase > 0 && TournamentQualification.Instance.Running is { } played
        ? Turns.Find(row => row.Index > played.Index)?.Federation.name ?? Texts.Tournament
        : null;

    /// <summary>The number of stages, of those played, and of the one on show. Each qualifier is a stage.</summary>
    public (int Count, int Played, int Shown) Progress => TournamentQualification.Instance.Running is { } running
        ? (Turns.Count + 1, Turns.IndexOf(running) + Phase, Turns.IndexOf(running))
        : (Tournament.Format.HasRounds() ? Tournament.Stages + 1 : 1, Phase, NavigationPosition);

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

    static List<Qualifier> Turns => [.. TournamentQualification.Instance.Qualifiers.Where(row => row.Spots > 0)];

    static bool CanMove => Tournament.tournamentCreated && !TournamentSimulation.Instance.IsMidPhase;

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
