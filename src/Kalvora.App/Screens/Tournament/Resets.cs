/*
 * Asks for confirmation before either kind of reset, naming in the question what would be lost.
 */
using Kalvora.App.Common;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>The two ways to reset a tournament, each behind its question.</summary>
static class Resets
{
    static TournamentTeamLoading Loader => TournamentTeamLoading.Instance;

    public static void AskToStartAgain() => Ask(Texts.Results, Loader.ResetTournamentWhileRunning);

    public static void AskToGiveUp() =>
        Ask(TournamentUIManager.Instance.TournamentNameText, () => Loader.ResetWholeTournament(manual: true));

    /// <summary>
    /// Resets nothing itself: the action is handed to the question along with its text.
    /// </summary>
    static void Ask(string subject, Action reset) => new AreYouSure($"{Texts.Reset}: {subject}", reset).PrepareAction();
}
