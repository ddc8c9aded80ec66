using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>Keeps the latest backdrops dimmed and cut to the window's pixels: scaling one for each picture is slow.</summary>
static class Backdrops
{
    /// <summary>Two pages show at once while one fades in.</summary>
    const int Kept = 2;

    const float Dimming = 0.7f;

    static readonly List<(Texture Source, Texture Prepared)> Latest = [];

    public static Texture Prepared(Texture source)
    {
        var size = Stage.WindowSize;
        foreach (var (known, prepared) in Latest)
        {
            if (known == source && prepared.Image.Info.Size == size)
                return prepared;
        }

        if (Latest.Count == Kept)
        {
            Latest[0].Prepared.Image.Dispose();
            Latest.RemoveAt(0);
        }

        Latest.Add((source, Prepare(source, size)));
        return Latest[^1].Prepared;
    }

    static Texture Prepare(Texture source, SKSizeI size)
    {
        var format = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(format);
        using var painter = new Painter(surface.Canvas);
        var window = SKRect.Create(size);
        surface.Canvas.Clear(Theme.Ground);
        painter.Texture(source, window.AspectFill(new SKSize(source.Width, source.Height)), window);
        painter.Fill(window, Theme.Ground.WithAlpha(Dimming));
        return new Texture(surface.Snapshot());
    }
}
