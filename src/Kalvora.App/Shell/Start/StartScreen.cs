/*
 * Builds the first screen and ties the legal and privacy dialogs to the menus that call for them.
 * The constructor does the tying, so it must run before a menu raises Shown. After that the start
 * button and the Enter key both lead to StartMenu.StartGame, and the other buttons open the
 * language dialog or the app menu, or quit.
 */
using Kalvora.App.Common;
using Kalvora.Game.Configuration;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Shell;

/// <summary>The first screen: the title over a stadium, the start button, and the ways to the languages and the app menu.</summary>
sealed class StartScreen : View
{
    readonly StartMenu menu;
    /// <summary>
    /// These four captions are callbacks registered with LanguageTranslation rather than fixed
    /// strings, so the widgets ask for the text instead of holding a copy.
    /// </summary>
    readonly Func<string> title = LanguageTranslation.Instance.Add(TextId.ProductTitle);
    readonly Func<string> start = LanguageTranslation.Instance.Add(TextId.ClickToStart);
    readonly Func<string> settings = LanguageTranslation.Instance.Add(TextId.Settings);
    readonly Func<string> exit = LanguageTranslation.Instance.Add(TextId.Exit);

    public StartScreen(StartMenu menu)
    {
        this.menu = menu;
        // The dialog is made now, not at the event: the method group binds to this one object, and
        // each Shown opens it again.
        menu.LegalNotice.Shown += new LegalNoticeDialog(menu.LegalNotice).Open;
        menu.PrivacyPolicyScreen.Shown += new PrivacyDialog(menu.PrivacyPolicyScreen).Open;
        // The settings menu has a policy object of its own for changing the choice later. It needs
        // its own dialog, because a dialog follows the choice and the Closed event of a single
        // policy. SettingsMenu.Instance must therefore exist before this screen is made.
        var laterChoice = SettingsMenu.Instance.ChangePrivacyPolicyScreen;
        laterChoice.Shown += new PrivacyDialog(laterChoice).Open;
    }

    /// <summary>
    /// The empty boxes share out the spare height as 2, 7 and 2 parts: of 1100 spare units, 200 lie
    /// above the title, 700 between tagline and start button, and 200 below it.
    /// </summary>
    protected override Widget Build() => new Box(
        new Picture(() => BackupImages.backupBackground) { Cover = true },
        new Column(
            new Row(
                LanguageButton(),
                new Spacer(),
                new Button(settings, Icon.Settings, () => new AppMenuDialog(SettingsMenu.Instance).Open()) { Name = "app-menu" },
                new Button(exit, Icon.LogOut, Host.Quit))
            { AlignX = Align.Stretch },
            new Box { Grow = 2 },
            new Brand(title, size: 144),
            new Label(Texts.Tagline) { Size = 34, Ink = Theme.Caption },
            new Box { Grow = 7 },
            new Button(start, Icon.Play, menu.StartGame)
            {
                Name = "start",
                Tone = Tone.Create,
                Solid = true,
                MinWidth = 520,
                Height = 96,
                TextSize = 34,
                Radius = Theme.CardRadius,
            },
            new Box { Grow = 2 },
            Version())
        { Padding = 32, Cross = Align.Center });

    /// <summary>The version, which tells on the screen what runs here when it is pressed.</summary>
    static Pressable Version() => VersionButton.Of(
        Host.Version,
        () => StartMenu.ButtonLogImportant($"{Texts.ProductTitle} {Host.Version} · {Host.Device.Facts.OperatingSystem}"));

    /// <summary>
    /// Returns true only for Enter, which marks that key as handled and leaves the others to
    /// whoever else listens.
    /// </summary>
    protected override bool OnKey(KeyPress key)
    {
        if (key.Key == Key.Enter)
            menu.StartGame();
        return key.Key == Key.Enter;
    }

    static Pressable LanguageButton() => new(
        new Row(
            new Flag(() => StartMenu.LanguageFlag, 32),
            new Label(Language.NativeNames[Language.Column]) { Size = 24, Bold = true, Ink = Tone.Navigate.Ink },
            new IconView(Icon.ChevronDown, 26) { Ink = Tone.Navigate.Ink })
        { Height = Theme.ControlHeight, Padding = (20, 0), Radius = Theme.ControlRadius, Background = Tone.Navigate.Tint },
        () => new LanguageDialog().Open())
    { Name = "language", Tooltip = Texts.LanguageChoice };
}
