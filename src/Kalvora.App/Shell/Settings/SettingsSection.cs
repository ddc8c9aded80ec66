using Kalvora.App.Common;
using Kalvora.Game.Configuration;

namespace Kalvora.App.Shell;

/// <summary>The settings: four tabs, and beside them the match speed, the resets and the way back to the start menu.</summary>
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
            new Tab(Texts.General, new GeneralTab()) { Name = "tab-general" },
            new Tab(Texts.LoadingLabel, new LoadingTab()) { Name = "tab-loading" });
        return new Row(new Card(tabs.Bar, tabs.Pages) { Grow = 1, Name = "settings-tabs" }, SideColumn()) { Gap = Theme.WideGap };
    }

    static Column SideColumn() => new(
        new Card(new Heading(Texts.GameSpeed), new SpeedSlider()),
        new ResetsCard { Grow = 1 },
        new Button(Texts.StartMenu, Icon.House, GoToStartMenu) { Name = "start-menu", Solid = true })
    { Name = "settings-side", Width = 440, Gap = Theme.WideGap, AlignY = Align.Stretch };

    static void OpenTutorial()
    {
        if (Practice.DropsWork)
            Reloading.Ask(Texts.Tutorial, TutorialManager.Instance.ShowTutorial);
        else
            TutorialManager.Instance.ShowTutorial();
    }

    static void GoToStartMenu()
    {
        if (Reloading.LosesTournament)
            Reloading.Ask(Texts.StartMenu, Settings.StartMenu);
        else
            Settings.StartMenu();
    }
}
