using Kalvora.App.Common;
using Kalvora.Game.Configuration;

namespace Kalvora.App.Shell;

/// <summary>The resets, from the mildest to the one that deletes everything. Each asks first.</summary>
sealed class ResetsCard : View
{
    protected override Widget Build() => new Card(
        new Heading(Texts.Reset) { Margin = new Insets(Bottom: Theme.SmallGap) },
        Reset("settings", Texts.ResetSettings, Icon.SlidersHorizontal, new AreYouSure(Texts.ResetSettings, Resets.ResetSettings).PrepareAction),
        Reset("saves", Texts.ResetSavedGames, Icon.Save, new AreYouSure(Texts.ResetSavedGames, Resets.ResetSavedGames).PrepareAction),
        Reset("records", Texts.ResetRecords, Icon.Medal, new AreYouSure(Texts.ResetRecords, Resets.DeleteRecords).PrepareAction),
        Reset("kits", Texts.ResetShirts, Icon.Shirt, () => Reloading.Ask(Texts.ResetShirts, Resets.ResetKits)),
        Reset("data", Texts.ResetGameData, Icon.ListChecks, () => new TeamResetPage().Open()),
        Reset("teams", Texts.ResetTeams, Icon.Trash2, () => Reloading.Ask($"{Texts.ResetTeams}\n{Texts.AllDataIsLost}", Resets.ResetTeams)))
    { Gap = 12 };

    static Button Reset(string name, string caption, Icon icon, Action ask) =>
        new(caption, icon, ask) { Name = $"reset-{name}", Tone = Tone.Delete, ContentAlign = Align.Start, Height = null, Grow = 1 };
}
