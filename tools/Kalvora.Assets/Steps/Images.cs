/*
 * Renders the SVG drawings to PNG at fixed sizes, and saves the night stadium as the background
 * picture.
 */
using System.Xml.Linq;
using Kalvora.Assets.Stadium;
using SkiaSharp;

namespace Kalvora.Assets.Steps;

/// <summary>The fallback pictures, the program's icon and the federations' logos.</summary>
static class Images
{
    /// <summary>
    /// Ids run from 0 to 6, and each needs its own SVG, or loading fails. Past sides use federation
    /// 0.
    /// </summary>
    const int Federations = 7;

    static readonly SKSizeI Square = new(256, 256);

    public static void Build()
    {
        // The fallback takes its size from Flags, so it matches the real flags.
        Convert("Images/backup-flag.svg", "images/backup-flag.png", Flags.Size);
        Convert("Images/backup-face.svg", "images/backup-face.png", Square);
        Convert("Images/app-icon.svg", "images/app-icon.png", Square);
        for (var id = 0; id < Federations; id++)
            Convert($"Federations/{id}.svg", $"federations/{id}.png", Square);

        using var background = NightStadium.Render();
        Pictures.Save(background, "images/backup-background.jpg");
    }

    static void Convert(string art, string output, SKSizeI size)
    {
        using var picture = Pictures.Render(XElement.Load(Paths.Art(art)), size);
        Pictures.Save(picture, output);
    }
}
