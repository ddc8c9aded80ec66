/*
 * Turns each design enum into a read-only list of lazily built paths, which KitMaker indexes with
 * the numbers stored in a kit. The paths are shared by all drawings for as long as the program
 * runs.
 */
using Kalvora.Game.Foundation;
using SkiaSharp;

namespace Kalvora.App.Common;

/// <summary>The designs of each kit layer, each made on first use. Layer type k is entry k - 1; type 0 is no design.</summary>
public static class KitManager
{
    public static IReadOnlyList<Lazy<SKPath>> patterns { get; } = Library<PatternDesign>(PatternArt.Of);

    public static IReadOnlyList<Lazy<SKPath>> sleeves { get; } = Library<SleeveDesign>(TrimArt.Of);

    public static IReadOnlyList<Lazy<SKPath>> shoulders { get; } = Library<ShoulderDesign>(TrimArt.Of);

    public static IReadOnlyList<Lazy<SKPath>> sides { get; } = Library<SideDesign>(TrimArt.Of);

    public static IReadOnlyList<Lazy<SKPath>> edges { get; } = Library<EdgeDesign>(TrimArt.Of);

    public static IReadOnlyList<Lazy<SKPath>> sponsors { get; } = Library<SponsorDesign>(MarkArt.Of);

    public static IReadOnlyList<Lazy<SKPath>> kitmakers { get; } = Library<KitMakerDesign>(MarkArt.Of);

    /// <summary>
    /// GetValues sorts by value and Skip drops the lowest, so entry k - 1 is value k only while the
    /// values run 0, 1, 2 without gaps or duplicates. With 0, 1, 3, type 2 would draw design 3.
    /// </summary>
    static Lazy<SKPath>[] Library<TDesign>(Func<TDesign, SKPath> shapeOf) where TDesign : struct, Enum =>
        [.. Enum.GetValues<TDesign>().Skip(1).Select(design => new Lazy<SKPath>(() => shapeOf(design)))];
}
