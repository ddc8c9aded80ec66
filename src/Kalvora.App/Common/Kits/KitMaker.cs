/*
 * Paints a kit into a square texture, working in the 200 units of Shapes and scaling the canvas to
 * the pixels asked for. DrawShirt clips to the outline, paints the front or the back into a layer
 * of its own, and lays the shading over it. Both sides share DrawCloth, then add what only they
 * show. The order of the calls is the order of the layers, so moving one changes what covers what.
 */
using Kalvora.Game.Foundation;
using SkiaSharp;

namespace Kalvora.App.Common;

/// <summary>Draws a kit's layers as a shirt.</summary>
public static class KitMaker
{
    const float ShadeStep = 0.1f, BadgeHeight = 12, MaxBadgeAspect = 2;

    static readonly SKPoint BadgeCentre = new(124, 60);

    /// <summary>A square picture of the kit, with the team's flag as the badge on its front.</summary>
    public static Texture LoadKit(Team team, Kit kit, int pixels, bool fromBehind = false) => Texture.Draw(pixels, pixels, canvas =>
    {
        canvas.Scale(pixels / Shapes.Size);
        DrawShirt(canvas, KitLayers.Of(kit), team.image, fromBehind);
    });

    /// <summary>A square picture of a part of the shirt, without a badge.</summary>
    internal static Texture Detail(KitLayers layers, SKRect part, int pixels) => Texture.Draw(pixels, pixels, canvas =>
    {
        // The scale goes by the width alone, so the part should be square. For a part at (40, 60)
        // that is 50 wide, 100 pixels give a scale of 2 and put that corner at the origin.
        canvas.Scale(pixels / part.Width);
        canvas.Translate(-part.Left, -part.Top);
        DrawShirt(canvas, layers, flag: null, fromBehind: false);
    });

    static void DrawShirt(SKCanvas canvas, KitLayers layers, Texture? flag, bool fromBehind)
    {
        canvas.ClipPath(ShirtCut.Outline, antialias: true);

        // Composed apart and cut out once, so that no lower layer shows along the outline.
        canvas.SaveLayer();
        if (fromBehind)
            DrawBack(canvas, layers);
        else
            DrawFront(canvas, layers, flag);
        ShirtShading.Draw(canvas);
        canvas.Restore();
    }

    static void DrawFront(SKCanvas canvas, KitLayers layers, Texture? flag)
    {
        DrawCloth(canvas, layers);
        // Painted over the cloth but under the edges, so that the collar covers the rim of the
        // opening. A type without a V-shaped opening, 0 included, gets the round one.
        ShirtShading.DrawInside(canvas, ShirtCut.NeckOpening((EdgeDesign)layers.Edges.Type), ShadeOf(layers.Main));
        Draw(canvas, KitManager.edges, layers.Edges);
        Draw(canvas, KitManager.sponsors, layers.Sponsor);
        Draw(canvas, KitManager.kitmakers, layers.Maker);
        if (flag is not null)
            DrawBadge(canvas, flag);
    }

    static void DrawBack(SKCanvas canvas, KitLayers layers)
    {
        // Undoes the mirroring and the throat clip on return, so the shading that follows falls as
        // it does on the front.
        using var restore = new SKAutoCanvasRestore(canvas);
        // The designs are drawn as seen from the front, so a single coloured sleeve on the
        // viewer's right must appear on the left from behind.
        canvas.Scale(-1, 1, Shapes.Middle, 0);
        DrawCloth(canvas, layers);
        // Set only after the cloth is down, so the cloth stays whole at the neck and just the
        // front of the collar is left out.
        canvas.ClipPath(ShirtCut.Throat, SKClipOperation.Difference, antialias: true);
        Draw(canvas, KitManager.edges, layers.Edges);
    }

    static void DrawCloth(SKCanvas canvas, KitLayers layers)
    {
        canvas.DrawColor(layers.Main, SKBlendMode.SrcOver);
        Draw(canvas, KitManager.patterns, layers.Pattern);
        Draw(canvas, KitManager.patterns, layers.Pattern2);
        Draw(canvas, KitManager.sleeves, layers.Sleeves);
        Draw(canvas, KitManager.shoulders, layers.Shoulders);
        Draw(canvas, KitManager.sides, layers.Sides);
    }

    static void Draw(SKCanvas canvas, IReadOnlyList<Lazy<SKPath>> designs, KitLayers.Coat coat)
    {
        if (coat.Type < 1 || coat.Type > designs.Count)
            return;

        using var paint = new SKPaint { Color = coat.Colour, IsAntialias = true };
        // Type 3 takes entry 2. The path is built on first use and shared by later drawings, so it
        // must not be disposed or changed here.
        canvas.DrawPath(designs[coat.Type - 1].Value, paint);
    }

    static void DrawBadge(SKCanvas canvas, Texture flag)
    {
        // A flag of aspect 1.5 becomes 18 by 12; one of aspect 3 is squeezed into 24 by 12.
        var width = BadgeHeight * Math.Min(flag.Aspect, MaxBadgeAspect);
        var place = SKRect.Create(BadgeCentre.X - width / 2, BadgeCentre.Y - BadgeHeight / 2, width, BadgeHeight);
        using var stitching = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 0.9f };
        canvas.DrawImage(flag.Image, place, ShirtShading.Smooth);
        canvas.DrawRoundRect(place, 1, 1, stitching);
    }

    static Color ShadeOf(Color main) =>
        new(Math.Max(0, main.R - ShadeStep), Math.Max(0, main.G - ShadeStep), Math.Max(0, main.B - ShadeStep));
}
