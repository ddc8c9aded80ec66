/*
 * Paints the bowl around the pitch from back to front. Each Level pairs a setback from the inner
 * edge with a height, and Place turns a level and a fraction of the way round into a point of the
 * world. Band fills the surface between two levels, while PaintTier and Lamp set single dots and
 * glows on it. Spectators and phones draw from the caller's Random, so their order affects the
 * picture.
 */
using System.Numerics;
using SkiaSharp;
using static Kalvora.Assets.Stadium.Brushes;

namespace Kalvora.Assets.Stadium;

/// <summary>The bowl: two tiers of spectators, the lit bands between them, and the roof.</summary>
static class Stands
{
    /// <summary>
    /// An exponent of 2 would give a plain ellipse; 4.2 pushes the corners out. The negative first
    /// angle carries both ends a little past the sides towards the camera, leaving the near end
    /// open.
    /// </summary>
    const float HalfWidth = 42, HalfLength = 62, Squareness = 4.2f, FirstAngle = -0.25f;
    const int Segments = 400, Blocks = 34, SeatsInBlock = 17, RoofLamps = 64, PhonesInTier = 60;

    static readonly Level Grass = new(0, 0), Front = new(0, 1), LowerBack = new(15, 9);
    static readonly Level UpperFront = new(14, 11.5f), UpperBack = new(30, 23), Eaves = new(18, 25.5f), RoofTop = new(18, 27);

    static readonly uint[] Coats = [0x9DB0CF, 0x4F7FD0, 0x1F5FD1, 0x35578F, 0x35578F, 0x6F8FC4, 0xF2F6FC, 0x4F7FD0, 0xC9B070];

    public static void Paint(SKCanvas canvas, Random random)
    {
        // This dark backdrop must come first, as it spans the full height and would hide the
        // tiers.
        Band(canvas, Rgb(0x050E20), Grass, RoofTop);
        PaintTier(canvas, random, UpperFront, UpperBack, rows: 20, Rgb(0x091833), light: 0.3f);
        PaintTier(canvas, random, Front, LowerBack, rows: 20, Rgb(0x0D2145), light: 0.46f);
        Band(canvas, Rgb(0x2A63C8, 0.7f), UpperFront with { Height = 10.7f }, UpperFront with { Height = 11.2f });
        Band(canvas, Rgb(0x17428F), Grass, Front);
        Band(canvas, Rgb(0x6FA3FF, 0.55f), Front with { Height = 0.9f }, Front);
        Band(canvas, Rgb(0x4F7FD0, 0.4f), RoofTop with { Height = 26.85f }, RoofTop);

        // Counting up to and including RoofLamps puts a lamp at both ends, 65 in all.
        for (var lamp = 0; lamp <= RoofLamps; lamp++)
            Lamp(canvas, Place((float)lamp / RoofLamps, Eaves), 0.2f, 0xCFE0FF);
    }

    static void PaintTier(SKCanvas canvas, Random random, Level front, Level back, int rows, SKColor seats, float light)
    {
        Band(canvas, seats, front, back);
        for (var row = 0; row < rows; row++)
        {
            var depth = (row + 0.5f) / rows;
            foreach (var seat in Enumerable.Range(0, Blocks * SeatsInBlock).Where(seat => !IsAisle(seat)))
            {
                // The shift is at most a quarter of a row either way, so heads look uneven but
                // rows never mix.
                var level = front.Towards(back, depth + (random.NextSingle() - 0.5f) / (2 * rows));
                var head = Place((seat + random.NextSingle()) / (Blocks * SeatsInBlock), level);
                // Rows grow dimmer towards the back: with 20 rows the factor falls from 0.985 to
                // 0.415.
                var coat = Rgb(Coats[random.Next(Coats.Length)], light * (1 - 0.6f * depth) * random.NextSingle());
                canvas.Dot(Camera.Project(head), 0.19f * Camera.Scale(head), coat);
            }
        }

        for (var phone = 0; phone < PhonesInTier; phone++)
            Lamp(canvas, Place(random.NextSingle(), front.Towards(back, random.NextSingle())), 0.07f, 0xFFE3A0);
    }

    /// <summary>
    /// The middle seat of each block stays empty: 8, 25, 42 and so on.
    /// </summary>
    static bool IsAisle(int seat) => seat % SeatsInBlock == SeatsInBlock / 2;

    static void Lamp(SKCanvas canvas, Vector3 place, float radius, uint colour)
    {
        var (centre, size) = (Camera.Project(place), radius * Camera.Scale(place));
        canvas.Glow(centre, 14 * size, 11 * size, Rgb(colour, 0.3f));
        canvas.Dot(centre, size, Rgb(colour, 0.85f));
    }

    /// <summary>
    /// The upper ring runs backwards so that the outline goes round the band instead of crossing
    /// itself.
    /// </summary>
    static void Band(SKCanvas canvas, SKColor colour, Level lower, Level upper) =>
        canvas.Fill(colour, Ring(lower).Concat(Ring(upper).Reverse()));

    static IEnumerable<Vector3> Ring(Level level) =>
        Enumerable.Range(0, Segments + 1).Select(segment => Place((float)segment / Segments, level));

    /// <summary>A point of the rounded oblong, from 0 at the camera's right to 1 at its left.</summary>
    static Vector3 Place(float around, Level level)
    {
        var (sin, cos) = float.SinCos(float.Lerp(FirstAngle, MathF.PI - FirstAngle, around));
        // Stretches the direction onto the rounded oblong. At 45 degrees it is about 1.2, which
        // puts the corner at 0.85 of each half size, where an ellipse has 0.71.
        var reach = MathF.Pow(MathF.Pow(Math.Abs(cos), Squareness) + MathF.Pow(Math.Abs(sin), Squareness), -1 / Squareness);
        return new((HalfWidth + level.Setback) * reach * cos, level.Height, (HalfLength + level.Setback) * reach * sin);
    }

    readonly record struct Level(float Setback, float Height)
    {
        public Level Towards(Level other, float part) =>
            new(float.Lerp(Setback, other.Setback, part), float.Lerp(Height, other.Height, part));
    }
}
