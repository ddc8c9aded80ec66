/*
 * Describes a ground by its name, capacity and usual weather, and finds its picture through the
 * team's id and its own. The weather is kept as an offset into a run of text ids, which gives both
 * its name and the number of conditions.
 */
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Foundation;

/// <summary>One of a team's grounds.</summary>
public sealed class Stadium() : TextureResource(ResourceType.Stadium)
{
    public const int MaxCapacity = 1_000_000;
    public const int WeatherConditions = TextId.WeatherThunderstorms - TextId.WeatherClear + 1;

    public Stadium(int teamID, int stadiumID, string name, int capacity, int weatherCon) : this() =>
        (this.teamID, id, this.name, this.capacity, weatherCondition) = (teamID, stadiumID, name, capacity, weatherCon);

    public Stadium(Stadium stadium)
        : this(stadium.teamID, stadium.id, stadium.name, stadium.capacity, stadium.weatherCondition) { }

    public string name { get; set; } = "";

    public int capacity { get; set; }

    public int teamID { get; set; }

    public int id { get; set; }

    /// <summary>From 0, clear, to 12, thunderstorms, in the order of the weather texts.</summary>
    public int weatherCondition { get; set; }

    /// <summary>
    /// Needs the weather texts to have consecutive ids in the same order: 0 gives WeatherClear and
    /// 12 gives WeatherThunderstorms.
    /// </summary>
    public int WeatherTextId => TextId.WeatherClear + weatherCondition;

    public override string ImagePath => FormattableString.Invariant($"{FileLocator.StadiumImagesPath}/{teamID}#{id}");

    public Texture? GetImage(bool cachedTexture = true) => GetTexture(ImagePath, cachedTexture);
}
