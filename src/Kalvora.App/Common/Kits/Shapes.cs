using SkiaSharp;

namespace Kalvora.App.Common;

/// <summary>The few operations that the shirt and its designs are made with. All lie in a square of <see cref="Size"/>.</summary>
static class Shapes
{
    public const float Size = 200, Middle = Size / 2;

    public static SKPath Area(string svgPath) => SKPath.ParseSvgPathData(svgPath);

    public static SKPath Box(float left, float top, float right, float bottom) =>
        Area(FormattableString.Invariant($"M{left} {top}H{right}V{bottom}H{left}Z"));

    public static SKPath Disc(float x, float y, float radius) =>
        Area("M-1 0A1 1 0 0 0 1 0A1 1 0 0 0 -1 0Z").Under(SKMatrix.CreateScaleTranslation(radius, radius, x, y));

    /// <summary>The area that a pen of this width covers along a path.</summary>
    public static SKPath Line(string svgPath, float width)
    {
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width };
        return pen.GetFillPath(Area(svgPath));
    }

    /// <summary>Shapes that do not overlap, as one.</summary>
    public static SKPath Group(params IEnumerable<SKPath> shapes)
    {
        using var group = new SKPathBuilder();
        foreach (var shape in shapes)
            group.AddPath(shape);
        return group.Detach();
    }

    /// <summary>Copies of a shape at even steps in both directions, across the whole square.</summary>
    public static SKPath Repeated(this SKPath shape, float stepX, float stepY)
    {
        var reach = (int)(Size / Math.Max(stepX, stepY));
        return Group(Enumerable.Range(-reach, 2 * reach + 1).Select(step => shape.Moved(step * stepX, step * stepY)));
    }

    public static SKPath Moved(this SKPath shape, float x, float y) => shape.Under(SKMatrix.CreateTranslation(x, y));

    public static SKPath Mirrored(this SKPath shape) => shape.Under(SKMatrix.CreateScale(-1, 1, Middle, 0));

    public static SKPath OnBothSides(this SKPath shape) => shape.And(shape.Mirrored());

    public static SKPath And(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Union);

    public static SKPath Within(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Intersect);

    public static SKPath Without(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Difference);

    public static SKPath Under(this SKPath shape, SKMatrix matrix)
    {
        using var moved = new SKPathBuilder { FillType = shape.FillType };
        moved.AddPath(shape, matrix);
        return moved.Detach();
    }
}
