using Kalvora.App.Common;
using Kalvora.App.Editor;
using Kalvora.Game.Editing;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Shell;

/// <summary>Asks before an operation that starts afresh, and warns of the tournament or the edits that this drops.</summary>
static class Reloading
{
    public static void Ask(string subject, Action operation, Tone? tone = null) =>
        new AreYouSure(string.Join('\n', [subject, .. Warnings()]), operation) { Tone = tone ?? Tone.Delete }.PrepareAction();

    /// <summary>For an operation that is harmless in itself.</summary>
    public static void AskIfWorkIsDropped(string subject, Action operation)
    {
        if (Warnings().Any())
            Ask(subject, operation);
        else
            operation();
    }

    static IEnumerable<string> Warnings()
    {
        if (TournamentUIManager.Current is { HasTournament: true })
            yield return Texts.TournamentIsLost;
        if (UnsavedTeams.Warning(UnsavedTeams.LostInReload(CreateAndEdit.Current)) is { } unsaved)
            yield return unsaved;
    }
}
