namespace Kalvora.Widgets;

/// <summary>The colour that says what a button does: its solid fill, and the ink that reads on a tint of it.</summary>
public sealed record Tone(Color Fill, Color Ink)
{
    public static readonly Tone Navigate = new(Color.FromRgb(0x1F5FD1), Color.FromRgb(0xAECBFF));
    public static readonly Tone Edit = new(Color.FromRgb(0x7444D6), Color.FromRgb(0xD0BAFF));

    /// <summary>Deletes or resets.</summary>
    public static readonly Tone Delete = new(Color.FromRgb(0xC93440), Color.FromRgb(0xFFA8AE));

    /// <summary>Creates or starts.</summary>
    public static readonly Tone Create = new(Color.FromRgb(0x178A4C), Color.FromRgb(0x9BE7BB));

    public Color Tint => Fill.WithAlpha(0.2f);
}
