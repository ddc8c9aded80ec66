/*
 * Offers the designs of a kit layer by number, each with a small picture drawn when it is first
 * asked for. Row 0 is "none" and row n the nth design, and the same number serves as the coat's
 * type in the picture. The options are built once per dropdown, so a design added to KitManager's
 * lists later does not appear in it.
 */
using Kalvora.App.Common;
using Kalvora.Game.Editing;
using SkiaSharp;

namespace Kalvora.App.Editor;

/// <summary>The designs of one kit layer, each with a picture of it on a plain shirt.</summary>
sealed class DesignDropdown : Dropdown
{
    const float SampleSide = 84;
    const int SamplePixels = 168;

    static readonly KitLayers Plain = default(KitLayers) with { Main = Color.FromRgb(0xE4EAF4) };
    static readonly Color Ink = Color.FromRgb(0xD62839);

    static readonly SKRect WholeShirt = SKRect.Create(Shapes.Size, Shapes.Size);
    /// <summary>
    /// Sections of the shirt's square, as left, top, width and height: the chest runs from 60 to
    /// 140 across and from 65 to 145 down.
    /// </summary>
    static readonly SKRect Chest = SKRect.Create(60, 65, 80, 80), Breast = SKRect.Create(63, 47, 26, 26);

    public DesignDropdown(KitLayer layer, Func<int> type, Action<int> setType)
        : this(layer, SetLayerDropdowns(layer), type, setType)
    {
    }

    /// <summary>
    /// Takes the finished options so that the list and the picture cache have the same length:
    /// three designs give four rows and four slots.
    /// </summary>
    DesignDropdown(KitLayer layer, string[] options, Func<int> type, Action<int> setType)
        : base(() => options, type, setType, SampleSide)
    {
        var samples = new Texture?[options.Length];
        PictureOf = design => samples[design] ??= Sample(layer, new(design, Ink));
    }

    static string[] SetLayerDropdowns(KitLayer layer) =>
        [Texts.None, .. DesignsOf(layer).Select((_, index) => $"{index + 1}")];

    /// <summary>
    /// Both pattern layers fall to the last case and share one list.
    /// </summary>
    static IReadOnlyList<Lazy<SKPath>> DesignsOf(KitLayer layer) => layer switch
    {
        KitLayer.Sleeves => KitManager.sleeves,
        KitLayer.Shoulders => KitManager.shoulders,
        KitLayer.Sides => KitManager.sides,
        KitLayer.Edges => KitManager.edges,
        KitLayer.Sponsor => KitManager.sponsors,
        KitLayer.KitMaker => KitManager.kitmakers,
        _ => KitManager.patterns,
    };

    /// <summary>The marks are shown from close by.</summary>
    static Texture Sample(KitLayer layer, KitLayers.Coat coat)
    {
        var (shirt, part) = layer switch
        {
            KitLayer.Sleeves => (Plain with { Sleeves = coat }, WholeShirt),
            KitLayer.Shoulders => (Plain with { Shoulders = coat }, WholeShirt),
            KitLayer.Sides => (Plain with { Sides = coat }, WholeShirt),
            KitLayer.Edges => (Plain with { Edges = coat }, WholeShirt),
            KitLayer.Sponsor => (Plain with { Sponsor = coat }, Chest),
            KitLayer.KitMaker => (Plain with { Maker = coat }, Breast),
            _ => (Plain with { Pattern = coat }, WholeShirt),
        };
        // Type 0 draws no design, so "none" shows the whole shirt even for the sponsor and the kit
        // maker.
        return KitMaker.Detail(shirt, coat.Type == 0 ? WholeShirt : part, SamplePixels);
    }
}
