namespace Kalvora.Widgets;

/// <summary>The colours and measures of every screen. Measures are units of a canvas of 1920 by 1080.</summary>
public static class Theme
{
    public const float CanvasWidth = 1920;
    public const float CanvasHeight = 1080;

    public const float CaptionSize = 20;
    public const float BodySize = 26;
    public const float HeadingSize = 30;
    public const float TitleSize = 40;

    public const float CardRadius = 20;
    public const float ControlRadius = 14;
    public const float RowRadius = 12;
    public const float ControlHeight = 64;

    /// <summary>Between things that belong together.</summary>
    public const float SmallGap = 8;

    public const float Gap = 16;

    /// <summary>Between cards, and inside their edge.</summary>
    public const float WideGap = 24;

    public const float DisabledOpacity = 0.36f;
    public const float PanelSeconds = 0.18f;

    public static readonly Color Ground = Color.FromRgb(0x07142B);
    public static readonly Color Glow = Color.FromRgb(0x12305F);
    public static readonly Color Card = Color.FromRgb(0x0F2244);
    public static readonly Color Row = Color.FromRgb(0x172E57);

    /// <summary>A row or tile that is the chosen one.</summary>
    public static readonly Color Selected = Color.FromRgb(0x153872);

    /// <summary>The empty part of a bar, slider or switch.</summary>
    public static readonly Color Track = Color.FromRgb(0x2B3D5F);

    public static readonly Color Hairline = Color.White.WithAlpha(0.08f);
    public static readonly Color Dimming = Color.FromRgb(0x020815).WithAlpha(0.74f);

    public static readonly Color Text = Color.FromRgb(0xF2F6FC);
    public static readonly Color Caption = Color.FromRgb(0x9DB0CF);
    public static readonly Color Gold = Color.FromRgb(0xFFD24A);
    public static readonly Color Accent = Color.FromRgb(0x4C8DFF);
    public static readonly Color Good = Color.FromRgb(0x5AD58F);
    public static readonly Color Bad = Color.FromRgb(0xFF5C68);
}
