namespace Kalvora.Game.Foundation;

/// <summary>The designs of a kit's edge layer: the collar, the cuffs and the hem. The record files hold the numbers.</summary>
public enum EdgeDesign
{
    None,
    CrewNeck,
    VNeck,
    Polo,
    CrewNeckAndCuffs,
    VNeckAndCuffs,
    FullTrim,
}
