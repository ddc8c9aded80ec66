/*
 * Restates each child element of an SVG drawing as path data, has Skia parse it, and writes the
 * segments back as absolute commands in one string. Shapes are parsed one at a time, so a path
 * that opens with a relative move does not start from the end of the shape before it. Only direct
 * children are read, and an element that PathData does not list, such as a group, throws.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Kalvora.Assets.Steps;

/// <summary>Joins the shapes of an SVG icon into one short path of absolute commands.</summary>
static class IconOutline
{
    public static string Of(XElement svg) => string.Concat(svg.Elements().Select(PathData).SelectMany(AbsoluteCommands));

    static string PathData(XElement shape)
    {
        // Null tells a missing attribute from a zero one, which lets a rectangle with only one
        // radius use it for both axes.
        float? Optional(string name) => (float?)shape.Attribute(name);
        float Value(string name) => Optional(name) ?? 0;

        return shape.Name.LocalName switch
        {
            "path" => $"{shape.Attribute("d")?.Value}",
            "polyline" => $"M{shape.Attribute("points")?.Value}",
            "polygon" => $"M{shape.Attribute("points")?.Value}Z",
            "line" => FormattableString.Invariant($"M{Value("x1")} {Value("y1")}L{Value("x2")} {Value("y2")}"),
            "circle" => Ellipse(Value("cx"), Value("cy"), Value("r"), Value("r")),
            "ellipse" => Ellipse(Value("cx"), Value("cy"), Value("rx"), Value("ry")),
            "rect" => Rectangle(
                SKRect.Create(Value("x"), Value("y"), Value("width"), Value("height")),
                Optional("rx") ?? Value("ry"),
                Optional("ry") ?? Value("rx")),
            var other => throw new InvalidDataException($"An icon cannot hold a <{other}>."),
        };
    }

    /// <summary>
    /// Drawn as two half turns, since an arc that ends where it starts draws nothing.
    /// </summary>
    static string Ellipse(float x, float y, float rx, float ry) =>
        FormattableString.Invariant($"M{x - rx} {y}A{rx} {ry} 0 0 1 {x + rx} {y}A{rx} {ry} 0 0 1 {x - rx} {y}Z");

    /// <summary>
    /// Radii are held to half the side, so that opposite corners cannot overlap: a box 10 wide with
    /// an rx of 8 gets 5.
    /// </summary>
    static string Rectangle(SKRect box, float rx, float ry)
    {
        (rx, ry) = (Math.Min(rx, box.Width / 2), Math.Min(ry, box.Height / 2));
        var arc = FormattableString.Invariant($"a{rx} {ry} 0 0 1");
        return string.Create(CultureInfo.InvariantCulture,
            $"M{box.Left + rx} {box.Top}H{box.Right - rx}{arc} {rx} {ry}V{box.Bottom - ry}{arc} {-rx} {ry}" +
            $"H{box.Left + rx}{arc} {-rx} {-ry}V{box.Top + ry}{arc} {rx} {-ry}Z");
    }

    static IEnumerable<string> AbsoluteCommands(string pathData)
    {
        using var path = SKPath.ParseSvgPathData(pathData) ?? throw new InvalidDataException($"Not a path: {pathData}");
        using var segments = path.CreateRawIterator();
        var points = new SKPoint[4];
        // Except after a Move, points[0] is where the previous segment ended, so the new points
        // begin at index 1.
        while (segments.Next(points) is var verb and not SKPathVerb.Done)
        {
            yield return verb switch
            {
                SKPathVerb.Move => Command('M', points[0]),
                SKPathVerb.Line => Command('L', points[1]),
                SKPathVerb.Quad => Command('Q', points[1..3]),
                SKPathVerb.Cubic => Command('C', points[1..4]),
                SKPathVerb.Conic => ArcAsCubic(points[0], points[1], points[2], segments.ConicWeight()),
                _ => "Z",
            };
        }
    }

    // Skia's own writer spends dozens of curves on an arc; at an icon's size one is as good.
    static string ArcAsCubic(SKPoint start, SKPoint corner, SKPoint end, float weight)
    {
        // A quarter circle has a weight of about 0.707, which gives 2.828 / 5.121 = 0.552: each
        // handle goes 55% of the way to the corner.
        var pull = 4 * weight / (3 * (1 + weight));
        SKPoint Handle(SKPoint from) => new(float.Lerp(from.X, corner.X, pull), float.Lerp(from.Y, corner.Y, pull));
        return Command('C', Handle(start), Handle(end), end);
    }

    static string Command(char letter, params SKPoint[] points) =>
        letter + string.Join(' ', points.Select(point => FormattableString.Invariant($"{point.X:0.##} {point.Y:0.##}")));
}
