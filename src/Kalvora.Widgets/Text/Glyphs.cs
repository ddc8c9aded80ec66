using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>Shaped glyphs from left to right, in ems, and the advance of each character they stand for.</summary>
sealed record Glyphs(ushort[] Ids, SKPoint[] Places, float[] Advances);
