using Kalvora.Game.Foundation;

namespace Kalvora.App.Common;

/// <summary>A team's flag, or any other, in a box of four by three. An empty slot shows a blank patch.</summary>
public sealed class Flag : Picture
{
    public Flag(Func<Texture?> texture, float height = 40)
        : base(texture)
    {
        (Width, Height, Radius, Edge) = (height * 4 / 3, height, Math.Clamp(height / 8, 4, 12), Color.White.WithAlpha(0.12f));
        Background = new(() => texture() is null ? Theme.Track : Color.Clear);
    }

    public Flag(Func<Team?> team, float height = 40)
        : this(() => team() is { id: not 0 } placed ? placed.image : null, height)
    {
    }
}
