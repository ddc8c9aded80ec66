/*
 * Pins down the order and timing that components can rely on in the frame loop: their life cycle,
 * routines, timers, signals, work on other threads, singletons and tweens. A test adds components
 * to the static FrameLoop, moves time on through a HeadlessHost, and compares the lines gathered
 * in trace. The host is made anew for a test and disposed after it, so time passes only when Step,
 * Tick or one of the Run methods is called.
 */
namespace Kalvora.Runtime.Tests;

public sealed class FrameLoopTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> trace = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_screen_set_is_created_whole_before_it_starts_and_is_destroyed_in_reverse()
    {
        ScreenSets.Define(0, () => Array.ForEach(["a", "b"], name => FrameLoop.Add(new Tracer(name, trace))));
        ScreenSets.Load(0);
        host.Step();
        // Set 1 is never defined, so loading it only takes set 0 away. The old components get no
        // second frame in the step that removes them.
        ScreenSets.Load(1);
        host.Step();

        Assert.Equal(["create a", "create b", "start a", "start b", "frame a", "frame b", "destroy b", "destroy a"], trace);
    }

    [Fact]
    public void A_routine_runs_at_once_and_resumes_where_each_wait_says()
    {
        var open = false;
        var first = FrameLoop.FrameNumber;
        IEnumerable<Wait> Steps()
        {
            // The routine notes 0 before any step has run, then 1 at the next frame. The first
            // EndOfFrame resumes within that same frame, giving 1 again; the second waits for the
            // end of frame 2. The last wait holds until open turns true in frame 5.
            foreach (var wait in (Wait[])[Wait.Frame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.Until(() => open)])
            {
                trace.Add($"{FrameLoop.FrameNumber - first}");
                yield return wait;
            }

            trace.Add($"{FrameLoop.FrameNumber - first}");
        }

        FrameLoop.Add(new Plain()).StartRoutine(Steps());
        for (var frame = 1; frame <= 6; frame++)
        {
            open = frame >= 5;
            host.Step();
        }

        Assert.Equal(["0", "1", "1", "2", "5"], trace);
    }

    [Fact]
    public void Bulk_work_takes_many_frames_a_picture_while_seconds_keep_real_time_and_an_idle_loop_changes_nothing()
    {
        var owner = FrameLoop.Add(new Plain());
        var bulk = owner.StartRoutine(Enumerable.Repeat(Wait.Frame, 100));
        var slow = owner.StartRoutine([Wait.Seconds(1)]);
        // This wait never ends, yet it must not count as work: RunUntilIdle below has to return
        // with it still pending.
        owner.StartRoutine([Wait.Until(() => false)]);

        // One tick gets through all 100 frame waits, but a wait in seconds follows the clock and
        // is still running.
        host.Tick();
        Assert.Equal((false, true), (bulk.IsRunning, slow.IsRunning));

        host.RunUntilIdle();
        Assert.InRange(Clock.Seconds, 1, 1.1);
        // Clears the mark left by the work so far, so that the next call reports only the idle
        // second.
        FrameLoop.TakeChanged();
        host.Run(1);
        Assert.False(FrameLoop.TakeChanged());
    }

    [Fact]
    public void Routines_timers_and_subscriptions_end_with_their_owner()
    {
        var owner = FrameLoop.Add(new Plain());
        var signal = new Signal();
        IEnumerable<Wait> Steps()
        {
            try
            {
                yield return Wait.Seconds(5);
                trace.Add("resumed");
            }
            finally
            {
                trace.Add("cleaned up");
            }
        }

        owner.StartRoutine(Steps());
        // Fires at 1 and 3 seconds, so twice before the owner goes at 3.5.
        owner.Repeat(() => trace.Add("timer"), delay: 1, interval: 2);
        signal.Subscribe(owner, () => trace.Add("signal"));
        host.Run(3.5);
        // Destroying the owner disposes the waiting routine: its finally block runs, but the code
        // after the wait does not. The 5 seconds run afterwards would reach both the end of that
        // wait and the next timer.
        owner.Destroy();
        signal.Raise();
        host.Run(5);

        Assert.Equal(["timer", "timer", "cleaned up"], trace);
    }

    [Fact]
    public void An_exception_ends_only_its_own_handler_and_fails_the_run()
    {
        var owner = FrameLoop.Add(new Plain());
        var signal = new Signal();
        signal.Subscribe(owner, () => throw new FormatException());
        signal.Subscribe(owner, () => trace.Add("second"));
        // Raise itself does not throw, and the second handler still runs. The exception is kept
        // and comes out of the next step.
        signal.Raise();

        Assert.Equal(["second"], trace);
        Assert.Throws<FormatException>(host.Step);
    }

    [Fact]
    public void Work_aside_lets_the_frames_go_on_and_reaches_only_a_living_owner_in_a_frame()
    {
        using var gate = new ManualResetEventSlim();
        var loopThread = Environment.CurrentManagedThreadId;
        var (living, ended) = (FrameLoop.Add(new Plain()), FrameLoop.Add(new Plain()));
        void Done(string result) => trace.Add($"{result} on the loop: {Environment.CurrentManagedThreadId == loopThread}");

        // The work blocks on the gate until the loop has been seen to go on without it. The time
        // limit turns a hang into the result \"stuck\".
        living.RunAside(() => gate.Wait(TimeSpan.FromMinutes(1)) ? "read" : "stuck", Done);
        ended.RunAside(() => "dropped", Done);
        // However early its work finishes, the result is handed over only in a frame, and none has
        // run yet. The destroyed owner therefore never hears of it.
        ended.Destroy();
        var frame = FrameLoop.FrameNumber;
        host.Run(seconds: 1);
        // Pending work keeps the loop from being idle, although a full second of frames has
        // passed.
        Assert.Equal((true, false, 0), (FrameLoop.FrameNumber - frame >= FrameLoop.TargetFrameRate, FrameLoop.IsIdle, trace.Count));

        gate.Set();
        host.RunUntilIdle();
        Assert.Equal(["read on the loop: True"], trace);

        // An exception from the work comes out on the loop's side, through the run, and Done is
        // not called.
        living.RunAside<string>(() => throw new FormatException(), Done);
        Assert.Throws<FormatException>(() => host.RunUntilIdle());
    }

    [Fact]
    public void A_second_instance_is_turned_away_until_the_first_has_gone()
    {
        void Hear(string message, string stackTrace, LogType type) => trace.Add(message);
        LogStream.Received += Hear;
        var first = FrameLoop.Add(new Only());
        var second = FrameLoop.Add(new Only());
        // The event is static, so the handler is removed before anything can fail.
        LogStream.Received -= Hear;

        Assert.Equal((first, false), (Only.Instance, second.IsAlive));
        Assert.Equal(["Instance already instantiated Only"], trace);
        first.Destroy();
        // Arguments are evaluated from left to right, so the new component is added before
        // Instance is read.
        Assert.Same(FrameLoop.Add(new Only()), Only.Instance);
    }

    [Fact]
    public void A_tween_waits_its_delay_goes_there_and_back_and_does_not_complete_when_cancelled()
    {
        var shares = new List<float>();
        new Tween(this, seconds: 1, shares.Add)
        {
            Ease = Ease.Linear,
            Delay = 1,
            PingPongs = 1,
            Completed = () => trace.Add("done"),
        }.Start();
        new Tween(trace, seconds: 1, _ => { }) { Completed = () => trace.Add("cancelled") }.Start();
        host.Run(0.9);
        // The first argument of a tween is the key by which it is cancelled. At 0.9 seconds the
        // second tween is just short of its end, and the first is still in its delay and has
        // reported no share.
        Tween.Cancel(trace);
        Assert.Empty(shares);

        host.RunUntilIdle();
        // One ping-pong takes the share up to 1 and back to 0. The peak is rounded because a frame
        // need not fall exactly on the turning point.
        Assert.Equal((1, 0), (MathF.Round(shares.Max(), 1), shares[^1]));
        Assert.Equal(["done"], trace);
    }

    sealed class Plain : Component;

    sealed class Only : Singleton<Only>;

    sealed class Tracer(string name, List<string> trace) : Component
    {
        protected override void OnCreate() => trace.Add($"create {name}");

        protected override void OnStart() => trace.Add($"start {name}");

        protected override void OnFrame() => trace.Add($"frame {name}");

        protected override void OnDestroy() => trace.Add($"destroy {name}");
    }
}
