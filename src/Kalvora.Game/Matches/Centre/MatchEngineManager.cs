using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>Runs the match clocks, announces finished matches, and knows which match the match centre shows.</summary>
public sealed class MatchEngineManager : Singleton<MatchEngineManager>
{
    /// <summary>Raised once for each match or leg, at the end of the frame in which it finished.</summary>
    public static readonly Signal<MatchEngine> MatchFinished = new();

    /// <summary>Raised as each fact of a simulated match is recorded, before anything that follows from it.</summary>
    public static readonly Signal<(MatchSide Side, MatchFacts Fact)> FactRecorded = new();

    /// <summary>The match centre is to open on <see cref="currentMatch"/>.</summary>
    public static readonly Signal<MatchEngine> MatchOpened = new();

    /// <summary>The manual result panel is to open on <see cref="setResult"/>.</summary>
    public static readonly Signal<MatchEngine> ResultPanelOpened = new();

    /// <summary>A team was pressed on a match row or in the match centre, and its page is to open.</summary>
    public static readonly Signal<Team> TeamSelected = new();

    /// <summary>The match in the match centre, while that is open.</summary>
    public MatchEngine? currentMatch { get; private set; }

    public bool isShowingMatch => currentMatch is not null;

    public SetResultsScript setResult { get; } = new();

    public static void OnMatchFinished(MatchEngine match) => MatchFinished.Raise(match);

    public static void OnTeamSelected(Team team)
    {
        if (team.id != 0)
            TeamSelected.Raise(team);
    }

    public void ShowMatchFacts(MatchEngine match, OpenMode mode)
    {
        if (mode == OpenMode.Plain && match.CanSetResult)
            OpenResultPanel(match);
        else if (match.CanBeWatched && (mode == OpenMode.WatchLive || !match.IsPredetermined))
            Show(match);
    }

    /// <summary>Closes the match centre; the match goes on unwatched.</summary>
    public void DisableLive()
    {
        if (currentMatch is null)
            return;

        currentMatch = null;
        AudioManager.Current?.Stop(Sounds.Match);
    }

    /// <summary>Closes whatever shows a row that is no more.</summary>
    internal void Forget(MatchEngine match)
    {
        if (currentMatch == match)
            DisableLive();
        if (setResult.matchRef == match)
            setResult.ClearCurrentMatch();
    }

    void OpenResultPanel(MatchEngine match)
    {
        setResult.Open(match);
        ResultPanelOpened.Raise(match);
    }

    void Show(MatchEngine match)
    {
        DisableLive();
        currentMatch = match;
        if (!match.IsDecided)
            AudioManager.Current?.Play(Sounds.Match);
        MatchOpened.Raise(match);
    }
}
