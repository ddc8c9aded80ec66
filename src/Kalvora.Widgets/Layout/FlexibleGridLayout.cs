/*
 * Lays visible children out in cells of one size, filling each row before the next. Measuring and
 * placing both begin with CountCells, which derives rows and columns from the fit type and the
 * number of visible children. A fitted axis then takes its cell size from the room or the
 * children, and any other axis takes it from cellSize.
 */
using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>Fits its children into equal cells, row by row.</summary>
public class FlexibleGridLayout : Widget
{
    public FlexibleGridLayout(params IEnumerable<Widget> children) => SetChildren(children);

    public enum FitType
    {
        Uniform,
        Width,
        Height,
        FixedRows,
        FixedColumns,
    }

    public FitType fitType { get; set; }

    public int rows { get; set; }

    public int columns { get; set; }

    /// <summary>The size of a cell along an axis that is not fitted.</summary>
    public SKSize cellSize { get; set; }

    public SKSize spacing { get; set; } = new(Theme.Gap, Theme.Gap);

    public bool fitX { get; set; }

    public bool fitY { get; set; }

    /// <summary>As many rows as columns.</summary>
    public bool keepRatio { get; set; }

    List<Widget> Shown => [.. Children.Where(child => child.IsVisible)];

    protected override SKSize MeasureContent(float maxWidth)
    {
        CountCells();
        var width = fitX ? FittedWidth(maxWidth) : cellSize.Width;
        // The height is measured at the cell's width, not the grid's, because a child that wraps
        // grows higher in a narrow cell.
        var height = fitY ? base.MeasureContent(width).Height : cellSize.Height;
        return new SKSize(Span(width, columns, spacing.Width), Span(height, rows, spacing.Height));
    }

    protected override void PlaceChildren(SKRect box)
    {
        CountCells();
        var width = fitX ? Fit(box.Width, columns, spacing.Width) : cellSize.Width;
        var height = fitY ? Fit(box.Height, rows, spacing.Height) : cellSize.Height;
        foreach (var (index, child) in Shown.Index())
        {
            // With 3 columns, index 4 lands in row 1, column 1. The lower limit of 1 avoids a
            // division by zero.
            var (row, column) = Math.DivRem(index, Math.Max(1, columns));
            var left = box.Left + (width + spacing.Width) * column;
            var top = box.Top + (height + spacing.Height) * row;
            child.Place(SKRect.Create(left, top, width, height));
        }
    }

    /// <summary>
    /// Three cells in 1000 with gaps of 20 get (1000 - 40) / 3 = 320 each; Span goes the other way,
    /// from 320 back to 1000.
    /// </summary>
    static float Fit(float length, int cells, float gap) => Math.Max(0, length - gap * (cells - 1)) / Math.Max(1, cells);

    static float Span(float cell, int cells, float gap) => Math.Max(0, (cell + gap) * cells - gap);

    /// <summary>A cell's share of the width; where there is no limit, that of the widest child.</summary>
    float FittedWidth(float maxWidth) =>
        float.IsFinite(maxWidth) ? Fit(maxWidth, columns, spacing.Width) : base.MeasureContent(maxWidth).Width;

    /// <summary>
    /// Writes its results into the public properties, so for Uniform, Width and Height it replaces
    /// whatever a caller set in rows, columns, fitX and fitY.
    /// </summary>
    void CountCells()
    {
        var count = Shown.Count;
        int Needed(int across) => (count + Math.Max(1, across) - 1) / Math.Max(1, across);

        if (fitType is FitType.Uniform or FitType.Width or FitType.Height)
        {
            fitX = fitY = true;
            rows = columns = (int)Math.Ceiling(Math.Sqrt(count));
        }

        // The order matters, as columns are counted from the new rows. Ten children under Uniform
        // start at 4 by 4, then need 3 rows, and 3 rows need 4 columns.
        if (fitType is FitType.Uniform or FitType.Width or FitType.FixedColumns)
            rows = Needed(columns);
        if (fitType is FitType.Uniform or FitType.Height or FitType.FixedRows)
            columns = Needed(rows);
        if (keepRatio)
            rows = columns = Math.Max(rows, columns);
    }
}
