/*
 * Builds sponsor and kit maker marks as vector paths, already placed on the chest. Each Of method
 * chooses a design's shape, made of lettering, outlines or both, and Fit scales and moves it into
 * a fixed rectangle. A design can therefore be drawn at any size, but its parts must agree with
 * each other.
 */
using Kalvora.Game.Foundation;
using SkiaSharp;
using static Kalvora.App.Common.Shapes;

namespace Kalvora.App.Common;

/// <summary>The marks of the invented sponsors and kit makers, each in its place on the chest.</summary>
static class MarkArt
{
    /// <summary>
    /// Matters only in relation to the outlines drawn around a word, since Fit rescales the whole.
    /// </summary>
    const float LetterSize = 20;

    static readonly SKRect SponsorPlace = new(65, 88, 135, 122), MakerPlace = new(69, 54, 83, 66);
    static readonly SKTypeface Lettering = SKTypeface.FromFile(Assets.PathOf("fonts/Inter-Bold.ttf"));

    public static SKPath Of(SponsorDesign design) => Fit(SponsorPlace, design switch
    {
        SponsorDesign.Kalvora => Word("KALVORA"),
        SponsorDesign.Orvanta => Group(Word("orvanta"), Area("M-11 -19Q-11 -38 12 -38Q12 -19 -6 -19L3 -30Z")),
        SponsorDesign.Zelquo => Area("M-42 -21H50L42 7H-50Z").Without(Word("ZELQUO", slant: -0.25f)),
        SponsorDesign.Brimwave => Group(Word("brimwave"), Line("M-45 10q11.25 -8 22.5 0t22.5 0t22.5 0t22.5 0", 3.5f)),
        SponsorDesign.Tervik => Group(Word("TERVIK"), Area("M-24 -19l15 -18l8 9l8 -13l17 22Z")),
        SponsorDesign.Nuvoli =>
            Group(Word("nuvoli", slant: -0.2f), Line("M-26 -23H26a16 16 0 0 1 0 32H-26a16 16 0 0 1 0 -32Z", 2.5f)),
        _ => new(),
    });

    /// <summary>
    /// In Orbit, a disc of 6 is cut from the ring before one of 4 is added at the same point, which
    /// leaves a clear gap of 2 around it.
    /// </summary>
    public static SKPath Of(KitMakerDesign design) => Fit(MakerPlace, design switch
    {
        KitMakerDesign.Bolt => Area("M14 0L0 13H9L6 22L21 8H11Z"),
        KitMakerDesign.Orbit => Disc(0, 0, 10).Without(Disc(0, 0, 6.5f)).Without(Disc(8, -7, 6)).And(Disc(8, -7, 4)),
        KitMakerDesign.Spark => Area("M0 -10Q2 -2 12 0Q2 2 0 10Q-2 2 -12 0Q-2 -2 0 -10Z"),
        KitMakerDesign.Hexagon => Area("M-11 0L-5.5 -9.5H5.5L11 0L5.5 9.5H-5.5Z").Without(Line("M-7 12L3 -12", 2.5f)),
        KitMakerDesign.Pennant => Area("M4 0H24L17 6L21 12H7L5 20H0Z"),
        KitMakerDesign.Arch => Group(Line("M-10 8V0a10 10 0 0 1 20 0V8", 4), Disc(0, 3, 4)),
        _ => new(),
    });

    /// <summary>Centred on the origin, and standing on it.</summary>
    static SKPath Word(string text, float slant = 0)
    {
        using var font = new SKFont(Lettering, LetterSize, skewX: slant) { Subpixel = true, LinearMetrics = true };
        var letters = font.GetTextPath(text);
        // Centres the visible letters, and leaves the baseline at y 0, so outlines with a negative
        // y stand above it.
        return letters.Moved(-letters.TightBounds.MidX, 0);
    }

    static SKPath Fit(SKRect place, SKPath mark)
    {
        var bounds = mark.TightBounds;
        // The smaller ratio keeps the proportions: a mark of 140 by 34 in the sponsor's 70 by 34
        // is halved to 70 by 17.
        var scale = Math.Min(place.Width / bounds.Width, place.Height / bounds.Height);
        // Scaling works from the origin, so the mark is centred there first and moved to its place
        // last.
        return mark.Moved(-bounds.MidX, -bounds.MidY).Under(SKMatrix.CreateScale(scale, scale)).Moved(place.MidX, place.MidY);
    }
}
