using SkiaSharp;

namespace Kalvora.App.Screens;

/// <summary>Tiles in equal columns, close together.</summary>
sealed class TileGrid : Widget
{
    public TileGrid(int columns, params IEnumerable<Widget> tiles) =>
        SetChildren(new Grid(columns, tiles) { spacing = new SKSize(12, 12) });
}
