/*
 * Builds the list of resets as rows that show their loss in advance. A press joins caption and
 * loss into one question, and the reset runs only as the action of that question. The reloads flag
 * picks the question: kits and teams pass true and get the warnings from Reloading, the others ask
 * plainly. Game data has a page of its own instead.
 */
using Kalvora.App.Common;
using Kalvora.Game.Configuration;

namespace Kalvora.App.Shell;

/// <summary>The resets, from the mildest to the one that deletes everything. Each says what is lost, and asks first.</summary>
sealed class ResetsTab : View
{
    protected override Widget Build() => new ScrollView(new Column(
        new ActionRow(Icon.ListChecks, Tone.Navigate, Texts.ResetGameData, Texts.ResetGameDataHint, OpenTeamReset)
        {
            Name = "reset-data",
        },
        Reset("settings", Icon.SlidersHorizontal, Texts.ResetSettings, Texts.ResetSettingsHint, Resets.ResetSettings),
        Reset("saves", Icon.Save, Texts.ResetSavedGames, Texts.ResetSavesHint, Resets.ResetSavedGames),
        Reset("records", Icon.Medal, Texts.ResetRecords, Texts.ResetRecordsHint, Resets.DeleteRecords),
        Reset("kits", Icon.Shirt, Texts.ResetShirts, Texts.ResetShirtsHint, Resets.ResetKits, reloads: true),
        new Divider { Margin = (0, Theme.SmallGap) },
        Reset("teams", Icon.TriangleAlert, Texts.ResetTeams, Texts.AllDataIsLost, Resets.ResetTeams, reloads: true))
    { Gap = Theme.SmallGap });

    static void OpenTeamReset() => new TeamResetPage().Open();

    static ActionRow Reset(string name, Icon icon, string caption, string loss, Action reset, bool reloads = false) =>
        new(icon, Tone.Delete, caption, loss, () => Ask($"{caption}\n{loss}", reset, reloads)) { Name = $"reset-{name}" };

    /// <summary>
    /// With a tournament on, resetting the kits asks with caption, loss and the tournament warning,
    /// whereas resetting the records shows caption and loss alone.
    /// </summary>
    static void Ask(string subject, Action reset, bool reloads)
    {
        if (reloads)
            Reloading.Ask(subject, reset);
        else
            new AreYouSure(subject, reset).PrepareAction();
    }
}
