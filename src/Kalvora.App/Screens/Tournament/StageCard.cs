using Kalvora.Game.Tournaments;
using SkiaSharp;

namespace Kalvora.App.Screens;

/// <summary>The name of the stage on show between the arrows that leave it, over a bar for each stage there is.</summary>
sealed class StageCard : View
{
    static StageNavigation Navigation => TournamentUIManager.Instance.Navigation;

    protected override Widget Build() => new Card(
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
        new Drawing(PaintSteps) { Height = 6, Visible = () => Navigation.Progress.Count > 1 })
    { Padding = 20, Gap = 12 };

    static bool HasPages() => TournamentCreation.Instance.Format.HasRounds();

    static void PaintSteps(Painter painter, SKRect box)
    {
        const float Gap = 6;
        var (count, played, shown) = Navigation.Progress;
        var pitch = (box.Width + Gap) / count;
        for (var step = 0; step < count; step++)
        {
            var color = step == shown ? Theme.Text : step < played ? Theme.Accent : Theme.Track;
            painter.Fill(SKRect.Create(box.Left + step * pitch, box.Top, pitch - Gap, box.Height), color, box.Height / 2);
        }
    }
}
