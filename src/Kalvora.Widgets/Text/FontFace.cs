using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Kalvora.Widgets;

/// <summary>One font file, for shaping and for drawing.</summary>
sealed class FontFace
{
    static readonly Feature Tabular = Feature.Parse("tnum");

    /// <summary>Inter's contextual alternates write "3x3" as "3×3" and "->" as an arrow, which is not what was typed.</summary>
    static readonly Feature NoAlternates = Feature.Parse("calt=0");

    readonly Font shaper;
    readonly SKFont drawing;
    readonly float unitsPerEm;

    FontFace(SKTypeface typeface, SKStreamAsset file, int index)
    {
        using var face = new Face(file.ToHarfBuzzBlob(), index);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
        shaper.SetFunctionsOpenType();
        drawing = new SKFont(typeface) { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };
    }

    /// <summary>Whether the font comes with the program, and so is there on every machine.</summary>
    public bool IsShipped { get; private init; }

    /// <summary>Skia opens the file for the shaper too, which on Windows cannot itself open a path in another script.</summary>
    public static FontFace FromFile(string path)
    {
        var typeface = SKTypeface.FromFile(path);
        return new FontFace(typeface, typeface.OpenStream(out var index), index) { IsShipped = true };
    }

    public static FontFace? FromSystem(SKTypeface typeface) =>
        typeface.OpenStream(out var index) is { } stream ? new FontFace(typeface, stream, index) : null;

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>The drawing font at a size; it is shared, and holds until the next call.</summary>
    public SKFont At(float size)
    {
        drawing.Size = size;
        return drawing;
    }

    /// <summary>
    /// Shapes a stretch of <paramref name="text"/>; what stands around it still decides how letters join.
    /// <paramref name="asTyped"/> keeps each character as it is, where the font would put another in its place.
    /// </summary>
    public Glyphs Shape(string text, int start, int length, bool rightToLeft, bool tabular, bool asTyped)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        Feature[] features = (tabular, asTyped) switch
        {
            (true, true) => [Tabular, NoAlternates],
            (true, false) => [Tabular],
            (false, true) => [NoAlternates],
            _ => [],
        };
        shaper.Shape(buffer, features);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var glyphs = new Glyphs(new ushort[infos.Length], new SKPoint[infos.Length], new float[length]);
        var pen = 0f;
        for (var i = 0; i < infos.Length; i++)
        {
            var advance = places[i].XAdvance / unitsPerEm;
            glyphs.Ids[i] = (ushort)infos[i].Codepoint;
            glyphs.Places[i] = new SKPoint(pen + places[i].XOffset / unitsPerEm, -places[i].YOffset / unitsPerEm);
            glyphs.Advances[infos[i].Cluster - start] += advance;
            pen += advance;
        }

        return glyphs;
    }
}
