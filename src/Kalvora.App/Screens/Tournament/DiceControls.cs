/*
 * Offers the dice currently held by the tray, with one button to switch to another and one to
 * roll. Name and icon are read through Face on each callback, so they follow a switch without a
 * rebuild.
 */
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>The dice on show, which draws the whole tournament anew, with its switch and its help.</summary>
sealed class DiceControls : View
{
    static DiceTray Tray => TournamentUIManager.Instance.Dices;

    static (string Name, Icon Icon) Face => FaceOf(Tray.currentDice);

    /// <summary>
    /// DiceHelp takes its icons from here too. The last arm catches every kind not named above it,
    /// so a new kind would look like the black dice until it has its own arm.
    /// </summary>
    public static (string Name, Icon Icon) FaceOf(DiceKind dice) => dice switch
    {
        DiceKind.Seeded => (Texts.SeededDice, Icon.Dices),
        DiceKind.Medal => (Texts.MedalDice, Icon.Medal),
        DiceKind.Shuffle => (Texts.ShufflingDice, Icon.Shuffle),
        _ => (Texts.BlackDice, Icon.Dice5),
    };

    /// <summary>
    /// Enabled sits on the lower row, so CanRoll locks switch and roll together while the help
    /// stays open to use.
    /// </summary>
    protected override Widget Build() => new Column(
        new Row(
            new Caption(() => Face.Name) { Grow = 1 },
            new IconButton(Icon.CircleQuestionMark, Texts.Help, ShowHelp, size: 36) { Name = "dice-help", Flat = true }),
        new Row(
            new IconButton(Icon.Repeat, Texts.SwitchDice, Tray.DiceSwitch) { Name = "dice-switch", Tone = Tone.Edit },
            new Button(text: (Func<string>?)null, new(() => Face.Icon), Tray.Roll)
            {
                Name = "dice",
                Grow = 1,
                Tone = Tone.Edit,
                Solid = true,
                TextSize = Theme.HeadingSize,
                Tooltip = new(() => Face.Name),
            })
        { Gap = 12, Enabled = () => Tray.CanRoll })
    { Gap = 4 };

    static void ShowHelp() => new DiceHelpDialog().Open();
}
