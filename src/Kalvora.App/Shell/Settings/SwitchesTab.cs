/*
 * Builds the switches for tournament play and supplies the shared switch row that LoadingTab uses
 * too. A row keeps no value of its own: it reads Settings through one callback and sends a flip
 * through another. Flip writes the setting directly, except when dynamic ratings are turned on,
 * which needs a confirmation first.
 */
using Kalvora.App.Common;
using Kalvora.Game.Configuration;

namespace Kalvora.App.Shell;

/// <summary>The switches that decide how tournaments are played.</summary>
sealed class SwitchesTab : View
{
    public static string NameOf(SettingsToggles setting) => $"switch-{setting}".ToLowerInvariant();

    public static SwitchRow Switch(SettingsToggles setting, Icon icon, string caption, string hint) =>
        new(icon, caption, hint, () => Settings.IsOn(setting), isOn => Flip(setting, isOn)) { Name = NameOf(setting) };

    protected override Widget Build() => new ScrollView(new Column(
        Switch(SettingsToggles.Automatic, Icon.Play, Texts.AutoSimulation, Texts.TutorialAutoSimulation),
        Switch(SettingsToggles.AutomaticGroupOnly, Icon.Pause, Texts.AutoStopBetweenGroups, Texts.TutorialAutoStop),
        Switch(SettingsToggles.Instant, Icon.Zap, Texts.InstantResult, Texts.TutorialInstantResult),
        Switch(SettingsToggles.InstantGroup, Icon.FastForward, Texts.InstantResultForGroups,
            Texts.TutorialInstantResultForGroups),
        Switch(SettingsToggles.DynamicRatings, Icon.TrendingUp, Texts.DynamicRatings, Texts.TutorialDynamicRatings),
        Switch(SettingsToggles.ExcludeRetro, Icon.History, Texts.ExcludeRetroTeams, Texts.ExcludeRetroHint),
        Switch(SettingsToggles.ExcludeRegionalTeams, Icon.MapPin, Texts.ExcludeRegionalTeams, Texts.ExcludeRegionalHint))
    { Gap = Theme.SmallGap });

    static void Flip(SettingsToggles setting, bool isOn)
    {
        // Only switching on asks. Until the question is confirmed the setting stays off, and
        // switching off again is written at once.
        if (setting == SettingsToggles.DynamicRatings && isOn)
            PrepareDynamicsRatingsToggle();
        else
            Settings.ToggleSetting(setting, isOn);
    }

    /// <summary>Dynamic ratings change the stored teams for good, so switching them on asks first.</summary>
    static void PrepareDynamicsRatingsToggle() =>
        new AreYouSure(Texts.TutorialDynamicRatings, () => Settings.ToggleSetting(SettingsToggles.DynamicRatings, true))
        {
            Tone = Tone.Edit,
        }.PrepareAction();
}
