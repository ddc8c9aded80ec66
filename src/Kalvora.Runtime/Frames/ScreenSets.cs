namespace Kalvora.Runtime;

/// <summary>The sets of components of which one is loaded at a time, each known by its index.</summary>
public static class ScreenSets
{
    const int None = -1;

    static readonly Dictionary<int, Action> builders = [];
    static int requested = None;

    public static int Current { get; private set; } = None;

    public static bool IsSwitching => requested != None;

    /// <summary>Names the method that adds the components of a set.</summary>
    public static void Define(int index, Action addComponents) => builders[index] = addComponents;

    /// <summary>Replaces the loaded set, also by itself, when the next frame begins.</summary>
    public static void Load(int index) => requested = index;

    /// <summary>Destroys the set's components if it is the loaded one, and leaves none in its place.</summary>
    public static void Unload(int index) => FrameLoop.Post(() =>
    {
        if (Current == index)
            Leave();
    });

    internal static void SwitchIfAsked()
    {
        if (!IsSwitching)
            return;

        var next = requested;
        requested = None;
        Leave();
        Current = next;
        if (builders.TryGetValue(next, out var addComponents))
            LogStream.Guard(addComponents);
        FrameLoop.NoteProgress();
    }

    internal static void Reset()
    {
        builders.Clear();
        Current = requested = None;
    }

    static void Leave()
    {
        FrameLoop.DestroyComponents(includingSurvivors: false);
        Current = None;
    }
}
