using System.Collections.Concurrent;

namespace Kalvora.Runtime;

/// <summary>
/// Steps the program's logic. A frame runs, in this order: a pending switch of screen set, work posted from other
/// threads, start hooks, timers, per-frame hooks, routines, tweens, and the routines that wait for its end.
/// </summary>
public static class FrameLoop
{
    static readonly List<Component> components = [];
    static readonly Queue<Component> unstarted = [];
    static readonly ConcurrentQueue<Action> posted = [];
    static int workAside;
    static bool progressed;
    static bool changed;

    public static long FrameNumber { get; private set; }

    /// <summary>Pictures a second.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the last frame got on with something, so that the next one has work at once.</summary>
    public static bool IsBusy => progressed;

    /// <summary>Whether nothing will happen, timers and endless tweens apart, until the user does something.</summary>
    public static bool IsIdle =>
        !progressed && !ScreenSets.IsSwitching && unstarted.Count == 0 && posted.IsEmpty && Volatile.Read(ref workAside) == 0
        && !Routines.HaveWork && !Tween.HaveWork;

    /// <summary>Brings a component to life: its creation hook runs now, its start hook before its first frame.</summary>
    public static T Add<T>(T component) where T : Component
    {
        components.Add(component);
        unstarted.Enqueue(component);
        component.Create();
        return component;
    }

    /// <summary>Has <paramref name="action"/> run in the next frame. The one member that any thread may call.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>
    /// Runs <paramref name="work"/> on another thread, so that the frames go on meanwhile, and <paramref name="done"/>
    /// with its result in the first frame after it. An exception of the work is thrown there, where it is logged.
    /// </summary>
    internal static void RunAside<T>(Func<T> work, Action<T> done)
    {
        Interlocked.Increment(ref workAside);
        Task.Run(work).ContinueWith(
            task =>
            {
                // Posted first, so that the loop never looks idle in between.
                Post(() => done(task.GetAwaiter().GetResult()));
                Interlocked.Decrement(ref workAside);
            },
            TaskScheduler.Default);
    }

    /// <summary>Says that something may look different now. Routines, timers, tweens and input do so by themselves.</summary>
    public static void Invalidate() => changed = true;

    /// <summary>Tells whether anything has happened since the last call, and so whether a new picture is needed.</summary>
    public static bool TakeChanged()
    {
        var result = changed;
        changed = false;
        return result;
    }

    /// <summary>Runs the frames between two pictures: one, and more while routines get on and there is time.</summary>
    public static void Advance(Func<bool> hasTimeLeft)
    {
        do
            Step();
        while (progressed && hasTimeLeft());

        Host.Preferences.SaveWhenSettled();
    }

    public static void Step()
    {
        FrameNumber++;
        progressed = false;
        ScreenSets.SwitchIfAsked();
        RunPosted();
        StartNewComponents();
        Timers.FireDue();
        ForEachComponent(static component => component.OnFrame());
        Routines.ResumeInFrame();
        Tween.AdvanceAll();
        Routines.ResumeAtEndOfFrame();
        components.RemoveAll(static component => !component.IsAlive);
    }

    internal static void NoteProgress() => progressed = changed = true;

    internal static void Pause(bool paused) => ForEachComponent(component => component.OnPause(paused));

    /// <summary>Destroys the components, the last created first, so that each still finds those it was built on.</summary>
    internal static void DestroyComponents(bool includingSurvivors)
    {
        foreach (var component in Enumerable.Reverse(components).ToList())
        {
            if (includingSurvivors || !component.SurvivesScreenSets)
                component.Destroy();
        }

        Tween.CancelAll();
        if (includingSurvivors)
            posted.Clear();
    }

    static void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
        {
            LogStream.Guard(action);
            NoteProgress();
        }
    }

    static void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component.IsAlive)
                LogStream.Guard(component.OnStart);
            NoteProgress();
        }
    }

    static void ForEachComponent(Action<Component> hook)
    {
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i].IsAlive)
                LogStream.Guard(hook, components[i]);
        }
    }
}
