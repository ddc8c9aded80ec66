using Kalvora.App.Common;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Shell;

/// <summary>Asks before an operation that loads a screen set anew, and warns when that ends a tournament.</summary>
static class Reloading
{
    public static bool LosesTournament => TournamentUIManager.Current is { HasTournament: true };

    public static void Ask(string subject, Action operation, Tone? tone = null)
    {
        var warned = LosesTournament ? $"{subject}\n{Texts.TournamentIsLost}" : subject;
        new AreYouSure(warned, operation) { Tone = tone ?? Tone.Delete }.PrepareAction();
    }
}
