using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>Shaped text set in lines at one size, ready to draw.</summary>
sealed class TextLayout
{
    /// <summary>The height of a line, as a multiple of its size.</summary>
    public const float LineHeight = 1.25f;

    const float Leading = 0.12f;
    const float BaselineBelowMiddle = 0.36f;

    /// <summary>Room for rounding, so that a text always fits the width it was measured at.</summary>
    const float Slack = 0.05f;

    readonly List<TextLine> lines;
    List<(SKTextBlob Blob, Color? Color)>? blobs;
    float blobsAlignment;

    public TextLayout(ShapedText text, float size, float maxWidth = float.PositiveInfinity)
        : this(TextLine.Break(text.Runs, (maxWidth + Slack) / size), size)
    {
    }

    public TextLayout(List<TextLine> lines, float size)
    {
        this.lines = lines;
        Size = size;
        Width = lines.Max(line => line.Width) * size;
        Height = (lines.Sum(line => line.Scale) * LineHeight + (lines.Count - 1) * Leading) * size;
    }

    public float Size { get; }

    public float Width { get; }

    public float Height { get; }

    public int LineCount => lines.Count;

    /// <summary>Whether the text fits; a single line may give up the air above and below its letters.</summary>
    public bool Fits(float width, float height) => Width <= width + Slack && (LineCount == 1 ? Size : Height) <= height + Slack;

    /// <summary>Draws the block with its top left at a point; lines are aligned from 0 (left) to 1 (right) within it.</summary>
    public void Paint(Painter painter, SKPoint at, float alignment, Color ink)
    {
        if (blobs is null || alignment != blobsAlignment)
        {
            blobs = BuildBlobs(alignment);
            blobsAlignment = alignment;
        }

        foreach (var (blob, color) in blobs)
            painter.Glyphs(blob, at, color ?? ink);
    }

    List<(SKTextBlob, Color?)> BuildBlobs(float alignment)
    {
        var result = new List<(SKTextBlob, Color?)>();
        using var builder = new SKTextBlobBuilder();
        foreach (var runsOfColor in Place(alignment).GroupBy(placed => placed.Run.Style.Color))
        {
            foreach (var (run, origin) in runsOfColor)
            {
                var size = Size * run.Style.Scale;
                var places = Array.ConvertAll(run.Glyphs.Places, place => origin + new SKPoint(place.X * size, place.Y * size));
                builder.AddPositionedRun(run.Glyphs.Ids, run.Face.At(size), places);
            }

            if (builder.Build() is { } blob)
                result.Add((blob, runsOfColor.Key));
        }

        return result;
    }

    IEnumerable<(TextRun Run, SKPoint Origin)> Place(float alignment)
    {
        var top = 0f;
        foreach (var line in lines)
        {
            var lineSize = line.Scale * Size;
            var baseline = top + lineSize * (LineHeight / 2 + BaselineBelowMiddle);
            var pen = new SKPoint((Width - line.Width * Size) * alignment, baseline);
            foreach (var run in line.Runs)
            {
                if (!run.IsBlank)
                    yield return (run, pen);
                pen.X += run.Width * Size;
            }

            top += lineSize * LineHeight + Leading * Size;
        }
    }
}
