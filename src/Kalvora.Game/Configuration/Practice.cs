using Kalvora.Game.Editing;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;

namespace Kalvora.Game.Configuration;

/// <summary>The game as the tutorial needs it: a fresh start, results at once, and no change to what is stored.</summary>
public static class Practice
{
    /// <summary>Groups, and teams in each: enough that the one round played is not the final, which would go on record.</summary>
    const int Size = 4;

    public static bool IsPlaying => TournamentSimulation.Instance.IsRunning || CustomMatch.Instance.matchPreviewEngine.IsRunning;

    public static void Begin()
    {
        DropTournament();
        TournamentUIManager.Instance.Setup.GroupsInput(Size - TournamentLimits.MinTables(TournamentFormat.Groups));
        TournamentUIManager.Instance.Setup.GroupTeamsInput(Size - TournamentLimits.MinTeams);
        DropEdits();
        FederationFilter.Instance.ActivateAll();
        CustomMatch.Instance.MatchPreviewTwoLegs(false);

        var variables = SimulationVariables.Instance;
        variables.AutomaticStart = variables.InstantResult = variables.InstantResultGroups = true;
        variables.AutomaticStopBetweenGroups = variables.DynamicRatings = false;
    }

    /// <summary>Goes by the user's own settings again.</summary>
    public static void End() => Settings.Starting();

    public static void DropTournament() => TournamentTeamLoading.Instance.ResetWholeTournament(manual: true);

    public static void DropEdits() => CreateAndEdit.Instance.DiscardEdits();

    public static void HideResults() => TournamentCreation.Instance.RoundsFieldGroupMatches.IsOpen = false;
}
