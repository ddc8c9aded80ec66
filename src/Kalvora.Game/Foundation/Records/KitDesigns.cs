namespace Kalvora.Game.Foundation;

// The record files hold these numbers, so a new design goes at the end of its list.

/// <summary>The designs of a kit's two pattern layers.</summary>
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

/// <summary>The designs of a kit's sleeve layer.</summary>
public enum SleeveDesign
{
    None,
    Full,
    Raglan,
    Half,
    Armband,
    Hooped,
    Single,
}

/// <summary>The designs of a kit's shoulder layer.</summary>
public enum ShoulderDesign
{
    None,
    Yoke,
    Stripe,
    TwinLines,
    Seams,
    Epaulettes,
    Wings,
}

/// <summary>The designs of a kit's side layer.</summary>
public enum SideDesign
{
    None,
    Panels,
    Piping,
    Wedges,
    Curves,
    Slashes,
}

/// <summary>The designs of a kit's edge layer: the collar, the cuffs and the hem.</summary>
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

/// <summary>The invented sponsors.</summary>
public enum SponsorDesign
{
    None,
    Kalvora,
    Orvanta,
    Zelquo,
    Brimwave,
    Tervik,
    Nuvoli,
}

/// <summary>The marks of the invented kit makers.</summary>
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
