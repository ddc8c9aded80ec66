using Kalvora.App.Common;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;

namespace Kalvora.Drive;

/// <summary>Brings the game into a state without the clicks that lead there.</summary>
public static class Shortcuts
{
    /// <summary>Gives up any tournament, plays a template to its end with instant results, and goes back to the hub.</summary>
    public static void PlayTemplate(this Driver driver, int template)
    {
        var hub = TournamentUIManager.Instance;
        TournamentTeamLoading.Instance.ResetWholeTournament(manual: true);
        SimulationVariables.Instance.InstantResult = true;
        Templates.LoadTemplate(template);
        for (driver.Idle(); TournamentSimulation.Instance.Podium is null; driver.Idle())
        {
            if (hub.Navigation.NextStageIsAhead)
                hub.Navigation.Navigate(IsMovingUp: true);
            hub.Simulate();
        }

        foreach (var panel in Stage.Instance.Panels.Where(panel => panel is Page or Dialog).ToList())
            panel.Close();
        driver.Settle();
    }
}
