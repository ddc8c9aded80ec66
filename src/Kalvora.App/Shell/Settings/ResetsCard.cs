/*
 * Builds a card of reset buttons. Each button hands its own caption to a callback, which turns it
 * into the question to confirm. Resets of settings, saves and records ask plainly, while those of
 * kits and teams go through Reloading, which adds warnings about a tournament or unsaved teams.
 * The game data button opens a page instead of asking here.
 */
using Kalvora.App.Common;
using Kalvora.Game.Configuration;

namespace Kalvora.App.Shell;

/// <summary>The resets, from the mildest to the one that deletes everything. Each asks first.</summary>
sealed class ResetsCard : View
{
    protected override Widget Build() => new Card(
        new Heading(Texts.Reset) { Margin = new Insets(Bottom: Theme.SmallGap) },
        Reset("settings", Texts.ResetSettings, Icon.SlidersHorizontal, subject => Ask(subject, Resets.ResetSettings)),
        Reset("saves", Texts.ResetSavedGames, Icon.Save, subject => Ask(subject, Resets.ResetSavedGames)),
        Reset("records", Texts.ResetRecords, Icon.Medal, subject => Ask(subject, Resets.DeleteRecords)),
        Reset("kits", Texts.ResetShirts, Icon.Shirt, subject => Reloading.Ask(subject, Resets.ResetKits)),
        Reset("data", Texts.ResetGameData, Icon.ListChecks, _ => new TeamResetPage().Open()),
        Reset("teams", Texts.ResetTeams, Icon.Trash2, AskToDeleteAll))
    { Gap = 12 };

    static void Ask(string subject, Action reset) => new AreYouSure(subject, reset).PrepareAction();

    /// <summary>
    /// The question has the caption, then the loss of all data, then whatever warnings Reloading
    /// finds.
    /// </summary>
    static void AskToDeleteAll(string subject) => Reloading.Ask($"{subject}\n{Texts.AllDataIsLost}", Resets.ResetTeams);

    static Button Reset(string name, string caption, Icon icon, Action<string> ask) => new(caption, icon, () => ask(caption))
    {
        Name = $"reset-{name}",
        Tone = Tone.Delete,
        ContentAlign = Align.Start,
        Height = null,
        Grow = 1,
    };
}
