/*
 * Lets the user enter a match's goals, and second-leg goals or penalties where the match allows
 * them. The dialog keeps no scores itself: the steppers read and change the shared
 * SetResultsScript, which also decides what may be edited and confirmed. Confirming stores the
 * result and closes; watching closes and goes to the live match instead. Closing clears the
 * script's current match.
 */
using Kalvora.App.Common;
using Kalvora.Game.Matches;

namespace Kalvora.App.MatchCentre;

/// <summary>Where the user types the result of a match that has not started.</summary>
public sealed class ResultDialog(MatchEngine match) : Dialog
{
    const float MiddleWidth = 240;

    protected override string TitleText => Texts.SetResult;

    protected override Icon TitleIcon => Icon.Pencil;

    protected override Tone Tone => Tone.Edit;

    /// <summary>
    /// Looked up at each use, as the delegates below run long after the dialog is built.
    /// </summary>
    static SetResultsScript Result => MatchEngineManager.Instance.setResult;

    /// <summary>
    /// All three pairs are built and the ones that do not apply are hidden. A two-legged tie offers
    /// both legs and penalties; a single match offers its score, and penalties if it cannot be
    /// drawn.
    /// </summary>
    protected override Widget Content() => new Column(
        new Row(Team(isTeamA: true), new Box { Width = MiddleWidth }, Team(isTeamA: false)) { Padding = Theme.Gap },
        Pair(ScorePair.FirstScore, "first", match.TwoLegs ? Texts.FirstLeg : Texts.Score, isOffered: true),
        Pair(ScorePair.SecondScore, "second", Texts.SecondLeg, isOffered: match.TwoLegs),
        Pair(ScorePair.Penalties, "penalties", Texts.Penalties, isOffered: match.TwoLegs || match.nonDrawable))
    { Gap = Theme.SmallGap };

    protected override IEnumerable<Widget> Buttons() =>
    [
        new Button(Texts.WatchLive, Icon.Eye, Watch) { Name = "watch-instead" },
        new Button(Texts.Confirm, Icon.Check, Confirm)
        {
            Name = "confirm-result",
            Tone = Tone.Create,
            Solid = true,
            Enabled = Result.CheckConfirm,
        },
    ];

    protected override void Confirm()
    {
        // Tested again although the button is disabled by the same check, so that Confirm does
        // nothing with an incomplete result however it is called.
        if (!Result.CheckConfirm())
            return;

        // Must come before Close, because OnClosed clears the match that the result belongs to.
        Result.ConfirmResult();
        Close();
    }

    /// <summary>
    /// Current may be null here, and then there is nothing to clear.
    /// </summary>
    protected override void OnClosed() => MatchEngineManager.Current?.setResult.ClearCurrentMatch();

    /// <summary>
    /// Whether the pair is offered is fixed when the content is built, but whether it can be edited
    /// is asked again, since that can depend on the scores entered so far.
    /// </summary>
    static Strip Pair(ScorePair pair, string name, string caption, bool isOffered) => new(
        Stepper(pair, $"{name}-a", isTeamA: true),
        new Label(caption) { Width = MiddleWidth, Ink = Theme.Caption, TextAlign = Align.Center },
        Stepper(pair, $"{name}-b", isTeamA: false))
    { Padding = Theme.Gap, Visible = () => isOffered, Enabled = () => Result.CanEdit(pair) };

    /// <summary>
    /// The buttons keep the number between 0 and MostGoals: minus is off at 0 and plus is off at
    /// the limit. Change itself checks neither bound.
    /// </summary>
    static Row Stepper(ScorePair pair, string name, bool isTeamA) => new(
        new IconButton(Icon.Minus, Texts.Remove, () => Change(pair, isTeamA, isIncrease: false))
        {
            Name = $"{name}-down",
            Tone = Tone.Edit,
            Enabled = () => Result[pair][isTeamA] > 0,
        },
        new Title(() => $"{Result[pair][isTeamA]}") { Width = 88, Size = 48, Tabular = true, TextAlign = Align.Center },
        new IconButton(Icon.Plus, Texts.Add, () => Change(pair, isTeamA, isIncrease: true))
        {
            Name = $"{name}-up",
            Tone = Tone.Edit,
            Enabled = () => Result[pair][isTeamA] < SetResultsScript.MostGoals,
        })
    { Grow = 1, Gap = Theme.SmallGap, Justify = Align.Center };

    static void Change(ScorePair pair, bool isTeamA, bool isIncrease)
    {
        // The pair has to be selected first, because LeftChange and RightChange are told the
        // direction alone and not which pair they act on.
        Result.ChangeMode(pair);
        if (isTeamA)
            Result.LeftChange(isIncrease);
        else
            Result.RightChange(isIncrease);
    }

    Column Team(bool isTeamA) => new(
        new Flag(() => match.team[isTeamA], height: 84),
        new Heading(() => match.team[isTeamA].name) { Ellipsis = true })
    { Grow = 1, Gap = 12, Cross = Align.Center };

    void Watch()
    {
        Close();
        Result.GoToMatchStats();
    }
}
