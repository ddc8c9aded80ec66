using Kalvora.Game.Foundation;

namespace Kalvora.Assets.World;

/// <summary>The cloth colours that the kits in <c>identities.csv</c> are described with.</summary>
static class Dyes
{
    static readonly Dictionary<string, int> ByName = new()
    {
        ["white"] = 0xFFFFFF,
        ["grey"] = 0xA9AFB8,
        ["black"] = 0x1B1C20,
        ["red"] = 0xDC1F2E,
        ["crimson"] = 0xB5122B,
        ["maroon"] = 0x7B1734,
        ["pink"] = 0xF27BB0,
        ["orange"] = 0xFF7414,
        ["gold"] = 0xF7B91C,
        ["yellow"] = 0xFFDC1E,
        ["lime"] = 0x9BDE3C,
        ["green"] = 0x109648,
        ["forest"] = 0x0B5D3B,
        ["aqua"] = 0x1CB8C4,
        ["sky"] = 0x76B9EA,
        ["blue"] = 0x1E7BDB,
        ["azure"] = 0x1560CE,
        ["royal"] = 0x1A43B5,
        ["navy"] = 0x17275C,
        ["purple"] = 0x6A35B0,
    };

    public static Color Named(string name) => Color.FromRgb(ByName[name]);

    /// <summary>One of the named colours that cannot be mistaken for any of the others.</summary>
    public static Color ApartFrom(Color[] others, params string[] names) =>
        Rng.Pick([.. names.Select(Named).Where(color => !others.Any(other => AreAlike(color, other)))]);

    public static bool AreAlike(Color a, Color b) => ColorHelper.ColorsAreClose([a, b], threshold: 0.6f);

    /// <summary>Black or white, whichever reads better on the colour.</summary>
    public static Color InkOn(Color color) => Named(Brightness(color) > 0.55f ? "black" : "white");

    /// <summary>Another hue is not enough for letters: green on red is as bright as its ground.</summary>
    public static bool ReadsOn(Color ink, Color ground) => Math.Abs(Brightness(ink) - Brightness(ground)) >= 0.25f;

    static float Brightness(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
}
