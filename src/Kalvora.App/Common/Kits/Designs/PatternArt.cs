/*
 * Builds each shirt pattern as one path in the square of 200 units that Shapes defines. Of picks a
 * recipe by design, and most recipes make one motif and let Repeated copy it across the square.
 * The paths carry no colour and may run past the shirt, since KitMaker fills them in the kit's
 * colour and clips them to the outline. KitManager calls Of when a pattern is first needed and
 * keeps the result.
 */
using Kalvora.Game.Foundation;
using SkiaSharp;
using static Kalvora.App.Common.Shapes;
using static Kalvora.App.Common.ShirtCut;

namespace Kalvora.App.Common;

/// <summary>The shapes of the patterns.</summary>
static class PatternArt
{
    const float SleeveSlant = 25;

    public static SKPath Of(PatternDesign design) => design switch
    {
        PatternDesign.Stripes => Stripes(width: 14, step: 28),
        PatternDesign.Pinstripes => Stripes(width: 1.6f, step: 11),
        PatternDesign.BroadStripes => Box(68, 0, 89, Size).And(Sleeve).OnBothSides(),
        PatternDesign.Hoops => Hoop(y: 82, height: 17).Repeated(0, 34),
        PatternDesign.ThinHoops => Hoop(y: 78, height: 2.6f).Repeated(0, 13),
        PatternDesign.Checks => Group(Box(81, 76, 100, 95), Box(100, 95, 119, 114)).Repeated(38, 0).Repeated(0, 38),
        PatternDesign.Halves => Box(Middle, 0, Size, Size),
        PatternDesign.Quarters => Group(Box(Middle, 0, Size, 108), Box(0, 108, Middle, Size)),
        PatternDesign.Sash => Line("M52 4L160 190", 27).Mirrored().Within(Torso),
        PatternDesign.ChestBand => Hoop(y: 88, height: 26).Within(Torso),
        PatternDesign.LowBand => Hoop(y: 114, height: 12).Within(Torso),
        PatternDesign.CentreStripe => Box(87, 0, 113, Size),
        PatternDesign.HeartStripe => Group(Box(116, 0, 132, Size), Box(110, 0, 113, Size)),
        PatternDesign.Chevron => Line("M36 56L100 96L164 56", 17).Within(Torso),
        PatternDesign.Cross => Box(115, 0, 133, Size).And(Hoop(y: 86, height: 18)).Within(Torso),
        PatternDesign.Diamonds => Area("M100 70l11 16l-11 16l-11 -16Z").Repeated(22, 0).Repeated(0, 32),
        PatternDesign.Zigzag => Line("M-8 84" + string.Concat(Enumerable.Repeat("l12 -11l12 11", 9)), 7).Repeated(0, 21),
        PatternDesign.Halftone => Group(Enumerable.Range(0, 20).Select(HalftoneRow)),
        _ => new(),
    };

    /// <summary>Upright on the torso, and along the arm on the sleeves.</summary>
    static SKPath Stripes(float width, float step)
    {
        // The boxes start a whole square above the top so that, once turned, they still reach
        // every corner of the sleeve.
        var upright = Box(Middle - width / 2, -Size, Middle + width / 2, Size).Repeated(step, 0);
        // Turning about a point near the shoulder leans the stripes down and outwards on the
        // viewer's left, and mirroring then serves the other sleeve.
        var slanted = upright.Under(SKMatrix.CreateRotationDegrees(SleeveSlant, 48, 40));
        return upright.Within(Torso).And(slanted.Within(Sleeve).OnBothSides());
    }

    /// <summary>A band that sags a little, as it does round a body.</summary>
    static SKPath Hoop(float y, float height) => Line("M0 -9Q100 9 200 -9", height).Moved(0, y);

    /// <summary>
    /// Odd rows shift by half the spacing of 10. Radii grow from 0.5 in row 0 to 4.11 in row 19,
    /// still under 5, so neighbouring dots never touch, as Group requires.
    /// </summary>
    static SKPath HalftoneRow(int row) => Disc(Middle + row % 2 * 5, 62 + row * 7, 0.5f + row * 0.19f).Repeated(10, 0);
}
