using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>
/// The opening and closing animation of a widget: any of a move, a scale and a fade. The first of them to finish
/// ends the animation, and a request that comes while one runs is ignored.
/// </summary>
public sealed class UITween(Widget target)
{
    Pose original;
    bool startCall;
    bool closeCall;

    public event Action? onCompleteCallback;

    public event Action? onCloseCompleteCallback;

    public enum StartingPlaces
    {
        None,
        Top,
        Left,
        Right,
        Bottom,
    }

    /// <summary>Slide in from a screen's length off to <see cref="startingPosition"/>.</summary>
    public bool Move { get; init; }

    public StartingPlaces startingPosition { get; init; }

    public Timing moveTime { get; init; } = Timing.Usual;

    /// <summary>The timing of the closing move, when it is not that of the opening one; likewise for scale and fade.</summary>
    public Timing? moveTimeOut { get; init; }

    public bool Scale { get; init; }

    public float startingScale { get; init; }

    public float scale { get; init; } = 1;

    public Timing scaleTime { get; init; } = Timing.Usual;

    public Timing? scaleTimeOut { get; init; }

    public bool Fade { get; init; }

    public float startFade { get; init; }

    public float fade { get; init; } = 1;

    public Timing fadeTime { get; init; } = Timing.Usual;

    public Timing? fadeTimeOut { get; init; }

    /// <summary>The opening goes back and forth until the widget is closed.</summary>
    public bool Loop { get; init; }

    /// <summary>The last opening or closing has finished.</summary>
    public bool Callable { get; private set; }

    Pose Closed => new(Move ? GetAnchorPos(startingPosition) : SKPoint.Empty, Scale ? startingScale : 1, Fade ? startFade : 1);

    Pose Opened => new(SKPoint.Empty, Scale ? scale : 1, Fade ? fade : 1);

    public static SKPoint GetAnchorPos(StartingPlaces style) => style switch
    {
        StartingPlaces.Top => new(0, -Stage.Area.Height),
        StartingPlaces.Bottom => new(0, Stage.Area.Height),
        StartingPlaces.Left => new(-Stage.Area.Width, 0),
        StartingPlaces.Right => new(Stage.Area.Width, 0),
        _ => SKPoint.Empty,
    };

    public void OnStart()
    {
        if (startCall || closeCall)
            return;

        startCall = true;
        Callable = false;
        target.Pose = original = Closed;
        Play(Opened, moveTime, scaleTime, fadeTime, Loop ? Tween.Endless : 0);
    }

    public void OnStop()
    {
        if (closeCall || (startCall && !Loop))
            return;

        Cancel();
        closeCall = true;
        Callable = false;
        Play(original, moveTimeOut ?? moveTime, scaleTimeOut ?? scaleTime, fadeTimeOut ?? fadeTime, pingPongs: 0);
    }

    /// <summary>Jumps to the end of a running opening.</summary>
    public void Finish()
    {
        if (!startCall)
            return;

        target.Pose = Opened;
        Complete();
    }

    /// <summary>Stops where it stands, and tells nobody.</summary>
    public void Cancel()
    {
        Tween.Cancel(this);
        startCall = closeCall = false;
    }

    void Play(Pose to, Timing moving, Timing scaling, Timing fading, int pingPongs)
    {
        var from = target.Pose;
        Channel(Move, moving, share => target.Pose with
        {
            Offset = new SKPoint(float.Lerp(from.Offset.X, to.Offset.X, share), float.Lerp(from.Offset.Y, to.Offset.Y, share)),
        });
        Channel(Scale, scaling, share => target.Pose with { Scale = float.Lerp(from.Scale, to.Scale, share) });
        Channel(Fade, fading, share => target.Pose with { Opacity = float.Lerp(from.Opacity, to.Opacity, share) });

        void Channel(bool used, Timing timing, Func<float, Pose> poseAt)
        {
            if (!used)
                return;

            new Tween(this, timing.Seconds, share => target.Pose = poseAt(share))
            {
                Ease = timing.Ease,
                Delay = timing.Delay,
                PingPongs = pingPongs,
                Completed = () =>
                {
                    target.Pose = to;
                    Complete();
                },
            }.Start();
        }
    }

    void Complete()
    {
        var callback = startCall ? onCompleteCallback : onCloseCompleteCallback;
        Cancel();
        Callable = true;
        callback?.Invoke();
    }

    /// <summary>The time, easing and delay of one channel.</summary>
    public readonly record struct Timing(float Seconds, Ease Ease = Ease.Out, float Delay = 0)
    {
        public static Timing Usual => new(Theme.PanelSeconds);
    }
}
