using Kalvora.Game.Foundation;
using SkiaSharp;
using static Kalvora.App.Common.Shapes;

namespace Kalvora.App.Common;

/// <summary>The pieces that a shirt is sewn from, seen from the front. Those of one side are the viewer's left.</summary>
static class ShirtCut
{
    public const string ShoulderLine = "M80 11C70 18 56 21 46 26C31 34 22 57 11 83";
    public const string Armhole = "M46 26C52 40 54 56 52 73";
    public const string SideSeam = "M52 73C56 106 54 150 50 185";
    public const string Cuff = "M8.3 81.7L42.7 98.3";
    public const string Hem = "M46 184Q100 200 154 184";
    public const string BackOfNeck = "M80 11Q100 19 120 11";
    public const string RoundNeckline = "M80 11C81 41 119 41 120 11";
    public const string VNeckline = "M80 11Q85 29 100 43Q115 29 120 11";

    public static SKPath Outline { get; } = Area(
        ShoulderLine + "L40 97L52 73C56 106 54 150 50 185Q100 199 150 185C146 150 144 106 148 73L160 97L189 83"
        + "C178 57 169 34 154 26C144 21 130 18 120 11Q100 19 80 11Z");

    /// <summary>The sleeve and some room around it, which the outline cuts away.</summary>
    public static SKPath Sleeve { get; } = Area(Armhole + "L46 104L0 96V10H40Z");

    public static SKPath Sleeves { get; } = Sleeve.OnBothSides();

    public static SKPath Torso { get; } = Box(0, 0, Size, Size).Without(Sleeves);

    /// <summary>The part of a collar that cannot be seen from behind.</summary>
    public static SKPath Throat { get; } = Area("M64 6L78 15Q100 26 122 15L136 6V64H64Z");

    static readonly SKPath RoundOpening = Area(RoundNeckline + "V0H80Z"), VOpening = Area(VNeckline + "V0H80Z");

    /// <summary>Where the inside of the back shows.</summary>
    public static SKPath NeckOpening(EdgeDesign edge) =>
        edge is EdgeDesign.VNeck or EdgeDesign.VNeckAndCuffs or EdgeDesign.Polo or EdgeDesign.FullTrim ? VOpening : RoundOpening;
}
