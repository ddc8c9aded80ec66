/*
 * Paints the sign of a match event at a given square size and explains it in a tooltip. The
 * constructor takes the icon, ink and caption from LookOf once, and PaintContent then draws from
 * those fields alone. A kind without an icon becomes a card-shaped patch, and an own goal gets a
 * small arrow over its ball. Kinds that LookOf does not list, a missed shoot-out kick among them,
 * fall through to the look of a missed penalty.
 */
using Kalvora.Game.Matches;
using SkiaSharp;

namespace Kalvora.App.MatchCentre;

/// <summary>The sign of a kind of event, which names it in its tooltip.</summary>
sealed class EventIcon : Widget
{
    const string VideoReview = "VAR";

    readonly Icon icon;
    readonly Color ink;

    /// <summary>
    /// Needed beside the icon because a goal and an own goal share the same football.
    /// </summary>
    readonly bool turnedBack;

    public EventIcon(MatchEvents kind, float size)
    {
        (icon, ink, var caption) = LookOf(kind);
        (Width, Height, Tooltip) = (size, size, caption);
        turnedBack = kind == MatchEvents.OwnGoal;
    }

    protected override void PaintContent(Painter painter)
    {
        // The negative inflation shrinks the square to 66% of its width and 90% of its height, the
        // upright shape of a card: at size 34 about 22 by 31, with corners of about 3.8.
        if (icon == Icon.None)
            painter.Fill(SKRect.Inflate(Bounds, Bounds.Width * -0.17f, Bounds.Height * -0.05f), ink, Bounds.Width / 9);
        else
            painter.Icon(icon, Bounds, ink);
        if (turnedBack)
            PaintTurnedBack(painter);
    }

    /// <summary>An own goal's ball carries an arrow that turns back, so that it differs from a goal in more than colour.</summary>
    void PaintTurnedBack(Painter painter)
    {
        var radius = Bounds.Width * 0.3f;
        // The centre lies 0.7 of a radius in from the corner, so the disc overhangs the bounds by
        // 0.3 of a radius. At size 34 the radius is 10.2 and the overhang about 3.
        var centre = new SKPoint(Bounds.Right - radius * 0.7f, Bounds.Bottom - radius * 0.7f);
        // The disc must come before the arrow: it blanks out that corner of the ball in the row's
        // colour, so that the arrow stands clear of it.
        painter.Disc(centre, radius, Theme.Row);
        painter.Icon(Icon.RotateCcw, SKRect.Inflate(new SKRect(centre.X, centre.Y, centre.X, centre.Y), radius * 0.8f, radius * 0.8f), ink);
    }

    /// <summary>A card has no icon: it is a patch of its colour.</summary>
    static (Icon Icon, Color Ink, string Caption) LookOf(MatchEvents kind) => kind switch
    {
        MatchEvents.Goal => (Icon.Football, Theme.Text, Texts.Goal),
        MatchEvents.PenScored => (Icon.GoalNet, Theme.Text, Texts.Penalty),
        MatchEvents.OwnGoal => (Icon.Football, Theme.Bad, Texts.OwnGoal),
        MatchEvents.YellowCard => (Icon.None, Theme.Gold, Texts.YellowCard),
        MatchEvents.RedCard => (Icon.None, Theme.Bad, Texts.RedCard),
        MatchEvents.Injury => (Icon.Cross, Theme.Bad, Texts.Injury),
        MatchEvents.VARGoal => (Icon.MonitorCheck, Theme.Good, $"{VideoReview} · {Texts.Goal}"),
        MatchEvents.VARDisallowed => (Icon.MonitorX, Theme.Bad, $"{VideoReview} · {Texts.GoalDisallowed}"),
        MatchEvents.PenMissed => (Icon.Glove, Theme.Bad, Texts.PenaltyMissed),
        MatchEvents.POTM => (Icon.Star, Theme.Gold, Texts.PlayerOfTheMatch),
        MatchEvents.Sub => (Icon.ArrowDownUp, Theme.Good, Texts.Substitution),
        MatchEvents.ShootoutScored => (Icon.CircleCheck, Theme.Good, Texts.Penalty),
        _ => (Icon.CircleX, Theme.Bad, Texts.PenaltyMissed),
    };
}
