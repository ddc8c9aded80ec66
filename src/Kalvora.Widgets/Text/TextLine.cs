namespace Kalvora.Widgets;

/// <summary>The runs of one line, from left to right.</summary>
sealed class TextLine
{
    TextLine(List<TextRun> runs, bool trim)
    {
        while (trim && runs is [.., { IsBlank: true }])
            runs.RemoveAt(runs.Count - 1);
        Bidi.Reorder(runs);
        Runs = runs;
        Width = runs.Sum(run => run.Width);
        Scale = runs.Count > 0 ? runs.Max(run => run.Style.Scale) : 1;
    }

    public IReadOnlyList<TextRun> Runs { get; }

    /// <summary>In ems.</summary>
    public float Width { get; }

    /// <summary>The size of the largest characters, as a share of the label's.</summary>
    public float Scale { get; }

    /// <summary>All runs on one line, with the blanks at its end, as a text input shows them.</summary>
    public static TextLine Whole(TextRun[] runs) => new([.. runs], trim: false);

    /// <summary>Fills lines of <paramref name="width"/> ems; a word wider than that gets a line of its own.</summary>
    public static List<TextLine> Break(TextRun[] runs, float width)
    {
        var lines = new List<TextLine>();
        var line = new List<TextRun>();
        var used = 0f;
        for (var i = 0; i < runs.Length; i++)
        {
            if (runs[i].MayBeginLine && line.Count > 0 && used + WordWidth(runs, i) > width)
                EndLine();
            line.Add(runs[i]);
            used += runs[i].Width;
            if (runs[i].EndsLine)
                EndLine();
        }

        EndLine();
        return lines;

        void EndLine()
        {
            lines.Add(new TextLine(line, trim: true));
            line = [];
            used = 0;
        }
    }

    /// <summary>Where a character begins and ends in reading order, in ems from the line's left.</summary>
    public (float Leading, float Trailing) EdgesOf(int index)
    {
        var left = 0f;
        foreach (var run in Runs)
        {
            var offset = index - run.Start;
            if (offset >= 0 && offset < run.Length)
            {
                var before = run.Glyphs.Advances.Take(offset).Sum();
                var through = before + run.Glyphs.Advances[offset];
                var right = left + run.Width;
                return run.IsRightToLeft ? (right - before, right - through) : (left + before, left + through);
            }

            left += run.Width;
        }

        return (left, left);
    }

    /// <summary>The width up to where the next line may begin, without the blanks at its end.</summary>
    static float WordWidth(TextRun[] runs, int start)
    {
        var width = runs[start].Width;
        var blanks = 0f;
        for (var i = start + 1; i < runs.Length && !runs[i].MayBeginLine; i++)
        {
            if (runs[i].IsBlank)
            {
                blanks += runs[i].Width;
            }
            else
            {
                width += blanks + runs[i].Width;
                blanks = 0;
            }
        }

        return width;
    }
}
