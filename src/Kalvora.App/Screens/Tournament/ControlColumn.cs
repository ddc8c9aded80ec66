/*
 * Stacks the controls of the running tournament: stage, dice, slot, speed, reset and one main
 * action. The main action is spread over three buttons that take turns by their Visible callbacks,
 * all asking the hub or its navigation. Nothing is stored here, and the resets go through the
 * questions in Resets.
 */
using Kalvora.App.Common;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>What steers the tournament, from the choice of stage down to Simulate.</summary>
sealed class ControlColumn : View
{
    const float MainHeight = 96;

    /// <summary>
    /// Looked up on each read, so the callbacks below ask the hub that is current when they run.
    /// </summary>
    static TournamentUIManager Hub => TournamentUIManager.Instance;

    static StageNavigation Navigation => Hub.Navigation;

    protected override Widget Build() => new Column(
        new StageCard { Grow = 1 },
        new Card(new DiceControls(), new Divider(), new SlotControls()) { Padding = 20, Gap = 12 },
        new Card(new Field(Texts.GameSpeed, new SpeedSlider()) { Gap = 0 }) { Padding = (20, 16) },
        ResetButton(),
        SimulateButton(),
        NextStageButton(),
        NewTournamentButton());

    static Button ResetButton() => new(Texts.Reset, Icon.RotateCcw, Resets.AskToStartAgain)
    {
        Name = "reset-running",
        Tone = Tone.Delete,
        Enabled = () => Hub.CanResetRunning,
    };

    /// <summary>
    /// Hidden as soon as the next stage is ahead or the tournament is over. NextStageButton and
    /// NewTournamentButton each test one of these conditions, so the column is never without a main
    /// button; change the three together. While visible it can still be disabled by CanSimulate.
    /// </summary>
    static Button SimulateButton() => new(() => Hub.SimulateCaption, Icon.Play, Hub.Simulate)
    {
        Name = "simulate",
        Tone = Tone.Create,
        Solid = true,
        Height = MainHeight,
        TextSize = Theme.HeadingSize,
        Visible = () => !Navigation.NextStageIsAhead && !Hub.IsOver,
        Enabled = () => Hub.CanSimulate,
    };

    /// <summary>Takes the place of Simulate once the stage on show has been played.</summary>
    static Button NextStageButton() => new(() => Navigation.NextRound?.Title ?? "", Icon.ArrowRight, GoOn)
    {
        Name = "go-on",
        Solid = true,
        Height = MainHeight,
        TextSize = Theme.HeadingSize,
        Visible = () => Navigation.NextStageIsAhead,
    };

    /// <summary>Takes the place of Simulate after the final.</summary>
    static Button NewTournamentButton() => new(Texts.CreateTournament, Icon.Trophy, Resets.AskToGiveUp)
    {
        Name = "new-tournament",
        Solid = true,
        Height = MainHeight,
        Visible = () => Hub.IsOver,
    };

    static void GoOn() => Navigation.Navigate(IsMovingUp: true);
}
