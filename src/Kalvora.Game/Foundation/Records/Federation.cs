namespace Kalvora.Game.Foundation;

/// <summary>A group of teams, such as a continent.</summary>
public sealed class Federation(string name, int id, Texture? logo)
{
    public string name { get; set; } = name;

    /// <summary>The index that <see cref="Team.federation"/> holds.</summary>
    public int id { get; set; } = id;

    public Texture? logo { get; set; } = logo;

    /// <summary>Where a federation's logo is kept, without the extension.</summary>
    public static string ImagePathOf(int index) => FormattableString.Invariant($"{FileLocator.GeneralImagesPath}/{index}");
}
