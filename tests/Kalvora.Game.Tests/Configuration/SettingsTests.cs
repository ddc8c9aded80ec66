/*
 * Tests how settings travel from the menu, the preferences file and the tuning file into
 * SimulationVariables, and how values outside their limits are treated. Tests that change a file
 * by hand write it whole and then restart the game, because that is when it is read. Switches and
 * Values gather the simulation's variables so that one comparison also shows a change that reached
 * the wrong one.
 */
using Kalvora.Game.Configuration;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tests.Configuration;

public sealed class SettingsTests : IDisposable
{
    readonly TestGame game = new(teams: 2);

    static SimulationVariables Variables => SimulationVariables.Instance;

    /// <summary>What the simulation goes by, in the order of <see cref="SettingsToggles"/>.</summary>
    static bool[] Switches =>
    [
        Variables.DynamicRatings, Variables.AutomaticStart, Variables.AutomaticStopBetweenGroups, Variables.InstantResult,
        Variables.InstantResultGroups, Variables.ExcludeRetro, Variables.OverwriteSaves, Variables.ExcludeRegionalTeams,
    ];

    static string PreferencesPath => Path.Combine(Host.DataFolder, Preferences.FileName);

    /// <summary>
    /// In the order speed, most results, rating scale.
    /// </summary>
    static (float, int, int) Values => (Variables.MatchSpeed, Variables.MaxMatchResults, Variables.RatingSystem);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_switch_reaches_its_own_variable_at_once_and_after_a_restart()
    {
        bool[] expected = [false, true, false, false, true, false, true, false];
        Assert.Equal(expected, Switches);
        // Automatic is left out because it is tied to the stop between groups: were it turned off
        // here, turning on the next switch would bring it back and break the expected array.
        foreach (var setting in Enum.GetValues<SettingsToggles>().Where(setting => setting != SettingsToggles.Automatic))
        {
            expected[(int)setting] = !expected[(int)setting];
            Settings.ToggleSetting(setting, expected[(int)setting]);
            // The whole array is compared after each change, so a switch that also moved another's
            // variable would fail at once.
            Assert.Equal(expected, Switches);
        }

        game.Restart();
        Assert.Equal(expected, Switches);
    }

    [Fact]
    public void The_stop_between_groups_is_never_on_without_automatic_play()
    {
        Settings.ToggleSetting(SettingsToggles.AutomaticGroupOnly, true);
        Settings.ToggleSetting(SettingsToggles.Automatic, false);
        // The range covers positions 1 and 2, automatic start and the stop between groups. Turning
        // the first off takes the second with it, and turning the second on brings the first back.
        Assert.Equal([false, false], Switches[1..3]);

        Settings.ToggleSetting(SettingsToggles.AutomaticGroupOnly, true);
        Assert.Equal([true, true], Switches[1..3]);
    }

    /// <summary>
    /// A fraction is cut for storage but stays as typed on screen, with a point or a comma. A
    /// number beyond the limits is replaced in both places, and text that gives no number keeps the
    /// earlier 20. The rating scale is no plain range: 25 becomes 40, though 20 is allowed and
    /// nearer.
    /// </summary>
    [Theory]
    [InlineData(SettingsValue.MaxResults, "12.7", 12, "12.7")]
    [InlineData(SettingsValue.MaxResults, "12,7", 12, "12,7")]
    [InlineData(SettingsValue.MaxResults, "-3", 1, "1")]
    [InlineData(SettingsValue.MaxResults, "1e40", 1000, "1000")]
    [InlineData(SettingsValue.MaxResults, "NaN", 20, "20")]
    [InlineData(SettingsValue.MaxResults, "", 20, "20")]
    [InlineData(SettingsValue.RatingSystem, "99", 99, "99")]
    [InlineData(SettingsValue.RatingSystem, "25", 40, "40")]
    [InlineData(SettingsValue.RatingSystem, "100", 99, "99")]
    public void A_typed_value_is_brought_within_its_limits(SettingsValue setting, string typed, int stored, string shown)
    {
        // Gives the setting a known earlier value, which the rows with "NaN" and an empty text
        // fall back to.
        Settings.ChangeValueSetting(setting, 20);
        Settings.ChangeValueSetting(setting, typed);
        Assert.Equal(stored, setting == SettingsValue.MaxResults ? Variables.MaxMatchResults : Variables.RatingSystem);
        Assert.Equal(shown, Settings.TextOf(setting, typed));
    }

    /// <summary>
    /// Speed is held in seconds, so -3 ends at the fastest speed and 7 at the slowest, while NaN
    /// gives the default of 0.5.
    /// </summary>
    [Theory]
    [InlineData("-5", "0", "-3", 1, 10, Settings.FastestSpeed)]
    [InlineData("5000", "25", "7", 1000, 40, Settings.SlowestSpeed)]
    [InlineData("12", "150", "NaN", 12, 99, 0.5f)]
    [InlineData("0", "20", "0.25", 1, 20, 0.25f)]
    public void A_stored_value_out_of_its_range_is_brought_within_it_when_read(
        string maxResults, string ratingSystem, string speed, int results, int scale, float seconds)
    {
        // Each line is a key, a kind and a value. Writing the file directly goes round the limits
        // that the menu would apply.
        File.WriteAllLines(PreferencesPath,
        [
            $"{Identifers.MaxResults} int {maxResults}", $"{Identifers.RatingSystem} int {ratingSystem}",
            $"{Identifers.MatchSpeed} float {speed}",
        ]);
        game.Restart();

        Assert.Equal((seconds, results, scale), Values);
        // The menu must report the corrected values too, not the ones in the file.
        Assert.Equal((results, scale), (Settings.ValueOf(SettingsValue.MaxResults), Settings.ValueOf(SettingsValue.RatingSystem)));
    }

