using SkiaSharp;

namespace Kalvora.Game.Database;

/// <summary>Finds the main colours of a picture by median cut. White and transparent pixels are left out.</summary>
public static class Palette
{
    const int NearlyWhite = 250;
    const int NearlyOpaque = 128;

    /// <summary>Colours closer than this in every channel are shades of one.</summary>
    const int SameColour = 24;

    static readonly Func<SKColor, int>[] Channels = [pixel => pixel.Red, pixel => pixel.Green, pixel => pixel.Blue];

    /// <summary>The commonest first, from one pixel in <paramref name="quality"/>.</summary>
    public static IReadOnlyList<Color> Of(Texture picture, int maxColours, int quality)
    {
        var shades = picture.ReadPixels().Where((pixel, index) => index % quality == 0 && Counts(pixel)).CountBy(pixel => pixel);
        List<Box> boxes = [new([.. shades.Select(shade => new Shade(shade.Key, shade.Value))])];
        while (boxes.Count < maxColours && boxes.Where(box => box.CanBeCut).MaxBy(box => box.Spread) is { } widest)
        {
            boxes.Remove(widest);
            boxes.AddRange(widest.Cut());
        }

        return [.. boxes.Where(box => box.Pixels > 0).OrderByDescending(box => box.Pixels).Select(box => box.Commonest)];
    }

    static bool Counts(SKColor pixel) =>
        pixel.Alpha >= NearlyOpaque && Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue)) <= NearlyWhite;

    sealed record Shade(SKColor Colour, int Pixels);

    /// <summary>A part of the colour cube and the shades in it.</summary>
    sealed class Box(Shade[] shades)
    {
        public int Pixels { get; } = shades.Sum(shade => shade.Pixels);

        public bool CanBeCut => shades.Length > 1 && Channels.Max(Extent) > SameColour;

        /// <summary>How badly one colour stands for the box: the squared distances of its pixels from their mean.</summary>
        public double Spread => Channels.Sum(SpreadAlong);

        /// <summary>A colour that the picture really has, where a mean would be muddied by soft edges.</summary>
        public Color Commonest => Color.FromRgb((int)(uint)shades.MaxBy(shade => shade.Pixels)!.Colour);

        /// <summary>Cuts across the widest channel, halfway from the median to the far end so that no field is halved.</summary>
        public Box[] Cut()
        {
            var channel = Channels.Where(channel => Extent(channel) > SameColour).MaxBy(SpreadAlong)!;
            Shade[] sorted = [.. shades.OrderBy(shade => channel(shade.Colour))];
            var passed = 0;
            var median = channel(sorted.First(shade => (passed += shade.Pixels) * 2 >= Pixels).Colour);
            var (low, high) = (channel(sorted[0].Colour), channel(sorted[^1].Colour));
            var cut = (median + (median - low > high - median ? low : high)) / 2;
            var below = sorted.Count(shade => channel(shade.Colour) <= cut);
            return [new(sorted[..below]), new(sorted[below..])];
        }

        int Extent(Func<SKColor, int> channel) =>
            shades.Max(shade => channel(shade.Colour)) - shades.Min(shade => channel(shade.Colour));

        double SpreadAlong(Func<SKColor, int> channel)
        {
            var mean = shades.Sum(shade => (double)channel(shade.Colour) * shade.Pixels) / Pixels;
            return shades.Sum(shade => Math.Pow(channel(shade.Colour) - mean, 2) * shade.Pixels);
        }
    }
}
