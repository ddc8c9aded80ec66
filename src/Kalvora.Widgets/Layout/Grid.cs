namespace Kalvora.Widgets;

/// <summary>A grid of some equal columns that fills its width; every row is as high as the highest child.</summary>
public sealed class Grid : FlexibleGridLayout
{
    public Grid(int columns, params IEnumerable<Widget> children)
        : base(children)
    {
        fitType = FitType.FixedColumns;
        this.columns = columns;
        fitX = true;
        fitY = true;
    }
}
