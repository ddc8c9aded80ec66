using SkiaSharp;
using static Kalvora.Assets.Stadium.Brushes;

namespace Kalvora.Assets.Stadium;

/// <summary>A floodlit ground at night, with an empty sky in the middle for a title to stand on.</summary>
static class NightStadium
{
    const int Seed = 1930, Stars = 260;
    const uint Night = 0x07142B;

    public static SKBitmap Render()
    {
        // Dark gradients show bands at eight bits, so the layers add up in floating point and are dithered once.
        var size = new SKImageInfo((int)Camera.Frame.Width, (int)Camera.Frame.Height);
        using var surface = SKSurface.Create(size.WithColorType(SKColorType.RgbaF16));
        Paint(surface.Canvas, new Random(Seed));

        var picture = new SKBitmap(size);
        using var canvas = new SKCanvas(picture);
        using var dither = new SKPaint { IsDither = true };
        canvas.DrawSurface(surface, SKPoint.Empty, dither);
        return picture;
    }

    static void Paint(SKCanvas canvas, Random random)
    {
        PaintSky(canvas, random);
        Floodlights.PaintMasts(canvas);
        Pitch.Paint(canvas);
        Stands.Paint(canvas, random);
        Pitch.PaintGoal(canvas);
        Floodlights.PaintLight(canvas);
        canvas.Wash(860, Camera.Frame.Bottom, Rgb(Night, 0), Rgb(Night, 0.8f));
    }

    static void PaintSky(SKCanvas canvas, Random random)
    {
        canvas.Wash(0, Camera.Horizon, Rgb(0x040C1D), Rgb(Night), Rgb(0x0D2348));
        canvas.Glow(new(Camera.Frame.MidX, 680), 1300, 520, Rgb(0x1F5FD1, 0.34f));
        for (var star = 0; star < Stars; star++)
        {
            var depth = random.NextSingle();
            var place = new SKPoint(random.NextSingle() * Camera.Frame.Width, depth * 460);
            canvas.Dot(place, 0.5f + 0.7f * random.NextSingle(), Rgb(0xC9DAF7, 0.55f * (1 - depth) * random.NextSingle()));
        }
    }
}
