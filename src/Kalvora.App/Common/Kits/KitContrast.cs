using SkiaSharp;

namespace Kalvora.App.Common;

/// <summary>Keeps dark kits from vanishing on the dark cards.</summary>
public static class KitContrast
{
    /// <summary>The lightness, from 0 to 100, below which a colour is lost on a card.</summary>
    const float LeastLightness = 42;
    const float StrongestLight = 0.42f;

    static readonly Color Light = Color.FromRgb(0xA9C4F2);

    /// <summary>The colour, made lighter in the same hue if it is too dark.</summary>
    public static Color Legible(Color colour)
    {
        ((SKColor)colour).ToHsl(out var hue, out var saturation, out var lightness);
        var legible = SKColor.FromHsl(hue, saturation, LeastLightness);
        return lightness < LeastLightness ? Color.FromBytes(legible.Red, legible.Green, legible.Blue) : colour.WithAlpha(1);
    }

    /// <summary>Lights the ground behind a shirt: the darker the shirt, the more.</summary>
    public static void PaintSpotlight(Painter painter, SKRect square, Color shirt)
    {
        var darkness = Math.Clamp((0.8f - Math.Max(shirt.R, Math.Max(shirt.G, shirt.B))) / 0.4f, 0, 1);
        if (darkness == 0)
            return;

        var (light, radius) = (Light.WithAlpha(StrongestLight * darkness), square.Width * 0.62f);
        SKColor[] fading = [light, light.WithAlpha(light.A * 0.7f), light.WithAlpha(light.A * 0.18f), light.WithAlpha(0)];
        var centre = new SKPoint(square.MidX, square.MidY);
        painter.Fill(
            SKRect.Create(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius),
            SKShader.CreateRadialGradient(centre, radius, fading, [0, 0.45f, 0.78f, 1], SKShaderTileMode.Clamp));
    }
}
