/*
 * Copies a kit's colours and design numbers into a value that compares by content, which lets
 * KitView see when its composed picture is out of date and gives KitMaker all it paints except the
 * badge.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.App.Common;

/// <summary>A kit's colours and designs at one moment, from the lowest layer to the highest.</summary>
readonly record struct KitLayers(
    Color Main, KitLayers.Coat Pattern, KitLayers.Coat Pattern2, KitLayers.Coat Sleeves, KitLayers.Coat Shoulders,
    KitLayers.Coat Sides, KitLayers.Coat Edges, KitLayers.Coat Sponsor, KitLayers.Coat Maker)
{
    public static KitLayers Of(Kit kit) => new(
        kit.mainColour,
        new(kit.patternType, kit.patternColour),
        new(kit.patternType2, kit.patternColour2),
        new(kit.sleeveType, kit.sleeveColour),
        new(kit.shoulderType, kit.shoulderColour),
        new(kit.sideType, kit.sideColour),
        new(kit.edgeType, kit.edgeColour),
        new(kit.sponsorType, kit.sponsorColour),
        new(kit.kitMakerType, kit.kitMakerColour));

    /// <summary>
    /// Type counts from 1 in the matching KitManager list; KitMaker paints nothing for 0 or a
    /// number past the end.
    /// </summary>
    public readonly record struct Coat(int Type, Color Colour);
}
