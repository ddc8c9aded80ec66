using Kalvora.App.Common;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>What steers the tournament, from the choice of stage down to Simulate.</summary>
sealed class ControlColumn : View
{
    const float MainHeight = 96;

    static TournamentUIManager Hub => TournamentUIManager.Instance;

    static StageNavigation Navigation => Hub.Navigation;

    protected override Widget Build() => new Column(
        new StageCard(),
        new Card(new DiceControls(), new Divider(), new SlotControls()) { Padding = 20, Gap = 12 },
        new Card(new Field(Texts.GameSpeed, new SpeedSlider()) { Gap = 0 }) { Padding = (20, 16) },
        new Spacer(),
        ResetButton(),
        NextQualifierNote(),
        SimulateButton(),
        NextStageButton());

    static Button ResetButton()
    {
        var reset = new AreYouSure(
            $"{Texts.Reset}: {Texts.Results}", TournamentTeamLoading.Instance.ResetTournamentWhileRunning);
        return new Button(Texts.Reset, Icon.RotateCcw, reset.PrepareAction)
        {
            Name = "reset-running",
            Tone = Tone.Delete,
            Enabled = () => Hub.CanResetRunning,
        };
    }

    static Label NextQualifierNote() => new(() => $"{Texts.NextStage}: {Navigation.AfterQualifier}")
    {
        Size = 24,
        Bold = true,
        Ink = Theme.Gold,
        TextAlign = Align.Center,
        MaxHeight = 48,
        Visible = () => Navigation.AfterQualifier is not null,
    };

    static Button SimulateButton() => new(() => Hub.SimulateCaption, Icon.Play, Hub.Simulate)
    {
        Name = "simulate",
        Tone = Tone.Create,
        Solid = true,
        Height = MainHeight,
        TextSize = Theme.HeadingSize,
        Visible = () => !Navigation.NextStageIsAhead,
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

    static void GoOn() => Navigation.Navigate(IsMovingUp: true);
}
