namespace Kalvora.Runtime;

/// <summary>The running routines, resumed in the order in which they were started.</summary>
static class Routines
{
    static readonly List<Routine> running = [];

    /// <summary>Whether some routine will go on without anything else happening first.</summary>
    public static bool HaveWork => running.Exists(routine => routine.IsRunning && routine.Waiting.EndsByItself);

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        running.Add(routine);
        routine.TryResume();
        FrameLoop.Invalidate();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in running.FindAll(routine => routine.Owner == owner))
            routine.Stop();
    }

    public static void ResumeInFrame() =>
        Resume(static routine => !routine.Waiting.AtEndOfFrame && routine.LastFrame != FrameLoop.FrameNumber);

    public static void ResumeAtEndOfFrame()
    {
        Resume(static routine => routine.Waiting.AtEndOfFrame);
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    static void Resume(Func<Routine, bool> isDue)
    {
        // Routines started meanwhile have had their first step already and wait for the next pass.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (isDue(running[i]) && running[i].TryResume())
                FrameLoop.NoteProgress();
        }
    }
}
