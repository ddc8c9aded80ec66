/*
 * Follows the pointer and shows a label by the hovered widget after a pause. Each Update picks the
 * subject and starts a timed routine, the label's Visible getter waits for that routine to end,
 * and PlaceChildren then sets the label against the subject. With no animation, the panel opens at
 * once.
 */
using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>Shows the tooltip of what the pointer has rested on.</summary>
sealed class TooltipLayer(Pointer pointer) : Panel
{
    const float RestSeconds = 0.45f;

    Widget? subject;
    Routine? resting;

    public override Layer Layer => Layer.Notice;

    protected override UITween? Animate() => null;

    protected override Widget Build() => new Label(() => subject?.Tooltip.Value ?? "")
    {
        Size = Theme.CaptionSize,
        Wrap = true,
        MaxWidth = 560,
        Padding = (14, 8),
        Radius = 10,
        Ink = Theme.Ground,
        Background = Theme.Text,
        Visible = () => subject is not null && resting is { IsRunning: false },
    };

    protected override void Update()
    {
        base.Update();
        // While something is pressed there is no subject, so the label hides and the wait begins
        // again after the release.
        var restingOn = pointer.Pressed is null ? pointer.Hovered : null;
        var hovered = restingOn?.Lineage().FirstOrDefault(widget => widget.Tooltip.Value is not null);
        // An unchanged subject must leave the running wait alone, or each update would put the
        // label off again.
        if (hovered == subject)
            return;

        resting?.Stop();
        subject = hovered;
        resting = subject is null ? null : Stage.Instance.StartRoutine([Wait.Seconds(RestSeconds)]);
    }

    protected override void PlaceChildren(SKRect box)
    {
        if (Children is not [{ IsVisible: true } bubble] || subject is null)
            return;

        var size = bubble.Measure(box.Width);
        var near = SKRect.Inflate(subject.Bounds, 0, Theme.SmallGap);
        // Math.Clamp throws if its upper bound falls below the lower, so the bubble has to fit the
        // box with a gap at either side.
        var left = Math.Clamp(near.MidX - size.Width / 2, Theme.SmallGap, box.Right - Theme.SmallGap - size.Width);
        var top = near.Bottom + size.Height <= box.Bottom ? near.Bottom : near.Top - size.Height;
        bubble.Place(SKRect.Create(new SKPoint(left, top), size));
    }
}
