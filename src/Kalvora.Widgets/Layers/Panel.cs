using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>A view that opens over everything else on the stage. Enter confirms the top panel, and Escape dismisses it.</summary>
public abstract class Panel : View
{
    UITween? tween;
    bool closing;

    public virtual Layer Layer => Layer.Normal;

    /// <summary>From <see cref="Open"/> until the panel has left the stage.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Whether the panel is opening or closing.</summary>
    public bool IsMoving => IsOpen && (closing || tween is { Callable: false });

    /// <summary>Whether the panel paints the whole canvas, so that nothing beneath it needs drawing.</summary>
    protected virtual bool IsOpaque => false;

    internal bool HidesAllBeneath => IsOpaque && !IsMoving;

    /// <summary>A closing panel holds back all input, from itself and from what lies beneath.</summary>
    internal bool IsClosing => closing;

    /// <summary>Opens the panel; one that is closing opens again.</summary>
    public void Open()
    {
        if (closing)
            Remove();
        if (IsOpen)
            return;

        Show();
        tween = Animate();
        tween?.OnStart();
        OnOpened();
    }

    /// <summary>Opens the panel with no animation, for one that a screen set starts with.</summary>
    public void OpenAtOnce()
    {
        Open();
        tween?.Finish();
    }

    /// <summary>Plays the closing animation, after the opening one if that is still running.</summary>
    public void Close()
    {
        if (!IsOpen || closing)
            return;

        closing = true;
        if (tween is null)
            Remove();
        else
            Stage.Instance.StartRoutine(PlayClose(tween));
    }

    /// <summary>Whether a control beneath the panel may still have the keyboard.</summary>
    public virtual bool Exposes(Control control) => false;

    public override Widget? HitTest(SKPoint point)
    {
        if (Layer == Layer.Notice)
            return null;
        return closing ? this : base.HitTest(point);
    }

    internal void Remove()
    {
        if (!IsOpen)
            return;

        tween?.Cancel();
        IsOpen = false;
        closing = false;
        tween = null;
        Stage.Instance.Remove(this);
        FrameLoop.Invalidate();
        LogStream.Guard(OnClosed);
    }

    protected internal override bool OnKey(KeyPress key)
    {
        if (key.Key == Key.Escape)
            Dismiss();
        else if (key.Key == Key.Enter)
            Confirm();
        return key.Key is Key.Escape or Key.Enter;
    }

    /// <summary>What Enter does.</summary>
    protected virtual void Confirm() { }

    /// <summary>What Escape does.</summary>
    protected virtual void Dismiss() => Close();

    protected virtual void OnOpened() { }

    protected virtual void OnClosed() { }

    /// <summary>The opening and closing animation; with none the panel comes and goes at once.</summary>
    protected virtual UITween? Animate() => new(this) { Fade = true };

    void Show()
    {
        IsOpen = true;
        Stage.Instance.Add(this);
        FrameLoop.Invalidate();
    }

    IEnumerable<Wait> PlayClose(UITween animation)
    {
        if (!animation.Callable)
            yield return Wait.Until(() => animation.Callable || tween != animation);
        if (tween != animation)
            yield break;

        animation.onCloseCompleteCallback += Remove;
        animation.OnStop();
    }
}
