namespace Kalvora.Game.Editing;

/// <summary>The parts of a kit that have a colour of their own.</summary>
public enum KitLayer
{
    Pattern,
    Sleeves,
    Shoulders,
    Sides,
    Edges,
    Sponsor,
    KitMaker,
    Pattern2,
    Main,
}
