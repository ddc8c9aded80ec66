/*
 * Connects the game's events to the screens that answer them. OnCreate subscribes to the match,
 * result, loading and team events, puts up the loading panel at once, and hands a single
 * TournamentPage to FollowTournament. That page is reused for each tournament: opened, scrolled
 * and closed as the events arrive.
 */
using Kalvora.App.MatchCentre;
using Kalvora.Game.Database;
using Kalvora.App.Screens;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Shell;

/// <summary>Opens the panels of the game's screen set that the game itself calls for, beginning with the loading screen.</summary>
sealed class CreativeManager : Component
{
    protected override void OnCreate()
    {
        MatchEngineManager.MatchOpened.Subscribe(this, match => new MatchCentrePage(match).Open());
        MatchEngineManager.ResultPanelOpened.Subscribe(this, match => new ResultDialog(match).Open());
        var loadingScreen = new LoadingPanel(LoadingScreen.Instance);
        loadingScreen.OpenAtOnce();
        Loading.LoadingFinished.Subscribe(this, loadingScreen.Close);
        MatchEngineManager.TeamSelected.Subscribe(this, TeamPage.OnTeamOpened);
        Loading.LoadingFinished.Subscribe(this, ConversionDialog.OpenIfDue);
        FollowTournament(new TournamentPage());
    }

    void FollowTournament(TournamentPage page)
    {
        TournamentUIManager.GoToTournament.Subscribe(this, page.Open);
        ResultsList.ScrollToBottom.Subscribe(this, page.ShowLatestResults);
        TournamentTeamLoading.TournamentEnded.Subscribe(this, () => StartRoutine(CloseUnlessAnotherFollows()));

        IEnumerable<Wait> CloseUnlessAnotherFollows()
        {
            // Another tournament may follow straight after the end of one, so the check waits a
            // frame; closing at once would take the page away from the new one.
            yield return Wait.Frame;
            if (!TournamentUIManager.Instance.HasTournament)
                page.Close();
        }
    }
}
