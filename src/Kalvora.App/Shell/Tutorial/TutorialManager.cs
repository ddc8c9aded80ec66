/*
 * Runs the tutorial as a walk through a queue of steps. GoTo clears the shown step and starts
 * LoadState, which prepares the screens, waits for them to settle, and then shows the step or
 * moves on. NextState advances from a shown step, and OnFrame watches that its controls stay
 * available. The state is shared with the overlay and the bubble, and Shown is null between steps.
 * ShowTutorial and CloseTutorial bracket the practice mode.
 */
using Kalvora.App.Common;
using Kalvora.Game.Configuration;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Shell;

/// <summary>Leads through the screens, one lit control at a time. A step whose control cannot be had is passed over.</summary>
public sealed class TutorialManager(IReadOnlyList<TutorialState> queue) : Singleton<TutorialManager>
{
    const double TweenSeconds = 1;

    public IReadOnlyList<TutorialState> Queue => queue;

    /// <summary>
    /// The index of the first step, which is also the floor when stepping back and the value
    /// restored on closing.
    /// </summary>
    public int startPos { get; init; }

    /// <summary>
    /// Counts from zero, so the bubble shows index 4 of 20 steps as "5 / 20".
    /// </summary>
    public int currentState { get; private set; }

    public bool IsRunning { get; private set; }

    /// <summary>None while the screens get ready for the next step.</summary>
    public TutorialState? Shown { get; private set; }

    /// <summary>
    /// Outlasts a step: one whose currentTutorial is 0 keeps the chapter name set before it.
    /// </summary>
    public string currentTutorialText { get; private set; } = "";

    TutorialOverlay Overlay => field ??= new(this);

    public void ShowTutorial()
    {
        Stage.Instance.CloseAll();
        Practice.Begin();
        (IsRunning, currentTutorialText) = (true, "");
        Overlay.Open();
        GoTo(startPos);
    }

    public void NextState(bool fromText)
    {
        // While the next step loads, Shown is null, so a second press is ignored. A press on the
        // bubble counts only for steps that go on by their text.
        if (Shown is not { } state || (fromText && !state.clickText))
            return;

        // Such a step acts when it is left; the others have acted in LoadState already.
        if (state.executeActionOnClick)
            state.action?.Invoke();
        GoTo(currentState + 1);
    }

    public void CloseTutorial()
    {
        // Comes first, so that a step still loading cannot appear after the close.
        StopAllRoutines();
        (IsRunning, Shown, currentState) = (false, null, startPos);
        Overlay.Close();
        Practice.End();
    }

    /// <summary>The welcome bubble is in the middle, where the notices held at the start would cover it.</summary>
    bool IsWelcomeDue => GameData.GetBool(Identifers.FirstStart, true) || (IsRunning && currentState == startPos);

    protected override void OnCreate()
    {
        Loading.LoadingFinished.Subscribe(this, () => StartRoutine(FirstOpen()));
        DebugCustom.Current?.HoldWhileCovering(() => IsAlive && IsWelcomeDue);
    }

    protected override void OnFrame()
    {
        if (Shown is not { } state)
            return;

        // When the control of a shown step disappears, the tutorial goes back one step: from 3 to
        // 2, but never below startPos.
        if (state.clickText)
            StandAsideForDialogs();
        else if (!CanBeShown(state))
            GoTo(Math.Max(startPos, currentState - 1));
    }

    /// <summary>
    /// Needs every named widget on the stage and, if a control is awaited, that it can be pressed
    /// now. An empty viewPort passes the first test.
    /// </summary>
    static bool CanBeShown(TutorialState state) =>
        state.viewPort.All(name => Stage.Instance.Find(name) is not null)
        && (state.Awaited is null || TutorialControls.Usable(state.Awaited) is not null);

    IEnumerable<Wait> FirstOpen()
    {
        if (!GameData.GetBool(Identifers.FirstStart, true))
            yield break;

        yield return Wait.Until(() => !FormatConversion.Instance.IsOpen);
        ShowTutorial();
        // Cleared only after the tutorial has begun. IsWelcomeDue then still holds through its
        // second condition until the first step is left.
        GameData.SetBool(Identifers.FirstStart, false);
    }

    /// <summary>A lit control may open a dialog, such as the choice of a picture, which then has the screen to itself.</summary>
    void StandAsideForDialogs()
    {
        if (Stage.Instance.Panels.Any(panel => panel is Dialog))
            Overlay.Close();
        else
            Overlay.Open();
    }

    /// <summary>
    /// Stops the earlier load, so only one step is ever on its way. An index past the end closes
    /// the tutorial.
    /// </summary>
    void GoTo(int index)
    {
        StopAllRoutines();
        (currentState, Shown) = (index, null);
        if (index < Queue.Count)
            StartRoutine(LoadState(Queue[index]));
        else
            CloseTutorial();
    }

    IEnumerable<Wait> LoadState(TutorialState state)
    {
        yield return Wait.Seconds(state.needsTween ? TweenSeconds : 0);
        // Acts before the check below, since the action may bring up the very controls the step
        // needs.
        if (!state.executeActionOnClick)
            state.action?.Invoke();
        if (state.currentTutorial != 0)
            currentTutorialText = Language.GetText(state.currentTutorial);
        yield return Wait.Until(() => !Practice.IsPlaying && !Stage.Instance.Panels.Any(panel => panel.IsMoving));

        // Brings the stage up to date, so that the search finds controls the action has just
        // added.
        Stage.Instance.Update();
        if (CanBeShown(state))
            Show(state);
        else
            GoTo(currentState + 1);
    }

    void Show(TutorialState state)
    {
        foreach (var name in state.viewPort)
            Stage.Instance.Find(name)?.ScrollIntoView();
        Shown = state;
        FrameLoop.Invalidate();
    }
}
