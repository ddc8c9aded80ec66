using Kalvora.Game.Localisation;

namespace Kalvora.Game.Configuration;

/// <summary>The flag that stands for each language.</summary>
public static class LanguageFlags
{
    /// <summary>The nation whose flag it is, in the order of <see cref="Language.Codes"/>.</summary>
    static readonly int[] NationIds = [56, 65, 26, 175, 70, 92, 87, 157, 152, 189, 95, 195, 38, 86, 173, 182, 15, 161, 135, 48];

    public static Texture Flags(int column) => Assets.Texture($"flags/{NationIds[column]}.png");
}
