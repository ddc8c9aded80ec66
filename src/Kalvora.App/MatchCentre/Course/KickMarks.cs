/*
 * Paints one side's shoot-out kicks as ticks, crosses and empty rings. PaintContent reads the
 * kicks afresh from the side's events at each painting, works out which rounds fit, and hands them
 * one by one to PaintKick. Without a shoot-out nothing is drawn.
 */
using Kalvora.Game.Matches;
using SkiaSharp;

namespace Kalvora.App.MatchCentre;

/// <summary>One side's kicks of a shoot-out as a row of marks, with a ring for each kick still to come.</summary>
sealed class KickMarks(MatchEngine match, bool isTeamA) : Widget
{
    const int FewestPlaces = 5, MostPlaces = 12;
    const float Pitch = 34, MarkRadius = 13, SignSize = 20;

    protected override void PaintContent(Painter painter)
    {
        if (match.Play is not { HasShootout: true } play)
            return;

        List<MatchEvents> kicks = [.. play.Sides[isTeamA].finalEvents.Select(fact => fact.ShownKind).Where(IsKick)];
        // At least five places are shown and at most twelve. With penaltiesIndex at 14 there are
        // 14 rounds and 12 places, so place 0 shows kick index 2 and the two oldest drop out.
        var rounds = Math.Max(FewestPlaces, play.penaltiesIndex);
        var places = Math.Min(rounds, MostPlaces);
        // Team A's row ends at the right edge and team B's starts at the left, so that both lie
        // against what stands between them.
        var left = isTeamA ? Bounds.Right - places * Pitch : Bounds.Left;
        for (var place = 0; place < places; place++)
        {
            var centre = new SKPoint(left + (place + 0.5f) * Pitch, Bounds.MidY);
            // An index past the last kick yields the enum's zero value, which PaintKick relies on
            // being None to draw a ring.
            PaintKick(painter, centre, kicks.ElementAtOrDefault(rounds - places + place));
        }
    }

    static bool IsKick(MatchEvents kind) => kind is MatchEvents.ShootoutScored or MatchEvents.ShootoutMissed;

    static void PaintKick(Painter painter, SKPoint centre, MatchEvents kick)
    {
        if (kick == MatchEvents.None)
        {
            painter.Ring(centre, MarkRadius - 1, Theme.Caption.WithAlpha(0.4f), width: 2);
            return;
        }

        var (icon, colour) = kick == MatchEvents.ShootoutScored ? (Icon.Check, Theme.Good) : (Icon.X, Theme.Bad);
        painter.Disc(centre, MarkRadius, colour);
        painter.Icon(icon, SKRect.Create(centre.X - SignSize / 2, centre.Y - SignSize / 2, SignSize, SignSize), Theme.Ground);
    }
}
