/*
 * Lays out the format's settings on the left and, for an elimination, a drawn bracket on the
 * right. The whole tree is built once, and Visible lambdas that ask SetupInputs decide which parts
 * show, so a change of format needs no rebuild here. Size choices go through the Chooser objects,
 * while the switches read TournamentCreation or Setup.Sizes and report to handlers on SetupInputs.
 */
using Kalvora.App.Common;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>The sizes and switches that the chosen format has.</summary>
sealed class FormatTab : View
{
    static SetupInputs Setup => TournamentUIManager.Instance.Setup;

    static TournamentCreation Tournament => TournamentCreation.Instance;

    protected override Widget Build() => new Row(
        new Column(
            Sizes(),
            new Row(KnockoutSwitches(), PlayoffSwitches()) { Visible = () => Setup.ShowsKnockoutSwitches },
            new Box(FormatSketch.Tables()) { Grow = 1, Visible = () => Setup.ShowsSizes })
        { Grow = 1 },
        new Drawing(FormatSketch.PaintBracket) { Grow = 1, Visible = () => Setup.ChosenFormat == TournamentFormat.Elimination })
    { Cross = Align.Stretch, Gap = Theme.WideGap, Padding = new Insets(Top: Theme.SmallGap) };

    /// <summary>
    /// The stage stands outside the inner row, so it remains when ShowsSizes hides the other three.
    /// Grow = 3 against the stage's 1 lets the three choices weigh as much as three single ones.
    /// </summary>
    static Row Sizes() => new(
        new Row(
            Choice("groups", () => Setup.GroupsCaption, Setup.Groups, TextId.TutorialGroupCount),
            Choice("teams", () => Texts.Teams, Setup.Teams, TextId.TutorialTeamsPerGroup),
            Choice("matches", () => Texts.Matches, Setup.Matches, TextId.TutorialMeetings))
        { Grow = 3, MinWidth = 2 * Theme.Gap, Visible = () => Setup.ShowsSizes },
        Choice("stage", () => Setup.StageCaption, Setup.Stage, TextId.TutorialStage));

    /// <summary>A size to choose, under its caption and a button that explains it.</summary>
    static Column Choice(string name, Func<string> caption, Chooser chooser, int help) => new(
        new Row(new Caption(caption) { Grow = 1 }, PopMessage.HelpButton(help, $"{name}-help")) { Height = 32 },
        new ChooserDropdown(chooser) { Name = name })
    {
        Grow = 1,
        Gap = 4,
    };

    static Column KnockoutSwitches() => new(
        SwitchRow("two-legs", Texts.TwoLegs, () => Tournament.TwoLegs, Setup.TwoLegsInput),
        SwitchRow("third-place", Texts.ThirdPlace, () => Tournament.thirdPlace, Setup.ThirdPlaceInput))
    { Grow = 1 };

    /// <summary>
    /// The second switch sits in a Box because the lock belongs to the row around it: SwitchRow
    /// sets no Enabled of its own, and CanSwitchPlayoffTwoLegs is asked through the Box.
    /// </summary>
    static Column PlayoffSwitches() => new(
        SwitchRow("playoffs", Texts.Playoffs, () => Setup.Sizes.Playoffs, Setup.PlayoffInput),
        new Box(SwitchRow(
            "playoffs-two-legs", $"{Texts.Playoffs}: {Texts.TwoLegs}",
            () => Setup.Sizes.PlayoffsTwoLegs, Setup.PlayoffTwoLegsInput))
        { Enabled = () => Setup.CanSwitchPlayoffTwoLegs })
    { Grow = 1, Visible = () => Setup.ShowsPlayoffSwitches };

    static Toggle SwitchRow(string name, string caption, Func<bool> isOn, Action<bool> changed) =>
        new(caption, isOn, changed) { Name = name, Background = Theme.Row, Height = 68, Padding = (20, 0) };
}
