/*
 * Covers the start screen's one-time work, the bug report link and the licence list, on a fresh
 * two-team game for each test. The headless platform records opened links instead of following
 * them, which lets a test take the mail address apart.
 */
using Kalvora.Game.Configuration;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tests.Configuration;

public sealed class AppMenuTests : IDisposable
{
    readonly TestGame game = new(teams: 2);

    HeadlessPlatform Platform => game.Host.Platform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_start_screen_ends_debug_mode_and_makes_a_requested_reset_only_once()
    {
        SettingsMenu.DebugMode(true);
        GoToStartScreen();
        Assert.False(SettingsMenu.IsDebugging);

        // A stored 0 asks for the reset. The first visit deletes the data folder; after a restart
        // the second visit must leave it standing.
        GameData.SetInt(Identifers.UpdateReset, 0);
        GoToStartScreen();
        Assert.False(Directory.Exists(FileLocator.GameDataPath));

        game.Restart();
        GoToStartScreen();
        Assert.True(Directory.Exists(FileLocator.GameDataPath));
    }

    [Fact]
    public void The_bug_report_carries_as_much_of_the_logs_end_as_a_link_holds()
    {
        Platform.Addresses = new Addresses { Support = "help@kalvora.example" };
        BugReport.Open();
        File.WriteAllText(FileLocator.RunLogPath, "first\n" + string.Concat(Enumerable.Repeat("ä🏆", 50_000)) + "1 + 1 &cc=last");
        BugReport.Open();

        var (empty, full) = (Platform.OpenedLinks[0].AbsoluteUri, Platform.OpenedLinks[1].AbsoluteUri);
        Assert.StartsWith("mailto:help@kalvora.example?subject=Kvr%3A%20Bug%20report&body=Describe%20the%20bug", empty);
        Assert.EndsWith("\n\nLogs:\n", Uri.UnescapeDataString(empty));
        Assert.Contains("\nLanguage:  / English\n", Uri.UnescapeDataString(empty));
        // The log is cut between characters, never inside an escape. A trophy takes twelve
        // characters once escaped (%F0%9F%8F%86), so up to that much room may stay unused.
        Assert.InRange(full.Length, BugReport.MaxLinkLength - 12, BugReport.MaxLinkLength);
        // The plus, ampersand and equals sign are escaped; left bare, "&cc=last" would read as
        // another field of the mail.
        Assert.EndsWith("%F0%9F%8F%861%20%2B%201%20%26cc%3Dlast", full);
    }

    [Fact]
    public void Every_licence_that_comes_with_the_game_is_attributed_and_shown_whole()
    {
        Attribution[] works = [.. Attribution.Fonts, .. Attribution.Pictures, .. Attribution.Data, .. Attribution.Libraries];
        // Comparing both sorted lists whole catches a licence file without an attribution as well
        // as an attribution without a file.
        Assert.Equal(
            Directory.GetFiles(Assets.PathOf("licences")).Select(Path.GetFileNameWithoutExtension).Order(),
            works.Select(work => work.FileName).Order());
        Assert.All(works, work =>
            Assert.Equal(Letters(Assets.Text($"licences/{work.FileName}.txt")), Letters(string.Concat(work.ReadLines()))));

        // Only letters and digits are compared, so line breaks and spacing may differ between the
        // file and the lines shown.
        static string Letters(string text) => string.Concat(text.Where(char.IsLetterOrDigit));
    }

    void GoToStartScreen()
    {
        Settings.StartMenu();
        game.Host.RunUntilIdle();
    }
}
