/*
 * Lays translucent light and dark shapes over a shirt that KitMaker has already coloured. The soft
 * relief is painted once into a texture that all shirts share, while the seams and the rim are
 * drawn afresh, so they stay sharp at any scale. DrawInside is separate because it must run
 * between the cloth and the collar. Callers must have scaled the canvas to the 200 units of
 * Shapes.
 */
using SkiaSharp;
using static Kalvora.App.Common.Shapes;
using static Kalvora.App.Common.ShirtCut;

namespace Kalvora.App.Common;

/// <summary>The light, folds and seams that make the flat drawing look like cloth, whatever its colours.</summary>
static class ShirtShading
{
    const int Pixels = 512;

    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Soft shading survives scaling, so it is blurred only once.</summary>
    static readonly Lazy<Texture> Relief = new(() => Texture.Draw(Pixels, Pixels, DrawRelief));

    /// <summary>
    /// The cuff seam lies about 6 units in and the hem seam 4.5, which is where the visible halves
    /// of TrimArt's cuff and hem trims end.
    /// </summary>
    static readonly SKPath Seams = Group(
        Line(Armhole, 0.7f).OnBothSides(),
        Line(Cuff, 0.6f).Moved(2.6f, -5.4f).Within(Sleeve).OnBothSides(),
        Line(Hem, 0.6f).Moved(0, -4.5f));

    public static void Draw(SKCanvas canvas)
    {
        canvas.DrawImage(Relief.Value.Image, SKRect.Create(Size, Size), new SKSamplingOptions(SKFilterMode.Linear));
        Fill(canvas, Seams, Dark(0.16f));

        // Keeps a dark shirt apart from a dark ground.
        using var rim = new SKPaint { Color = Light(0.22f), IsAntialias = true, IsStroke = true, StrokeWidth = 1.6f };
        // The stroke is centred on the outline and KitMaker's clip removes its outer half, so 0.8
        // units of it show.
        canvas.DrawPath(Outline, rim);
    }

    public static void DrawInside(SKCanvas canvas, SKPath opening, Color shade)
    {
        // The shade hides the cloth already painted across the neck before the second fill darkens
        // it.
        Fill(canvas, opening, shade);
        Fill(canvas, opening, Dark(0.3f));
    }

    static void DrawRelief(SKCanvas canvas)
    {
        // Set before any shape, so that shapes and blurs alike are in drawing units: a blur of 11
        // spreads over about 28 of the 512 pixels.
        canvas.Scale(Pixels / Size);
        Fill(canvas, Area("M66 44Q84 36 100 52Q92 90 84 150Q70 110 66 44Z"), Light(0.13f), blur: 11);
        Fill(canvas, Line("M76 20C58 27 40 30 24 66", 5).OnBothSides(), Light(0.17f), blur: 3.5f);
        Fill(canvas, Line(SideSeam, 13).OnBothSides(), Dark(0.26f), blur: 6);
        // Left unmirrored on purpose of the light: only the viewer's right of the body is
        // darkened, as if lit from the left.
        Fill(canvas, Line("M146 40C138 90 140 150 144 195", 14), Dark(0.13f), blur: 8);
        Fill(canvas, Line("M53 52L51 73L39 98", 7).OnBothSides(), Dark(0.3f), blur: 3.5f);
        Fill(canvas, Line(ShoulderLine, 4).OnBothSides(), Dark(0.2f), blur: 2.5f);
        Fill(canvas, Line(Hem, 10), Dark(0.14f), blur: 6);
        DrawFold(canvas, "M53 76Q62 92 76 101Q60 98 53 84Z");
        DrawFold(canvas, "M147 78Q138 100 120 114Q140 106 147 88Z");
        DrawFold(canvas, "M54 132Q72 156 104 168Q70 164 53 142Z");
        DrawFold(canvas, "M147 142Q136 166 112 182Q138 174 148 152Z");
        DrawFold(canvas, "M51 66Q40 62 30 50Q38 67 49 71Z");
        DrawFold(canvas, "M149 66Q160 62 170 50Q162 67 151 71Z");
    }

    static void DrawFold(SKCanvas canvas, string fold)
    {
        Fill(canvas, Area(fold), Dark(0.14f), blur: 2);
        // The same shape 5 units higher, in light, gives the dark crease a raised upper edge.
        Fill(canvas, Area(fold).Moved(0, -5), Light(0.1f), blur: 2);
    }

    static Color Dark(float strength) => new(0.02f, 0.03f, 0.1f, strength);

    static Color Light(float strength) => Color.White.WithAlpha(strength);

    static void Fill(SKCanvas canvas, SKPath shape, Color colour, float blur = 0)
    {
        // Without blur there is no filter, and the shape keeps its crisp edge; using accepts the
        // null.
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { Color = colour, IsAntialias = true, MaskFilter = softness };
        canvas.DrawPath(shape, paint);
    }
}
