namespace Kalvora.Widgets;

/// <summary>Shaped characters of one font, style and direction, inside which no line ends.</summary>
sealed record TextRun(int Start, int Length, FontFace Face, CharacterStyle Style, byte Level, Glyphs Glyphs)
{
    public bool IsRightToLeft => Level % 2 == 1;

    /// <summary>In ems of the label's size.</summary>
    public float Width { get; } = Glyphs.Advances.Sum() * Style.Scale;

    /// <summary>A blank or a line break, which takes no room at the end of a line.</summary>
    public bool IsBlank { get; init; }

    public bool EndsLine { get; init; }

    public bool MayBeginLine { get; init; }
}
