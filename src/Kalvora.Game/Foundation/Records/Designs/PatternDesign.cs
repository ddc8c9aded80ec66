namespace Kalvora.Game.Foundation;

/// <summary>The designs of a kit's two pattern layers. The record files hold the numbers.</summary>
public enum PatternDesign
{
    None,
    Stripes,
    Pinstripes,
    BroadStripes,
    Hoops,
    ThinHoops,
    Checks,
    Halves,
    Quarters,
    Sash,
    ChestBand,
    LowBand,
    CentreStripe,
    HeartStripe,
    Chevron,
    Cross,
    Diamonds,
    Zigzag,
    Halftone,
}
