/*
 * Turns pointer positions and keys into a number and paints it as a track with a knob. The control
 * stores no value: it reads the getter each time, so the knob moves only once the callback's owner
 * has stored the new number. Pressing, dragging and keys all end in Set, which rounds, limits and
 * reports.
 */
using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>A value between two bounds, set by dragging or with the arrow keys.</summary>
public sealed class Slider : Control
{
    const float TrackHeight = 10;
    const int KeySteps = 20;

    readonly Func<float> value;
    readonly Action<float> changed;

    public Slider(Func<float> value, Action<float> changed)
    {
        this.value = value;
        this.changed = changed;
        Height = 36;
        MinWidth = 96;
        Radius = 18;
    }

    public float Min { get; init; }

    public Bound<float> Max { get; init; } = 1;

    public bool WholeNumbers { get; init; }

    public Bound<Color> Ink { get; init; } = Theme.Accent;

    public float KnobRadius { get; init; } = 15;

    public float Value => value();

    float Span => Max.Value - Min;

    protected internal override void OnPointerDown(SKPoint point) => OnDrag(point);

    /// <summary>
    /// The knob's centre travels one radius inside either edge: at width 230 and radius 15, a
    /// pointer 115 from the left gives (115 - 15) / 200, half the span. The floor of 1 avoids
    /// dividing by zero.
    /// </summary>
    protected internal override void OnDrag(SKPoint point) =>
        Set(Min + Span * (point.X - Bounds.Left - KnobRadius) / Math.Max(1, Bounds.Width - 2 * KnobRadius));

    protected internal override bool OnKey(KeyPress key)
    {
        var step = WholeNumbers ? 1 : Span / KeySteps;
        float? target = key.Key switch
        {
            Key.Left or Key.Down => Value - step,
            Key.Right or Key.Up => Value + step,
            Key.Home => Min,
            Key.End => Max.Value,
            _ => null,
        };
        if (target is not null)
            Set(target.Value);
        // A handled key counts as used even at a bound, where Set reports nothing.
        return target is not null;
    }

    protected override void PaintContent(Painter painter)
    {
        // An empty span would divide by zero, so the knob rests at the left.
        var share = Span > 0 ? Math.Clamp((Value - Min) / Span, 0, 1) : 0;
        var knob = new SKPoint(float.Lerp(Bounds.Left + KnobRadius, Bounds.Right - KnobRadius, share), Bounds.MidY);
        var track = SKRect.Create(Bounds.Left, Bounds.MidY - TrackHeight / 2, Bounds.Width, TrackHeight);
        painter.Fill(track, Theme.Track, TrackHeight / 2);
        painter.Fill(track with { Right = knob.X }, Ink.Value, TrackHeight / 2);
        if (IsHovered || IsPressed)
            painter.Disc(knob, KnobRadius + (IsPressed ? 8 : 5), Ink.Value.WithAlpha(0.35f));
        painter.Disc(knob, KnobRadius, Color.White);
    }

    void Set(float wanted)
    {
        // Math.Clamp throws if its upper bound is below the lower, so a Max under Min counts as
        // Min.
        var next = Math.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Math.Max(Min, Max.Value));
        if (next != Value)
            changed(next);
    }
}
