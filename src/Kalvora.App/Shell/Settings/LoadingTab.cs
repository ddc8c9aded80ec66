/*
 * Builds the settings tab for kept results, saved teams and history. Rows open a dialog or page
 * when pressed, while the result limit is passed to Settings on each edit. The overwrite switch
 * comes from SwitchesTab, so it shares that tab's reading and flipping of settings.
 */
using Kalvora.App.Screens;
using Kalvora.Game.Configuration;

namespace Kalvora.App.Shell;

/// <summary>How many results are kept, the save slots of the teams, the history and the saving of tournaments.</summary>
sealed class LoadingTab : View
{
    protected override Widget Build() => new ScrollView(new Column(
        MaxResults(),
        new ActionRow(Icon.Save, Tone.Create, Texts.SaveTeams, Texts.TutorialSaveTeams, SaveSlotsDialog.SaveTeams)
        {
            Name = "save-teams",
        },
        new ActionRow(Icon.FolderOpen, Tone.Navigate, Texts.LoadSavedTeams, Texts.TutorialLoadTeams, SaveSlotsDialog.LoadTeams)
        {
            Name = "load-teams",
        },
        new ActionRow(Icon.History, Tone.Navigate, Texts.History, Texts.HistoryHint, OpenHistoryStats) { Name = "history" },
        SwitchesTab.Switch(SettingsToggles.OverwriteSaves, Icon.Files, Texts.OverwriteSaveFiles, Texts.OverwriteSavesHint))
    { Gap = Theme.SmallGap });

    static void OpenHistoryStats() => new HistoryPage().Open();

    static Strip MaxResults()
    {
        // Holds the raw text of the field for as long as this strip lives. It starts as null, and
        // the input's reader hands it to Settings.TextOf along with the setting.
        string? typed = null;
        return new(
            new Explained(Icon.ListOrdered, Tone.Navigate, Texts.MaxMatchResults, Texts.MaxMatchResultsHelp) { Grow = 1 },
            new TextInput(() => Settings.TextOf(SettingsValue.MaxResults, typed), text =>
            {
                // Kept before the setting changes, so a read during that change already gets the
                // new text.
                typed = text;
                Settings.ChangeValueSetting(SettingsValue.MaxResults, text);
            })
            { Numeric = true, Fractional = true, MaxLength = 6, Width = 160, Tooltip = Texts.MaxMatchResults })
        { Name = "max-results", Padding = Explained.RowPadding };
    }
}
