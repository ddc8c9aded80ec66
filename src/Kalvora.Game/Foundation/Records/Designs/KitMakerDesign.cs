namespace Kalvora.Game.Foundation;

/// <summary>The marks of the invented kit makers. The record files hold the numbers.</summary>
public enum KitMakerDesign
{
    None,
    Bolt,
    Orbit,
    Spark,
    Hexagon,
    Pennant,
    Arch,
}
