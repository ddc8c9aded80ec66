/*
 * Reads the outlines of the icons from a tab-separated file once, then parses each into a path
 * when it is first asked for and keeps it.
 */
using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>The outlines of the icons, to be stroked in a square of <see cref="Size"/>.</summary>
public static class IconPaths
{
    public const float Size = 24;
    public const float StrokeWidth = 2;

    static readonly Dictionary<Icon, SKPath> parsed = [];
    /// <summary>
    /// Names lose their hyphens and match in any case, so that enum names can find them; of names
    /// that become equal, the first line wins.
    /// </summary>
    static readonly Dictionary<string, string> outlines = File.ReadLines(Assets.PathOf("icons/lucide.txt"))
        .Select(line => line.Split('\t'))
        .DistinctBy(parts => parts[0].Replace("-", ""))
        .ToDictionary(parts => parts[0].Replace("-", ""), parts => parts[1], StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The path is shared by later calls, so callers must not change or dispose of it. An icon
    /// without an outline throws.
    /// </summary>
    public static SKPath Of(Icon icon)
    {
        if (!parsed.TryGetValue(icon, out var path))
            parsed[icon] = path = SKPath.ParseSvgPathData(outlines[icon.ToString()]);
        return path;
    }
}
