namespace Kalvora.Game.Foundation;

/// <summary>The designs of a kit's sleeve layer. The record files hold the numbers.</summary>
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
