/*
 * Draws the match's side comparisons as a card of titled bars, with team A's figure on the left
 * and team B's on the right. Build turns the entries of SideComparison.All into lines; the figures
 * are delegates, and the drawing asks for the share again when it paints, so both follow the
 * running match.
 */
using Kalvora.App.Common;
using Kalvora.Game.Matches;
using SkiaSharp;

namespace Kalvora.App.MatchCentre;

/// <summary>The figures of the two sides against each other, on bars in the colours of their kits.</summary>
sealed class ComparisonBars(MatchEngine match) : View
{
    const float BarHeight = 14;
    const float Seam = 2;

    protected override Widget Build() => new Card(SideComparison.All.Select(Line)) { Padding = (36, Theme.Gap), Gap = 0 };

    static void PaintPart(Painter painter, SKRect part, Color colour)
    {
        if (part.Width > 0)
            painter.Fill(part, KitContrast.Legible(colour), BarHeight / 2);
    }

    Column Line(SideComparison comparison) => new(
        new Row(
            Figure(comparison, isTeamA: true),
            new Caption(comparison.Title) { Grow = 1, Size = 22, TextAlign = Align.Center },
            Figure(comparison, isTeamA: false)),
        new Drawing((painter, bar) => PaintBar(painter, bar, comparison.Share(match))) { Height = BarHeight })
    { Grow = 1, Gap = Theme.SmallGap, Justify = Align.Center };

    Label Figure(SideComparison comparison, bool isTeamA) => new(() => comparison.Label(match, isTeamA))
    {
        Width = 88,
        Size = 28,
        Bold = true,
        Tabular = true,
        TextAlign = Facing.Outer(isTeamA),
    };

    void PaintBar(Painter painter, SKRect bar, float share)
    {
        var kits = match.DisplayedKits();
        // The range is one seam wider than the bar at both ends, so that a full share fills the
        // bar exactly. On a bar from 0 to 100, a share of 0.5 splits at 50 and leaves a gap from
        // 48 to 52; a share of 0 splits at -2, giving A a width of -4, which PaintPart skips, and
        // B the whole bar.
        var split = float.Lerp(bar.Left - Seam, bar.Right + Seam, share);
        PaintPart(painter, bar with { Right = split - Seam }, kits.A.mainColour);
        PaintPart(painter, bar with { Left = split + Seam }, kits.B.mainColour);
    }
}
