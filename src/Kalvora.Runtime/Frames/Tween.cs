namespace Kalvora.Runtime;

/// <summary>Feeds <paramref name="apply"/> a share from 0 to 1 over some seconds, on behalf of a target.</summary>
public sealed class Tween(object target, double seconds, Action<float> apply)
{
    /// <summary>The number of <see cref="PingPongs"/> of a tween that never ends.</summary>
    public const int Endless = int.MaxValue;

    static readonly List<Tween> running = [];

    readonly object target = target;
    double startTime;

    public Ease Ease { get; init; } = Ease.Out;

    public double Delay { get; init; }

    /// <summary>How often the tween goes there and back; with 0 it goes there once.</summary>
    public int PingPongs { get; init; }

    public Action? Completed { get; init; }

    internal static bool HaveWork => running.Exists(tween => tween.PingPongs != Endless);

    /// <summary>Stops the target's tweens where they stand, without completing them.</summary>
    public static void Cancel(object target) => running.RemoveAll(tween => tween.target == target);

    public void Start()
    {
        startTime = Clock.Seconds + Delay;
        running.Add(this);
        FrameLoop.Invalidate();
    }

    internal static void CancelAll() => running.Clear();

    internal static void AdvanceAll()
    {
        if (running.Count == 0)
            return;

        foreach (var tween in running.ToArray())
        {
            if (running.Contains(tween))
                LogStream.Guard(tween.Advance);
        }
    }

    /// <summary>Rises from 0 to 1 in the first pass, falls back in the second, and so on.</summary>
    static float ThereAndBack(double passes) => (float)(1 - Math.Abs(passes % 2 - 1));

    void Advance()
    {
        var elapsed = Clock.Seconds - startTime;
        if (elapsed < 0)
            return;

        var passes = Math.Max(1, 2.0 * PingPongs);
        var done = seconds > 0 ? Math.Min(elapsed / seconds, passes) : passes;
        var isOver = done >= passes;
        if (isOver)
            running.Remove(this);

        apply(Eased(ThereAndBack(done)));
        FrameLoop.Invalidate();
        if (isOver)
        {
            FrameLoop.NoteProgress();
            Completed?.Invoke();
        }
    }

    float Eased(float share) => Ease switch
    {
        Ease.In => share * share * share,
        Ease.Out => 1 - MathF.Pow(1 - share, 3),
        Ease.InOut => share * share * (3 - 2 * share),
        _ => share,
    };
}
