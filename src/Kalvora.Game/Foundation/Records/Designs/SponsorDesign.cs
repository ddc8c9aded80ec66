namespace Kalvora.Game.Foundation;

/// <summary>The invented sponsors. The record files hold the numbers.</summary>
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
