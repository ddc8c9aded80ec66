using System.Numerics;

namespace Kalvora.App.Common;

/// <summary>
/// The shape of a worn shirt, as the patches of its front or its back. The origin is the shirt's centre, x runs to the right,
/// y down and z towards the viewer, in the units of the flat drawing.
/// </summary>
static class ShirtSurface
{
    public const int Columns = 40, ArmholeRows = 10, Rows = 26, SleeveRings = 7;

    const float ChestDepth = 26, ArmDepth = 16, ChestDrop = 52, NeckShare = 0.25f, ArmpitShare = 0.29f;

    static readonly Vector3 CuffTop = new(89, -17, 0), CuffBottom = new(60, -3, 0), ShoulderBulge = new(9, -12, 0);

    /// <summary>The half of the torso that faces the viewer. The front's neckline dips further than the back's.</summary>
    public static Vector3 Torso(int row, int column, bool isFront)
    {
        var (side, down) = (2f * column / Columns - 1, ShareDown(row));
        var across = MathF.Sin(side * MathF.PI / 2);
        var shoulder = -89 + 15 * Math.Max(0, (Math.Abs(across) - 0.38f) / 0.62f);
        var neckline = shoulder + Arc(side / NeckShare) * (isFront ? 20 : 3);
        var hem = 85 + 6 * (1 - across * across);
        var y = float.Lerp(neckline, hem, down);

        // The neck is cut out of the chest, so the depth goes by the distance from the shoulder, not from the neckline.
        var chest = ChestDepth * Arc(1 - Math.Min(1, (y - shoulder) / ChestDrop));
        var armhole = ArmDepth * Arc(2 * down / ArmpitShare - 1);
        var flank = MathF.Pow(Math.Abs(across), 2.5f);
        var depth = MathF.Sqrt(Square(chest) * (1 - flank) + Square(armhole) * MathF.Pow(flank, 4));
        return new(across * HalfWidth(down), y, depth * Drape(side, down));
    }

    /// <summary>The half of the right-hand sleeve that faces the viewer, from the armhole at ring 0 to the cuff.</summary>
    public static Vector3 Sleeve(int row, int ring)
    {
        var (down, along) = (ShareDown(row) / ArmpitShare, (float)ring / SleeveRings);
        var armhole = Torso(row, Columns, isFront: true);
        var cuff = Vector3.Lerp(CuffTop, CuffBottom, down) with { Z = 0.9f * armhole.Z };
        return Vector3.Lerp(armhole, cuff, along) + ShoulderBulge * (1 - down) * 2 * along * (1 - along);
    }

    /// <summary>The rows lie closest together where the cloth turns over the shoulder and under the arm.</summary>
    static float ShareDown(int row) => row <= ArmholeRows
        ? ArmpitShare * (1 - MathF.Cos(MathF.PI * row / ArmholeRows)) / 2
        : float.Lerp(ArmpitShare, 1, (float)(row - ArmholeRows) / (Rows - ArmholeRows));

    /// <summary>Folds that grow from the chest to the hem.</summary>
    static float Drape(float side, float down) =>
        1 + Math.Max(0, down - ArmpitShare) * (0.11f * MathF.Sin(11 * side + 5 * down) + 0.04f * MathF.Sin(17 * down - 6 * side));

    static float HalfWidth(float down) => 46.5f + (down < 0.55f ? 23 : 17) * Square(down - 0.55f);

    /// <summary>The height of the unit circle; 0 beyond it.</summary>
    static float Arc(float x) => MathF.Sqrt(Math.Max(0, 1 - x * x));

    static float Square(float value) => value * value;
}
