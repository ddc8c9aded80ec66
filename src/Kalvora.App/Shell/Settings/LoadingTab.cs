using Kalvora.App.Common;
using Kalvora.App.Screens;
using Kalvora.Game.Configuration;

namespace Kalvora.App.Shell;

/// <summary>How many results are kept, the save slots of the teams, the history and the saving of tournaments.</summary>
sealed class LoadingTab : View
{
    protected override Widget Build() => new ScrollView(new Column(
        Line("max-results", Icon.ListOrdered, Texts.MaxMatchResults, Texts.MaxMatchResultsHelp, MaxResults()),
        Line("save-teams", Icon.Save, Texts.SaveTeams, Texts.TutorialSaveTeams,
            new Button(Texts.Save, SaveSlotsDialog.SaveTeams) { Tone = Tone.Create }),
        Line("load-teams", Icon.FolderOpen, Texts.LoadSavedTeams, Texts.TutorialLoadTeams,
            new Button(Texts.Load, SaveSlotsDialog.LoadTeams)),
        Line("history", Icon.History, Texts.History, Texts.HistoryHint, new Button(Texts.Stats, () => new HistoryPage().Open())),
        SwitchesTab.Switch(SettingsToggles.OverwriteSaves, Icon.Files, Texts.OverwriteSaveFiles, Texts.OverwriteSavesHint))
    { Gap = Theme.SmallGap });

    static TextInput MaxResults() => new(
        () => $"{Settings.ValueOf(SettingsValue.MaxResults)}",
        text => Settings.ChangeValueSetting(SettingsValue.MaxResults, text))
    { Numeric = true, MaxLength = 6 };

    static Strip Line(string name, Icon icon, string caption, string hint, Control control) =>
        new(new IconBadge(icon, Tone.Navigate), new Explained(caption, hint) { Grow = 1 }, new Box(control) { Width = 200 })
        { Name = name, Gap = 20, Padding = (Theme.Gap, Theme.WideGap) };
}
