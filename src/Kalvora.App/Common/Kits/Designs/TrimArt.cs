/*
 * Builds the paths for sleeves, shoulders, sides and edges, with one overload of Of for each kind
 * of design. Most shapes are drawn on the viewer's left from the seams of ShirtCut and then
 * mirrored. KitManager passes these overloads to its libraries and KitMaker paints the results.
 * Strokes centred on the outline lose their outer half to KitMaker's clip, so only the inner half
 * of such a width shows.
 */
using Kalvora.Game.Foundation;
using SkiaSharp;
using static Kalvora.App.Common.Shapes;
using static Kalvora.App.Common.ShirtCut;

namespace Kalvora.App.Common;

/// <summary>The shapes of the sleeves, shoulders, sides and edges.</summary>
static class TrimArt
{
    /// <summary>
    /// An open run of path data that starts with its own move, so it can be stroked as a seam or
    /// continued into a closed sleeve area.
    /// </summary>
    const string RaglanSeam = "M86 22C70 36 58 52 52 73";

    public static SKPath Of(SleeveDesign design) => design switch
    {
        SleeveDesign.Full => Sleeves,
        SleeveDesign.Raglan => Area(RaglanSeam + "L46 104L0 96V0H86Z").OnBothSides(),
        SleeveDesign.Half => RoundTheArm(fromCuff: 8, width: 36),
        SleeveDesign.Armband => RoundTheArm(fromCuff: 17, width: 7),
        SleeveDesign.Hooped => Group(Enumerable.Range(0, 5).Select(hoop => RoundTheArm(fromCuff: 11 + hoop * 12, width: 6))),
        SleeveDesign.Single => Sleeve.Mirrored(),
        _ => new(),
    };

    public static SKPath Of(ShoulderDesign design) => design switch
    {
        ShoulderDesign.Yoke => Area("M0 0H200V38Q100 56 0 38Z"),
        ShoulderDesign.Stripe => Line(ShoulderLine, 13).OnBothSides(),
        ShoulderDesign.TwinLines => AlongTheShoulder(inset: 1.5f).And(AlongTheShoulder(inset: 6.5f)).OnBothSides(),
        ShoulderDesign.Seams => Line(RaglanSeam, 2.4f).OnBothSides(),
        ShoulderDesign.Epaulettes => Area("M82 6L84 21L50 36L42 22Z").OnBothSides(),
        ShoulderDesign.Wings => Area("M82 6L83 19C62 28 44 40 27 68L12 56L40 14Z").OnBothSides(),
        _ => new(),
    };

    /// <summary>
    /// Each shape is drawn for the viewer's left only. Mirroring comes before the cut to the torso,
    /// which keeps both copies off the sleeves.
    /// </summary>
    public static SKPath Of(SideDesign design) => (design switch
    {
        SideDesign.Panels => Area("M48 66L58 72C63 106 62 150 59 200H44Z"),
        SideDesign.Piping => Line("M51 60C64 100 63 150 59 200", 2.2f),
        SideDesign.Wedges => Area("M50 92Q58 150 72 200H44Z"),
        SideDesign.Curves => Area("M48 68C70 96 70 140 46 178Z"),
        SideDesign.Slashes => Area("M46 112l20 10v6l-20 -10Z").Repeated(0, 12).Within(Box(0, 110, Size, 177)),
        _ => new(),
    }).OnBothSides().Within(Torso);

    public static SKPath Of(EdgeDesign design) => design switch
    {
        EdgeDesign.CrewNeck => Collar(RoundNeckline),
        EdgeDesign.VNeck => Collar(VNeckline),
        EdgeDesign.Polo => PoloCollar(),
        EdgeDesign.CrewNeckAndCuffs => Collar(RoundNeckline).And(Cuffs()),
        EdgeDesign.VNeckAndCuffs => Collar(VNeckline).And(Cuffs()),
        EdgeDesign.FullTrim => PoloCollar().And(Cuffs()).And(Line(Hem, 9)),
        _ => new(),
    };

    /// <summary>
    /// Taking the narrower stroke from the wider leaves a band 2.5 wide on either side of the line.
    /// An inset of 1.5 gives 8 less 3, a band from 1.5 to 4 units away.
    /// </summary>
    static SKPath AlongTheShoulder(float inset) => Line(ShoulderLine, 2 * inset + 5).Without(Line(ShoulderLine, 2 * inset));

    /// <summary>
    /// Holds both the front neckline and the back of the neck; KitMaker cuts the front part away
    /// when it draws the back.
    /// </summary>
    static SKPath Collar(string neckline) => Line(neckline, 6).And(Line(BackOfNeck, 9));

    static SKPath PoloCollar() =>
        Area("M81 8Q85 28 100 42L93 38L84 46Q73 33 70 14Z").OnBothSides().And(Line(BackOfNeck, 11)).And(Box(97, 39, 103, 57));

    static SKPath Cuffs() => RoundTheArm(fromCuff: 0, width: 12);

    /// <summary>
    /// The stroke extends the cuff's line past both ends, and the shift follows its normal, (0.43,
    /// -0.9), of length about 1. So fromCuff is the distance up the arm to the middle of the band.
    /// </summary>
    static SKPath RoundTheArm(float fromCuff, float width) =>
        Line("M-10 72.9L69 111", width).Moved(fromCuff * 0.43f, fromCuff * -0.9f).Within(Sleeve).OnBothSides();
}
