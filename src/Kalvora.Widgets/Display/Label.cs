using System.Globalization;
using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>Text, with the tags of <see cref="Markup"/>. Too long for its place, it shrinks and then wraps.</summary>
public class Label(Func<string> text) : Widget
{
    const float ShrinkLimit = 0.72f;
    const float SmallestSize = 13;

    string? source;
    ShapedText shaped = null!;
    (float Width, TextLayout Layout)? measured;
    (SKSize Box, TextLayout Layout)? fitted;
    TextLayout? natural;

    public Label(string text)
        : this(() => text)
    {
    }

    public float Size { get; init; } = Theme.BodySize;

    public bool Bold { get; init; }

    /// <summary>Figures of equal width, for tables and clocks.</summary>
    public bool Tabular { get; init; }

    public Bound<Color> Ink { get; init; } = Theme.Text;

    public Align TextAlign { get; init; }

    /// <summary>Running text: it wraps at its full size, and shrinks only for want of height.</summary>
    public bool Wrap { get; init; }

    /// <summary>For names that the user may have typed: one line, which may end in an ellipsis, and drawn as typed.</summary>
    public bool Ellipsis { get; init; }

    /// <summary>Words of the user or of the data, such as names: no tags, and each letter as written.</summary>
    public bool AsTyped { get; init; }

    /// <summary>What the label showed in the last picture, without tags.</summary>
    public string Text => source is null ? "" : shaped.Text;

    /// <summary>Whether the text, at its smallest, still overflowed its place.</summary>
    public bool IsClipped => fitted is var (box, layout) && Text.Length > 0 && !layout.Fits(box.Width, box.Height);

    /// <summary>How wide the text is on one line at its full size.</summary>
    public float NaturalWidth => Shape(text()).Width * Size;

    /// <summary>Whether the text had to break into lines below its full size, where it is hard to read.</summary>
    public bool IsSqueezed => fitted is var (_, layout) && layout.LineCount > 1 && layout.Size < Size;

    /// <summary>Whether some character is in none of the shipped fonts.</summary>
    public bool HasMissingGlyph => source is not null && shaped.HasMissingGlyph;

    TextLayout Natural => natural ??= new TextLayout(shaped, Size);

    protected override void Update()
    {
        var current = text();
        if (current == source)
            return;

        source = current;
        shaped = Shape(source);
        natural = null;
        measured = null;
        fitted = null;
    }

    protected override SKSize MeasureContent(float maxWidth)
    {
        var layout = LayoutFor(maxWidth);
        return new SKSize(Math.Min(maxWidth, layout.Width), Math.Max(layout.Height, Size * TextLayout.LineHeight));
    }

    protected override void PlaceChildren(SKRect box)
    {
        if (fitted?.Box == box.Size)
            return;

        var layout = LayoutFor(box.Width);
        while (!layout.Fits(box.Width, box.Height) && layout.Size > SmallestSize && !Ellipsis)
            layout = new TextLayout(shaped, layout.Size - 1, box.Width);
        fitted = (box.Size, layout);
    }

    protected override void PaintContent(Painter painter)
    {
        if (fitted is not var (_, layout))
            return;

        var box = ContentBox;
        var mirrored = shaped.IsRightToLeft && TextAlign == Align.Start;
        var share = mirrored && Wrap ? 1 : TextAlign.Share();
        var at = new SKPoint(box.Left + (box.Width - layout.Width) * share, box.MidY - layout.Height / 2);
        layout.Paint(painter, at, mirrored ? 1 : share, Ink.Value);
    }

    ShapedText Shape(string words) => ShapedText.Of(words, Bold, Tabular, asTyped: AsTyped || Ellipsis);

    TextLayout LayoutFor(float width)
    {
        if (Natural.Fits(width, Unbounded))
            return Natural;
        if (measured?.Width != width)
            measured = (width, Wrap ? new TextLayout(shaped, Size, width) : Shrink(width));
        return measured.Value.Layout;
    }

    TextLayout Shrink(float width)
    {
        var smallest = Math.Max(Math.Min(Size, SmallestSize), Size * ShrinkLimit);
        var fitting = width / shaped.Width;
        if (fitting >= smallest)
            return new TextLayout(shaped, fitting);
        return Ellipsis ? new TextLayout(CutTo(width / smallest), smallest) : new TextLayout(shaped, smallest, width);
    }

    ShapedText CutTo(float ems) => StringInfo.ParseCombiningCharacters(shaped.Text).Reverse()
        .Select(end => Shape(shaped.Text[..end].TrimEnd() + "…"))
        .FirstOrDefault(cut => cut.Width <= ems) ?? Shape("…");
}
