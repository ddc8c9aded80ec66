/*
 * Covers the screen with the title and one of two cards: Progress while progress.Failure is null,
 * Failure once there is a reason. Both cards are built from the start, and callbacks on the
 * LoadingScreen choose between them and fill them. CreativeManager opens the panel and closes it
 * when loading has finished.
 */
using Kalvora.App.Common;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Shell;

/// <summary>Covers the hub while the teams load, and stays with the reason when they cannot.</summary>
sealed class LoadingPanel(LoadingScreen progress) : Panel
{
    protected override bool IsOpaque => true;

    /// <summary>
    /// Left empty so that the user cannot uncover the hub before the teams are there.
    /// </summary>
    protected override void Dismiss() { }

    /// <summary>
    /// The boxes share the spare height 3 : 6 : 2, so of 1100 spare units 300 go above the title
    /// and 200 below the card.
    /// </summary>
    protected override Widget Build() => new Ground(
        new Picture(() => BackupImages.backupBackground) { Cover = true },
        new Column(
            new Box { Grow = 3 },
            new Brand(() => Texts.ProductTitle, size: 144),
            new Box { Grow = 6 },
            Progress(),
            Failure(),
            new Box { Grow = 2 })
        { Padding = 32, Cross = Align.Center });

    Card Progress() => new(
        new Row(new Heading(Texts.Loading) { Grow = 1 }, new Heading(() => $"{progress.Percentage}%") { Ink = Theme.Gold, Tabular = true }),
        new ProgressBar(() => progress.Share) { Height = 16, Radius = 8 },
        new Label(() => progress.Message) { Ink = Theme.Caption, Ellipsis = true })
    { Width = 880, Padding = 32, Visible = () => progress.Failure is null };

    /// <summary>
    /// The second button loads the Creative scene again, which brings a new CreativeManager and
    /// with it a new loading panel.
    /// </summary>
    Card Failure() => new(
        new Row(new IconBadge(Icon.TriangleAlert, Tone.Delete), new Paragraph(() => progress.Failure ?? "") { Grow = 1, Ink = Theme.Text }) { Gap = 20 },
        new Row(
            new Button(Texts.StartMenu, Icon.ArrowLeft, () => SceneLoader.LoadSingleScene(SceneLoader.Scenes.StartScreen)),
            new Button(Texts.Load, Icon.RotateCcw, () => SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative)) { Solid = true })
        { Justify = Align.End })
    { Width = 1120, Padding = 32, Gap = Theme.WideGap, Visible = () => progress.Failure is not null };
}
