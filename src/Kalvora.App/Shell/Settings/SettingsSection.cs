/*
 * Puts the settings tabs in one card, with a footer for speed and the start menu below it. Each
 * tab gets its own view, and the tab system supplies the bar and the pages separately. The
 * tutorial and the start menu both leave the present work behind, so they pass through Reloading
 * before they run.
 */
using Kalvora.App.Common;
using Kalvora.Game.Configuration;

namespace Kalvora.App.Shell;

/// <summary>The settings: five tabs, and under them the match speed and the way back to the start menu.</summary>
sealed class SettingsSection : Section
{
    protected override string TitleText => Texts.Settings;

    protected override IEnumerable<Widget> Actions() =>
    [
        new Button(Texts.Tutorial, Icon.GraduationCap, OpenTutorial) { Name = "tutorial" },
        new Button(Texts.Help, Icon.Lightbulb, () => new TipsDialog().Open()) { Name = "tips" },
    ];

    protected override Widget Content()
    {
        var tabs = new TabSystem(
            new Tab(Texts.Toggles, new SwitchesTab()) { Name = "tab-switches" },
            new Tab(Texts.Federations, new FederationsTab()) { Name = "tab-federations" },
            new Tab(Texts.GeneralSettings, new GeneralTab()) { Name = "tab-general" },
            new Tab(Texts.LoadingLabel, new LoadingTab()) { Name = "tab-loading" },
            new Tab(Texts.Reset, new ResetsTab()) { Name = "tab-resets" });
        return new Column(new Card(tabs.Bar, tabs.Pages) { Grow = 1, Name = "settings-tabs" }, Footer());
    }

    static Card Footer() => new(new Row(
        new Label(Texts.GameSpeed) { Bold = true },
        new SpeedSlider { Grow = 1, Margin = new Insets(Right: 48) },
        new Button(Texts.StartMenu, Icon.House, GoToStartMenu) { Name = "start-menu", Solid = true, MinWidth = 280 })
    { Gap = Theme.WideGap })
    { Name = "settings-footer", Padding = (Theme.WideGap, Theme.Gap) };

    /// <summary>
    /// Runs at once when there is no tournament and no unsaved team to lose. The tutorial closes
    /// the open panels and begins practice, hence the question otherwise.
    /// </summary>
    static void OpenTutorial() => Reloading.AskIfWorkIsDropped(Texts.Tutorial, TutorialManager.Instance.ShowTutorial);

    static void GoToStartMenu() => Reloading.AskIfWorkIsDropped(Texts.StartMenu, Settings.StartMenu);
}
