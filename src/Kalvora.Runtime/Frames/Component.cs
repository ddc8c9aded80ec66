namespace Kalvora.Runtime;

/// <summary>
/// Something that lives in the frame loop, from <see cref="FrameLoop.Add"/> until its screen set is left.
/// Its routines, timers and subscriptions end with it.
/// </summary>
public abstract class Component
{
    readonly List<Action> farewells = [];

    public bool IsAlive { get; private set; }

    protected internal virtual bool SurvivesScreenSets => false;

    /// <summary>Runs <paramref name="steps"/> at once up to its first wait, and on from there as frames pass.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>
    /// Runs <paramref name="work"/> beside the frame loop, for what would hold up the picture, such as unpacking a photo;
    /// <paramref name="done"/> gets its result in a later frame, unless the component has ended by then.
    /// The work must touch no state of the program.
    /// </summary>
    public void RunAside<T>(Func<T> work, Action<T> done) => FrameLoop.RunAside(work, result =>
    {
        if (IsAlive)
            done(result);
    });

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds and then at every interval.</summary>
    public void Repeat(Action action, double delay, double interval) => Timers.Start(this, action, delay, interval);

    public void Destroy()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        LogStream.Guard(OnDestroy);
        StopAllRoutines();
        farewells.ForEach(farewell => farewell());
        farewells.Clear();
    }

    public override string ToString() => GetType().Name;

    /// <summary>Runs when the component is added, before any start hook of its screen set.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs when the program is put aside (true) and when it is taken up again (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected virtual void OnDestroy() { }

    internal virtual void Create()
    {
        IsAlive = true;
        LogStream.Guard(OnCreate);
    }

    internal void WhenDestroyed(Action farewell) => farewells.Add(farewell);
}
