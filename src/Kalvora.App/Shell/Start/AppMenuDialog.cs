/*
 * Builds the menu opened from the start screen: switches on top, three groups of buttons below,
 * and the version at the bottom. The switches read and write static members of SettingsMenu, and
 * only the statements need the menu instance passed in. Buttons open dialogs or call the start
 * menu, and the full reset asks through Reloading first.
 */
using Kalvora.App.Common;
using Kalvora.Game.Configuration;

namespace Kalvora.App.Shell;

/// <summary>The start screen's menu: the program's own switches, the save slots, the legal texts and help.</summary>
sealed class AppMenuDialog(SettingsMenu menu) : Dialog
{
    protected override string TitleText => Texts.Settings;

    protected override Icon TitleIcon => Icon.Settings;

    protected override float CardWidth => 1280;

    /// <summary>
    /// The grid's three columns take the groups in the order given: data, statements, help.
    /// </summary>
    protected override Widget Content() => new Column(
        Switches(),
        new Grid(columns: 3, Data(), Statements(), Help()) { spacing = new(Theme.WideGap, 0) },
        VersionText())
    { Gap = Theme.WideGap };

    /// <summary>The version, which writes where the game keeps its data into the log when it is pressed.</summary>
    static Pressable VersionText() =>
        VersionButton.Of($"{Texts.ProductTitle} {Host.Version}", () => StartMenu.ButtonLog(Host.DataFolder));

    static Column Switches() => new(soundToggle(), EventLoggingToggle(), DebugToggle()) { Gap = Theme.SmallGap };

    static SwitchRow soundToggle() =>
        new(Icon.Volume2, Texts.Sound, Texts.SoundHint, () => SettingsMenu.HasSound, SettingsMenu.SetSound);

    static SwitchRow EventLoggingToggle() => new(
        Icon.ChartColumn, Texts.EventLogging, Texts.EventLoggingHint, () => SettingsMenu.LogsEvents, SettingsMenu.SetEventLogging);

    static SwitchRow DebugToggle() =>
        new(Icon.Terminal, Texts.DebugMode, Texts.DebugModeHint, () => SettingsMenu.IsDebugging, SettingsMenu.DebugMode);

    /// <summary>
    /// Saving is enabled only while there is data to save; loading and resetting stay open without
    /// it. The Box around the first entry carries that condition, which is asked again through the
    /// callback.
    /// </summary>
    static Field Data() => Group(Texts.Data,
        new Box(Entry(Texts.SaveTeams, Icon.Save, SaveSlotsDialog.SaveTeams, Tone.Create))
        {
            Enabled = () => SettingsMenu.HasData,
        },
        Entry(Texts.LoadSavedTeams, Icon.FolderOpen, SaveSlotsDialog.LoadTeams),
        Entry(Texts.ResetGame, Icon.RotateCcw, AskToReset, Tone.Delete));

    static Field Help() =>
        Group(Texts.Help, Entry(Texts.Help, Icon.Lightbulb, () => new TipsDialog().Open()), ModGameButton(), BugReportButton());

    /// <summary>
    /// Hidden while no help address is set, so a press always has an address to hand on.
    /// </summary>
    static Box ModGameButton() =>
        new(Entry(Texts.ModdingTutorial, Icon.ExternalLink, () => StartMenu.LinkFunction(Host.Addresses.Help)))
        {
            Visible = () => Host.Addresses.Help.Length > 0,
        };

    static Box BugReportButton() => new(Entry(Texts.BugReport, Icon.Bug, BugReport.Open)) { Visible = () => BugReport.IsAvailable };

    /// <summary>
    /// Reloading appends its warnings to these three parts, so with a tournament on and no unsaved
    /// teams the question has four.
    /// </summary>
    static void AskToReset() =>
        Reloading.Ask($"{Texts.ResetGame}\n{Texts.AllDataIsLost}\n{Texts.GameResetKeepsSlots}", SettingsMenu.ResetGame);

    static Field Group(string title, params IEnumerable<Widget> entries) =>
        new(title, new Column(entries) { Gap = Theme.SmallGap });

    /// <summary>
    /// Entries without a tone navigate; those that save, edit or delete pass their own.
    /// </summary>
    static Button Entry(string caption, Icon icon, Action clicked, Tone? tone = null) =>
        new(caption, icon, clicked) { Tone = tone ?? Tone.Navigate, ContentAlign = Align.Start };

    /// <summary>
    /// The privacy entry goes to the policy of the settings menu, not that of the start menu.
    /// StartScreen has tied a separate PrivacyDialog to it through its Shown event.
    /// </summary>
    Field Statements() => Group(Texts.Statements,
        Entry(Texts.ChangePrivacyPolicy, Icon.ShieldCheck, menu.ChangePrivacyPolicyScreen.ShowScreen, Tone.Edit),
        Entry(Texts.LegalNotice, Icon.FileText, StartMenu.Instance.LegalNotice.ShowScreen),
        Entry(Texts.Attributions, Icon.Scale, () => new AttributionsDialog().Open()));
}
