/*
 * Shows a two-state switch whose value lives outside the control and is read through isOn.
 * Activate only passes the opposite value to changed; Update later reads isOn again and, if it
 * differs from shownOn, slides knob to the new side. A handler that ignores the request therefore
 * leaves the switch where it was. PaintSwitch derives both the track's colour and the disc's place
 * from knob.
 */
using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>A caption with a switch at its right. Its handler runs only when a person flips it.</summary>
public class Toggle : Control
{
    const float TrackWidth = 72;
    const float TrackHeight = 40;
    const float SlideSeconds = 0.12f;

    readonly Func<bool> isOn;
    readonly Action<bool> changed;
    bool? shownOn;
    float knob;

    public Toggle(Widget caption, Func<bool> isOn, Action<bool> changed)
    {
        this.isOn = isOn;
        this.changed = changed;
        MinHeight = 56;
        Radius = Theme.RowRadius;
        SetChildren(new Row(new Box(caption) { Grow = 1 }, Track()));
    }

    public Toggle(Func<string> text, Func<bool> isOn, Action<bool> changed)
        : this(new Label(text), isOn, changed)
    {
    }

    public Toggle(string text, Func<bool> isOn, Action<bool> changed)
        : this(() => text, isOn, changed)
    {
    }

    /// <summary>The switch alone, for a table that has the caption over its column.</summary>
    public Toggle(Func<bool> isOn, Action<bool> changed)
    {
        this.isOn = isOn;
        this.changed = changed;
        Radius = TrackHeight / 2;
        SetChildren(Track());
    }

    public bool IsOn => isOn();

    protected override void Activate() => changed(!IsOn);

    protected override void PaintContent(Painter painter) { }

    protected override void Update()
    {
        var from = knob;
        var to = IsOn ? 1f : 0f;
        // With no earlier state to slide from, the knob is placed at once, so a switch that starts
        // on appears on.
        if (shownOn is null)
        {
            knob = to;
        }
        else if (shownOn != IsOn)
        {
            // A flip in mid-slide drops the running tween and goes on from the knob's present
            // place, say from 0.4 back to 0.
            Tween.Cancel(this);
            new Tween(this, SlideSeconds, share => knob = float.Lerp(from, to, share)).Start();
        }

        shownOn = IsOn;
    }

    Drawing Track() => new(PaintSwitch) { Width = TrackWidth, Height = TrackHeight };

    void PaintSwitch(Painter painter, SKRect track)
    {
        const float Half = TrackHeight / 2;
        painter.Fill(track, Theme.Track.Mix(Tone.Create.Fill, knob), Half);
        painter.Fill(track, Highlight, Half);
        // Half is 20, so on a track starting at 0 the centre runs from 20 to 52, with a radius of
        // 16.
        painter.Disc(new SKPoint(float.Lerp(track.Left + Half, track.Right - Half, knob), track.MidY), Half - 4, Color.White);
    }
}
