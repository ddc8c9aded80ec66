using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>A shift, a scale about the middle and an opacity, with which a widget is drawn.</summary>
public readonly record struct Pose(SKPoint Offset, float Scale, float Opacity)
{
    public static Pose Rest => new(SKPoint.Empty, Scale: 1, Opacity: 1);

    /// <summary>Sets the canvas up for the pose and returns the count to restore it to, if anything was set.</summary>
    internal int? Apply(SKCanvas canvas, SKRect bounds)
    {
        if (this == Rest)
            return null;

        using var fading = new SKPaint { Color = Color.White.WithAlpha(Opacity) };
        var count = Opacity < 1 ? canvas.SaveLayer(fading) : canvas.Save();
        canvas.Translate(Offset);
        canvas.Scale(Scale, Scale, bounds.MidX, bounds.MidY);
        return count;
    }
}
