using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>Room on the four sides of something: one number for all, or a pair for across and down.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Across => Left + Right;

    public float Down => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Across, float Down) pair) =>
        new(pair.Across, pair.Down, pair.Across, pair.Down);

    public SKRect Shrink(SKRect box) =>
        SKRect.Create(box.Left + Left, box.Top + Top, Math.Max(0, box.Width - Across), Math.Max(0, box.Height - Down));
}
