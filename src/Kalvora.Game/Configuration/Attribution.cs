namespace Kalvora.Game.Configuration;

/// <summary>A work of others that comes with the game, and the name of its file among the licences if it has one.</summary>
public sealed record Attribution(string Name, string Licence, string? FileName = null)
{
    const string OpenFont = "SIL Open Font License 1.1";

    public static IReadOnlyList<Attribution> Fonts { get; } =
    [
        new("Inter", OpenFont, "Inter"),
        .. new[] { "Arabic", "Bengali", "Devanagari", "JP", "KR", "SC", "Thai" }
            .Select(script => new Attribution($"Noto Sans {script}", OpenFont, $"NotoSans{script}")),
    ];

    public static IReadOnlyList<Attribution> Pictures { get; } =
    [
        new("flag-icons", "MIT", "flag-icons"),
        new("region-flags", "Public domain", "region-flags"),
        new("Lucide", "ISC", "Lucide"),
    ];

    public static IReadOnlyList<Attribution> Data { get; } =
    [
        new("Unicode CLDR", "Unicode License v3", "CLDR"),
        new("martj42/international_results", "CC0 1.0"),
    ];

    public static IReadOnlyList<Attribution> Libraries { get; } =
    [
        new(".NET", "MIT"),
        new("Skia", "BSD 3-Clause"),
        new("SkiaSharp, HarfBuzzSharp", "MIT"),
        new("HarfBuzz", "Old MIT"),
        new("raylib, Raylib-cs", "zlib"),
        new("Svg.Skia", "MIT"),
    ];

    public bool HasText => FileName is not null;

    public string ReadText() => Assets.Text($"licences/{FileName}.txt").ReplaceLineEndings("\n").Replace('\t', ' ');
}
