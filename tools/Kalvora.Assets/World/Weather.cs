namespace Kalvora.Assets.World;

/// <summary>A stadium's weather, in the order of the game's weather texts.</summary>
enum Weather
{
    Clear,
    Sunny,
    Cloudy,
    Overcast,
    Rainy,
    Drizzle,
    Snowy,
    Stormy,
    Foggy,
    Tornados,
    Sandstorms,
    Blizzards,
    Thunderstorms,
}
