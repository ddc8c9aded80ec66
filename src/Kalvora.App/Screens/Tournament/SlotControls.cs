/*
 * Lets the user pick a slot by group and row number and put another team into it, from a dropdown
 * or by dice. The slot editor holds the chosen position and does the work. Update copies the
 * choices and the present team into two fields, which the dropdown reads through callbacks.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>Two numbers that name a slot, and the picker and the two dice that put another team there.</summary>
sealed class SlotControls : View
{
    IReadOnlyList<Team> choices = [];
    Team? team;

    static SlotEditor Slot => TournamentUIManager.Instance.Slot;

    /// <summary>
    /// A slot that can't be edited offers no choices, and without a target the team is null, which
    /// leaves the dropdown empty.
    /// </summary>
    protected override void Update()
    {
        base.Update();
        (choices, team) = (Slot.CanEdit ? Slot.Choices : [], Slot.Target?.teamData);
    }

    protected override Widget Build() => new Column(
        Pair(
            new Field(() => Slot.GroupCaption, Number(() => Slot.GroupEditGroup, Slot.GroupEditGroupInput))
            {
                Name = "slot-group",
            },
            new Field(Texts.Team, Number(() => Slot.GroupEditTeam, Slot.GroupEditTeamInput)) { Name = "slot-row" }),
        new CustomDropdownKvr(() => choices, () => team, Slot.LoadTeam) { Name = "slot-team", Placeholder = Texts.Team },
        Pair(
            DiceButton("black-dice", Texts.BlackDice, Icon.Dice3, Tone.Edit, Dice.Black),
            DiceButton("golden-dice", Texts.GoldenDice, Icon.Dice5, Tone.Edit with { Ink = Theme.Gold }, Dice.Golden)))
    { Name = "slot", Gap = 12, Enabled = () => Slot.CanEdit };

    static Grid Pair(Widget left, Widget right) => new(columns: 2, left, right) { spacing = new(12, 0) };

    /// <summary>
    /// The editor counts from 0 and the field shows from 1, so index 0 reads as 1. Typed text goes
    /// to the editor unconverted.
    /// </summary>
    static TextInput Number(Func<int> index, Action<string> typed) =>
        new(() => $"{index() + 1}", typed) { Numeric = true, MaxLength = 4 };

    static Button DiceButton(string name, string tooltip, Icon icon, Tone tone, Dice dice) =>
        new(text: (Func<string>?)null, icon, () => Slot.DiceTeamIndv(dice)) { Name = name, Tooltip = tooltip, Tone = tone };
}
