namespace Kalvora.App.Editor;

/// <summary>A figure or a word under its caption, one of several that share a row.</summary>
sealed class FactTile : Column
{
    public FactTile(string caption, Func<string> value)
        : base(new Caption(caption) { TextAlign = Align.Center }, new Heading(value) { Size = 34, TextAlign = Align.Center })
    {
        (Background, Radius, Padding) = (Theme.Row, Theme.RowRadius, (Theme.Gap, 0));
        (Gap, Grow, Height, Justify) = (4, 1, 120, Align.Center);
    }
}
