/*
 * Lays out the set-up of a custom match: two contender cards above a card with the match row and
 * its controls. It holds no state, as the controls read from and write to the CustomMatch
 * singleton and its preview engine.
 */
using Kalvora.App.Common;
using Kalvora.Game.Matches;

namespace Kalvora.App.MatchCentre;

/// <summary>A single match or tie between any two teams.</summary>
public sealed class CustomMatchSection : Section
{
    protected override string TitleText => Texts.CustomMatch;

    static CustomMatch Custom => CustomMatch.Instance;

    static MatchEngine Match => Custom.matchPreviewEngine;

    /// <summary>
    /// The match row is handed the engine that is current when the content is built, whereas the
    /// controls look it up again at each use.
    /// </summary>
    protected override Widget Content() => new Column(
        new Row(new ContenderCard(isTeamA: true) { Grow = 1 }, new ContenderCard(isTeamA: false) { Grow = 1 })
        {
            Grow = 1,
            Gap = Theme.WideGap,
            Cross = Align.Stretch,
        },
        new Card(new MatchRow(Match) { Name = "custom-match" }, Controls()) { Gap = 20 })
    { Gap = Theme.WideGap };

    /// <summary>
    /// The state shown comes from CustomMatch and not from the toggle, so the method passed last
    /// has to change it there.
    /// </summary>
    static Toggle DrawButton() =>
        new(Texts.Draws, () => Custom.AllowsDraws, Custom.MatchPreviewAllowDraws) { Name = "custom-draws" };

    static Toggle TwoLegsButton() =>
        new(Texts.TwoLegs, () => Match.TwoLegs, Custom.MatchPreviewTwoLegs) { Name = "custom-two-legs" };

    /// <summary>
    /// The rules of the match are locked while it runs, but the speed stays adjustable. Starting
    /// has its own condition, CanStart, apart from that lock.
    /// </summary>
    static Row Controls() => new(
        new Row(DrawButton(), TwoLegsButton()) { Gap = 48, Enabled = () => !Match.IsRunning },
        new Field(Texts.GameSpeed, new SpeedSlider()) { Grow = 1, MinWidth = 300, Gap = 0 },
        new Button(() => Match.StartCaption, Icon.Play, Custom.Start)
        {
            Name = "custom-start",
            Tone = Tone.Create,
            Solid = true,
            Height = 80,
            MinWidth = 300,
            TextSize = Theme.HeadingSize,
            Enabled = () => Custom.CanStart,
        })
    { Gap = 48 };
}
