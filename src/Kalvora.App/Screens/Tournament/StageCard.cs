/*
 * Shows where the tournament stands and lets the user page through its stages. Title, arrows, step
 * bars and the note on the next qualifier all read the shared StageNavigation through callbacks,
 * so a press only has to call Navigate. Emblem and bars are painted by hand into the box they are
 * given.
 */
using Kalvora.Game.Tournaments;
using SkiaSharp;

namespace Kalvora.App.Screens;

/// <summary>The stage on show: its emblem, its name between the arrows that leave it, and a bar for each stage there is.</summary>
sealed class StageCard : View
{
    static StageNavigation Navigation => TournamentUIManager.Instance.Navigation;

    protected override Widget Build() => new Card(
        new Drawing(PaintEmblem) { Grow = 1 },
        new Row(
            new IconButton(Icon.ChevronLeft, Texts.PreviousStage, () => Navigation.Navigate(IsMovingUp: false), size: 52)
            {
                Name = "previous-stage",
                Visible = HasPages,
                Enabled = () => Navigation.CanGoDown,
            },
            new Label(() => Navigation.Title) { Name = "stage-title", Grow = 1, Bold = true, TextAlign = Align.Center },
            new IconButton(Icon.ChevronRight, Texts.NextStage, () => Navigation.Navigate(IsMovingUp: true), size: 52)
            {
                Name = "next-stage",
                Solid = new(() => Navigation.NextStageIsAhead),
                Visible = HasPages,
                Enabled = () => Navigation.CanGoUp,
            })
        { Gap = Theme.SmallGap, Height = 52 },
        new Drawing(PaintSteps) { Height = 6, Visible = () => Navigation.Progress.Count > 1 },
        NextQualifierNote())
    { Padding = 20, Gap = 12 };

    static Label NextQualifierNote() => new(() => $"{Texts.NextStage}: {Navigation.AfterQualifier}")
    {
        Size = 22,
        Bold = true,
        Ink = Theme.Gold,
        TextAlign = Align.Center,
        MaxHeight = 48,
        Visible = () => Navigation.AfterQualifier is not null,
    };

    /// <summary>
    /// A format without rounds has no other stage to page to, so both arrows go and the title
    /// stays.
    /// </summary>
    static bool HasPages() => TournamentCreation.Instance.Format.HasRounds();

    /// <summary>The logo of the federation that is qualifying, or else an icon for the kind of stage.</summary>
    static void PaintEmblem(Painter painter, SKRect box)
    {
        const float Largest = 176;
        // The emblem is a centred square limited by the height alone: a box 300 high gives 176,
        // one 120 high gives 120.
        var side = Math.Min(box.Height, Largest);
        var place = SKRect.Create(box.MidX - side / 2, box.MidY - side / 2, side, side);
        if (TournamentQualification.Instance.Running?.Federation.logo is { } logo)
        {
            painter.Texture(logo, place.AspectFit(new SKSize(logo.Width, logo.Height)));
            return;
        }

        // No round means that tables are on show, and the icon then follows the format.
        var (icon, ink) = Navigation.Round switch
        {
            null => (FormatIcons.Of(TournamentCreation.Instance.Format), Theme.Accent),
            { IsFinal: true } => (Icon.Trophy, Theme.Gold),
            _ => (Icon.Bracket, Theme.Accent),
        };
        painter.Disc(new SKPoint(place.MidX, place.MidY), side / 2, ink.WithAlpha(0.14f));
        // Taking a quarter off each side leaves the icon half as wide as the disc: 88 in one of
        // 176.
        painter.Icon(icon, SKRect.Inflate(place, -side / 4, -side / 4), ink);
    }

    static void PaintSteps(Painter painter, SKRect box)
    {
        const float Gap = 6;
        var (count, played, shown) = Navigation.Progress;
        // There is one gap fewer than there are bars, so one is added before dividing. A width of
        // 294 with 3 bars gives a pitch of 100 and bars of 94, the last ending exactly at 294.
        var pitch = (box.Width + Gap) / count;
        for (var step = 0; step < count; step++)
        {
            // The stage on show wins over a played one. With 4 stages, 2 played and the first on
            // show, the colours are Text, Accent, Track, Track.
            var color = step == shown ? Theme.Text : step < played ? Theme.Accent : Theme.Track;
            painter.Fill(SKRect.Create(box.Left + step * pitch, box.Top, pitch - Gap, box.Height), color, box.Height / 2);
        }
    }
}
