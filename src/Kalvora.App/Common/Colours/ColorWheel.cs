/*
 * Edits one colour as hue, saturation and value, and reports each change through the changed
 * callback. Dragging and keys both go through Set, which brings the numbers into range and reports
 * the result, while Show takes over a whole colour. OnPointerDown decides whether a drag belongs
 * to the ring or the square, and OnDrag keeps to that until the next press. PaintContent turns the
 * numbers back into knob positions, so its geometry must stay the inverse of OnDrag's.
 */
using SkiaSharp;

namespace Kalvora.App.Common;

/// <summary>
/// A ring of hues around a square of saturation and value. Left and right turn the hue; up and down change the value,
/// or with Shift the saturation.
/// </summary>
public sealed class ColorWheel(Action<Color> changed) : Control
{
    const float RingWidth = 44, KnobRadius = 14, FullTurn = 360, Full = 100, KeyStep = 5;

    /// <summary>
    /// Seven stops, 0 to 300 degrees in steps of 60 and then 0 again, so that the sweep ends on the
    /// red it began with and shows no seam.
    /// </summary>
    static readonly SKColor[] Hues = [.. Enumerable.Range(0, 7).Select(sixth => SKColor.FromHsv(sixth % 6 * 60, Full, Full))];

    /// <summary>
    /// The hue is in degrees, from 0 to below 360; the other two run from 0 to 100.
    /// </summary>
    float hue, saturation, value;
    bool holdsRing;

    SKPoint Centre => new(Bounds.MidX, Bounds.MidY);

    /// <summary>
    /// The radius of the stroke's middle line: with a shorter side of 400 it is 178, and the band
    /// covers 156 to 200.
    /// </summary>
    float RingRadius => (Math.Min(Bounds.Width, Bounds.Height) - RingWidth) / 2;

    SKRect Square
    {
        get
        {
            // The corners lie farthest from the centre, at half times the root of two, so this
            // keeps them a gap inside the ring.
            var half = (RingRadius - RingWidth / 2 - Theme.Gap) / MathF.Sqrt(2);
            return SKRect.Inflate(SKRect.Create(Centre, SKSize.Empty), half, half);
        }
    }

    /// <summary>Moves the knobs to a colour, and reports it.</summary>
    public void Show(Color color)
    {
        ((SKColor)color).ToHsv(out hue, out saturation, out value);
        // Reports the colour as given, made opaque, instead of one converted back from the three
        // numbers.
        changed(color.WithAlpha(1));
    }

    protected override void OnPointerDown(SKPoint point)
    {
        holdsRing = SKPoint.Distance(point, Centre) > RingRadius - RingWidth / 2 - Theme.SmallGap;
        OnDrag(point);
    }

    protected override void OnDrag(SKPoint point)
    {
        // Y grows downward, so angles run clockwise from the right, as in the painted ring. The
        // top gives -90, which Set turns into 270.
        if (holdsRing)
            Set(float.RadiansToDegrees(MathF.Atan2(point.Y - Centre.Y, point.X - Centre.X)), saturation, value);
        else
            Set(hue, Full * (point.X - Square.Left) / Square.Width, Full * (Square.Bottom - point.Y) / Square.Height);
    }

    protected override bool OnKey(KeyPress key)
    {
        var step = key.Key is Key.Right or Key.Up ? KeyStep : -KeyStep;
        if (key.Key is Key.Left or Key.Right)
            Set(hue + step, saturation, value);
        else if (key.Key is Key.Up or Key.Down)
            Set(hue, saturation + (key.Shift ? step : 0), value + (key.Shift ? 0 : step));
        else
            return false;
        return true;
    }

    protected override void PaintContent(Painter painter)
    {
        var (square, pureHue) = (Square, FromHsv(hue, Full, Full));
        PaintRing(painter.Canvas);
        painter.Fill(square, Fade(square.Location, new(square.Right, square.Top), Color.White, pureHue), Theme.RowRadius);
        // The black fade must lie over the hue fade: it darkens towards the bottom, leaving the
        // pure hue at the top right.
        painter.Fill(square, Fade(square.Location, new(square.Left, square.Bottom), Color.Clear, Color.Black), Theme.RowRadius);

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(hue));
        var inSquare = new SKPoint(square.Left + square.Width * saturation / Full, square.Bottom - square.Height * value / Full);
        PaintKnob(painter, Centre + new SKPoint(cos * RingRadius, sin * RingRadius), pureHue);
        PaintKnob(painter, inSquare, FromHsv(hue, saturation, value));
    }

    static Color FromHsv(float hue, float saturation, float value)
    {
        var color = SKColorF.FromHsv(hue, saturation, value);
        return new(color.Red, color.Green, color.Blue);
    }

    static SKShader Fade(SKPoint from, SKPoint to, SKColor first, SKColor last) =>
        SKShader.CreateLinearGradient(from, to, [first, last], SKShaderTileMode.Clamp);

    void Set(float wantedHue, float wantedSaturation, float wantedValue)
    {
        // The remainder keeps the sign in C#, so a full turn is added first: -5 becomes 355, and
        // 363 becomes 3.
        hue = (wantedHue + FullTurn) % FullTurn;
        (saturation, value) = (Math.Clamp(wantedSaturation, 0, Full), Math.Clamp(wantedValue, 0, Full));
        changed(FromHsv(hue, saturation, value));
    }

    void PaintRing(SKCanvas canvas)
    {
        using var hues = SKShader.CreateSweepGradient(Centre, Hues);
        using var paint = new SKPaint { Shader = hues, IsAntialias = true, IsStroke = true, StrokeWidth = RingWidth };
        canvas.DrawCircle(Centre, RingRadius, paint);
    }

    void PaintKnob(Painter painter, SKPoint centre, Color color)
    {
        var radius = KnobRadius + (IsPressed ? 4 : IsHovered ? 2 : 0);
        painter.Disc(centre, radius + 4, Color.Black.WithAlpha(0.35f));
        painter.Disc(centre, radius, color);
        painter.Ring(centre, radius, Color.White, width: 4);
    }
}
