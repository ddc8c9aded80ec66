using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>The opaque ground of a screen, with its glow at the top.</summary>
public sealed class Ground : Widget
{
    const float GlowHeight = 420;

    /// <summary>A gradient over so wide an area is slow to draw; a small picture of it, stretched, looks the same.</summary>
    static readonly Texture Glow = Texture.Draw(width: 512, height: 256, canvas =>
    {
        SKColor[] fading = [Theme.Glow, Theme.Glow.Mix(Theme.Ground, 0.65f), Theme.Ground];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(256, 0), radius: 256, fading, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    public Ground(params IEnumerable<Widget> children) => SetChildren(children);

    /// <summary>A picture to show, dimmed, in place of the plain ground.</summary>
    public Func<Texture?>? Backdrop { get; init; }

    protected override bool CatchesPointer => true;

    protected override void PaintContent(Painter painter)
    {
        if (Backdrop?.Invoke() is { } picture)
        {
            painter.Canvas.DrawImage(Backdrops.Prepared(picture).Image, Bounds, SKSamplingOptions.Default);
            return;
        }

        painter.Canvas.DrawColor(Theme.Ground);
        painter.Canvas.DrawImage(Glow.Image, Bounds with { Bottom = Bounds.Top + GlowHeight }, SKSamplingOptions.Default);
    }
}
