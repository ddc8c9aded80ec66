namespace Kalvora.Game.Foundation;

/// <summary>The designs of a kit's shoulder layer. The record files hold the numbers.</summary>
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
