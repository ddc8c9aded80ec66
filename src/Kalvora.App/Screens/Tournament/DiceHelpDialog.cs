/*
 * Wraps the dice help in a scrolling dialog that asks for no decision, so Okay and Confirm both
 * just close it.
 */
using Kalvora.App.Common;

namespace Kalvora.App.Screens;

/// <summary>What each of the dice does.</summary>
sealed class DiceHelpDialog : Dialog
{
    protected override string TitleText => Texts.SwitchDice;

    protected override Icon TitleIcon => Icon.Repeat;

    protected override Widget Content() => new ScrollView(new DiceHelp());

    protected override IEnumerable<Widget> Buttons() => [new Button(Texts.Okay, Close) { Solid = true, MinWidth = 168 }];

    protected override void Confirm() => Close();
}