    /// <summary>A value of another kind than its key's is no more use than one that is no number at all.</summary>
    [Theory]
    [InlineData("int twelve")]
    [InlineData("float 12.5")]
    [InlineData("string 12")]
    public void A_preference_line_that_cannot_be_read_is_left_out_and_told_once_and_the_others_count(string badValue)
    {
        File.WriteAllLines(PreferencesPath,
        [
            $"{Identifers.Language} string de", $"{Identifers.LN} int 0", $"{Identifers.Instant} int 1",
            $"{Identifers.MaxResults} {badValue}", $"{Identifers.RatingSystem} int 99",
        ]);
        game.Restart();

        // The fallback for LN is true, so false proves that its stored 0 was read.
        Assert.Equal(("de", false), (Language.CurrentLanguage, GameData.GetBool(Identifers.LN, true)));
        // The unreadable line leaves its setting at the default of 50, while the lines before and
        // after it take effect.
        Assert.Equal((true, 50, 99), (Variables.InstantResult, Variables.MaxMatchResults, Variables.RatingSystem));
        var notice = Texts.PreferencesLinesLeftOutOf(1, 4, Host.Preferences.DamagedPath);
        // The notice is in German, so the language line from the same file must have been applied
        // before the notice was worded.
        Assert.StartsWith("Nicht lesbare Einstellungen", notice);
        Assert.Single(game.Log, notice);

        game.Restart();
        // The second start has nothing left to complain of, and the readable lines have survived.
        Assert.DoesNotContain(game.Log, line => line.StartsWith("Nicht lesbare Einstellungen", StringComparison.Ordinal));
        Assert.Equal(("de", 99), (Language.CurrentLanguage, Variables.RatingSystem));
    }

    [Fact]
    public void The_reset_brings_back_every_default_but_that_of_overwriting_saves()
    {
        // Switches builds a new array at each reading, so this one keeps the starting values while
        // the settings change.
        var defaults = Switches;
        Array.ForEach(Enum.GetValues<SettingsToggles>(), setting => Settings.ToggleSetting(setting, !defaults[(int)setting]));
        Settings.GameSpeedChange(0.2f);
        Settings.ChangeValueSetting(SettingsValue.MaxResults, 7);
        Settings.ChangeValueSetting(SettingsValue.RatingSystem, 99);
        MinorTeamImport.AddMinorTeams();
        game.AwaitReload();
        game.Restart();
        Assert.Equal((0.2f, 7, 99), Values);

        Resets.ResetSettings();
        // Overwriting saves is on at first and was turned off above; the reset leaves it off.
        defaults[(int)SettingsToggles.OverwriteSaves] = false;
        Assert.Equal(defaults, Switches);
        Assert.Equal((0.5f, 50, 40), Values);
        // Resetting the settings does not take away the imported minor teams, so their import is
        // still not offered.
        Assert.Equal((2 + TestWorld.MinorTeams, false), (game.Teams.Count, MinorTeamImport.IsAvailable));
    }

    [Fact]
    public void A_missing_tuning_file_is_written_from_the_built_in_values()
    {
        var lines = File.ReadAllLines(FileLocator.SettingsPath);
        // The file already exists because starting the game wrote it, one "Name = value" line to a
        // setting.
        Assert.Equal((23, "GoalScoringChance = 40", "InjuryImpactOpponent = 1.02"), (lines.Length, lines[0], lines[^1]));
    }

    [Fact]
    public void The_tuning_file_sets_what_it_can_logs_the_rest_and_stays_as_it_is()
    {
        // The name must open the line and have exactly one space on both sides of the equals sign,
        // and NaN is no value. HeadersChance therefore keeps its built-in 5.
        string[] refused = ["my HeadersChance = 1", "HeadersChance=2", "HeadersChance  = 3", "HeadersChance = NaN"];
        // For whole numbers 7.9 is cut to 7 and 1e30 held at the largest int, and -3 is raised to
        // 0. The empty line and the unknown name pass without complaint. Of two lines for one
        // setting the later wins, and the word after 25.5 is ignored.
        string[] lines =
        [
            "ShotsChance = 7.9", "RedCardChance = -3", "FoulChance = 1e30", "", "Other = 1",
            "GoalScoringChance = 1", "GoalScoringChance = 25.5 rarer", .. refused,
        ];
        File.WriteAllLines(FileLocator.SettingsPath, lines);
        game.Restart();

        Assert.Equal((7, 0f, int.MaxValue), (Variables.ShotsChance, Variables.RedCardChance, Variables.FoulChance));
        Assert.Equal((25.5f, 5f), (Variables.GoalScoringChance, Variables.HeadersChance));
        Assert.Equal(refused.Select(line => "Could not load setting with line: " + line), game.Complaints);
        // Neither the corrected nor the refused lines are written back.
        Assert.Equal(lines, File.ReadAllLines(FileLocator.SettingsPath));
    }

    [Fact]
    public void The_text_check_ends_on_the_last_team_and_runs_only_once()
    {
        var check = ButtonTest.Instance;
        check.TryCheck = true;
        game.Host.RunUntil(() => check.FormatText == Texts.Third);
        game.Host.RunUntilIdle();
        // Runs on past the end, so that a check starting over would have replaced the last team's
        // name.
        game.Host.Run(1);
        Assert.Equal(game.Teams[^1].name, check.FormatText);
    }
}
