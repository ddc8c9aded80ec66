using System.Text.RegularExpressions;

namespace Kalvora.Game.Configuration;

/// <summary>A work of others that comes with the game, and the name of its file among the licences.</summary>
public sealed partial record Attribution(string Name, string Licence, string FileName)
{
    const string OpenFont = "SIL Open Font License 1.1";

    public static IReadOnlyList<Attribution> Fonts { get; } =
    [
        new("Inter", OpenFont, "Inter"),
        .. new[] { "Arabic", "Bengali", "Devanagari", "JP", "KR", "SC", "Thai" }
            .Select(script => new Attribution($"Noto Sans {script}", OpenFont, $"NotoSans{script}")),
        new("Noto Emoji", OpenFont, "NotoEmoji"),
    ];

    public static IReadOnlyList<Attribution> Pictures { get; } =
    [
        new("flag-icons", "MIT", "flag-icons"),
        new("region-flags", "Public domain", "region-flags"),
        new("Lucide", "ISC, MIT", "Lucide"),
    ];

    public static IReadOnlyList<Attribution> Data { get; } =
    [
        new("Unicode CLDR", "Unicode License v3", "CLDR"),
        new("martj42/international_results", "CC0 1.0", "international_results"),
    ];

    public static IReadOnlyList<Attribution> Libraries { get; } =
    [
        new(".NET", "MIT", "dotnet"),
        new("SkiaSharp, HarfBuzzSharp", "MIT", "SkiaSharp"),
        new("Skia, HarfBuzz, …", "BSD 3-Clause, Old MIT, …", "Skia"),
        new("raylib, Raylib-cs", "zlib", "raylib"),
    ];

    /// <summary>A line of the file, or as many of its words as fit into a hundred columns.</summary>
    [GeneratedRegex(@"(?<line>.{0,100})( |\n)|(?<line>.{1,100})")]
    private static partial Regex Line { get; }

    public IReadOnlyList<string> ReadLines()
    {
        var text = Assets.Text($"licences/{FileName}.txt").ReplaceLineEndings("\n").Replace('\t', ' ');
        return [.. Line.Matches(text).Select(match => match.Groups["line"].Value)];
    }
}
