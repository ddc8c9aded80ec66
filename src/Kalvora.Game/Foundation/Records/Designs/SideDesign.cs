namespace Kalvora.Game.Foundation;

/// <summary>The designs of a kit's side layer. The record files hold the numbers.</summary>
public enum SideDesign
{
    None,
    Panels,
    Piping,
    Wedges,
    Curves,
    Slashes,
}
