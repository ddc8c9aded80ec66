using Kalvora.App.Common;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments;
using SkiaSharp;

namespace Kalvora.App.Screens;

/// <summary>The winner of the final or of the league, in gold, with the teams that came next.</summary>
sealed class ChampionBanner(Podium podium) : View
{
    static readonly Color Silver = Color.FromRgb(0xC9D3E3);
    static readonly Color Bronze = Color.FromRgb(0xDB9259);

    protected override Widget Build() => new Box(
        new Drawing(PaintGlow),
        new Row(
            new IconView(Icon.Trophy, 96) { Ink = Theme.Gold },
            new Flag(() => TeamOf(podium.First), 104),
            new Column(
                new Label(Texts.Champion) { Bold = true, Ink = Theme.Gold },
                new Label(() => TeamOf(podium.First)?.name ?? "") { Size = 56, Bold = true, Ellipsis = true })
            { Grow = 3, Gap = 0 },
            new Column(RunnerUp(podium.Second, Silver), RunnerUp(podium.Third, Bronze)) { Grow = 2 })
        { Padding = 32, Gap = Theme.WideGap })
    { Name = "champion", Radius = Theme.CardRadius, Border = Theme.Gold.WithAlpha(0.7f), BorderWidth = 2 };

    static Team? TeamOf(int id) => TeamLoading.Instance.Teams.Find(team => team.id == id);

    static Row RunnerUp(int id, Color medal) =>
        new(new IconView(Icon.Medal, 36) { Ink = medal }, new TeamTag(() => TeamOf(id)) { Grow = 1, FlagHeight = 34 }) { Visible = () => id != 0 };

    static void PaintGlow(Painter painter, SKRect box) => painter.Fill(
        box,
        SKShader.CreateLinearGradient(
            box.Location, new SKPoint(box.Right, box.Top), [Theme.Card.Mix(Theme.Gold, 0.3f), Theme.Card], SKShaderTileMode.Clamp),
        Theme.CardRadius);
}
