using System.Runtime.CompilerServices;

namespace Kalvora.Game.Database;

/// <summary>The two colours of a generated kit.</summary>
static class KitColours
{
    const int PaletteSize = 5;
    const int PixelStep = 10;
    const int FourthKit = 3;

    static readonly Color Lime = new(0.54f, 1, 0.46f);
    static readonly Color Purple = new(0.407f, 0, 0.57f);
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Peach = new(1, 0.745f, 0.62f);

    /// <summary>Many teams may share a picture, such as the stand-in flag of thousands of teams added by hand.</summary>
    static readonly ConditionalWeakTable<Texture, IReadOnlyList<Color>> palettes = [];

    /// <summary>A flag that is all white gives a white kit with black trim, and the reverse as its second.</summary>
    public static (Color Main, Color Accent) FromFlag(Texture flag, int type)
    {
        var palette = palettes.GetValue(flag, picture => Palette.Of(picture, PaletteSize, PixelStep));
        if (palette.Count == 0)
            return type == 0 ? (Color.White, Color.Black) : (Color.Black, Color.White);

        Color Entry(int index) => palette[Math.Clamp(index, 0, palette.Count - 1)];
        return (Entry(type + 1), Entry(type));
    }

    public static (Color Main, Color Accent) AtRandom(int type)
    {
        var main = Rng.Pick([Lime, Purple, type == FourthKit ? Color.Black : Color.White]);
        return (main, Rng.Pick([main == Color.Black ? Color.White : Color.Black, Red, Peach, Color.White]));
    }
}
