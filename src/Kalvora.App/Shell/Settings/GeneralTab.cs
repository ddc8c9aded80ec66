/*
 * Lays out the choice of rating scale, a preview of the base stadium with buttons to add or remove
 * it, and a text check seen only when debugging. The tab stores nothing itself: its callbacks read
 * Settings, BaseStadium and ButtonTest, so changes made elsewhere show up too. HasBackground
 * governs both the hint and the remove button.
 */
using Kalvora.App.Common;
using Kalvora.Game.Configuration;
using Kalvora.Game.Editing;

namespace Kalvora.App.Shell;

/// <summary>The rating scale, the base stadium background and, in debug mode, the check of the texts.</summary>
sealed class GeneralTab : View
{
    static bool HasBackground => BaseStadium.GetUniversalStadium() is not null;

    /// <summary>
    /// The grid gets as many columns as there are rating systems, which puts the tiles in one row.
    /// The caption's negative bottom margin draws it closer to the picture it belongs to.
    /// </summary>
    protected override Widget Build() => new Column(
        new Field(Texts.PlayerRatingSystem, new Grid(Settings.RatingSystems.Count, Settings.RatingSystems.Select(Scale))),
        new Caption(Texts.StadiumOptions) { Margin = new Insets(Top: Theme.SmallGap, Bottom: -Theme.SmallGap) },
        universalStadiumBackground(),
        new Row(
            new Button(Texts.AddBaseStadium, Icon.Image, () => CreateAndEdit.Instance.Upload.UploadImage(UploadMode.BaseStadium))
            {
                Name = "add-base-stadium",
                Tone = Tone.Edit,
                Grow = 1,
            },
            new Button(Texts.RemoveBaseStadium, Icon.Trash2, AskToRemove)
            {
                Name = "remove-base-stadium",
                Tone = Tone.Delete,
                Grow = 1,
                Enabled = () => HasBackground,
            }),
        TextCheck(ButtonTest.Instance));

    static void AskToRemove() =>
        new AreYouSure(Texts.RemoveBaseStadium, BaseStadium.Instance.RemoveUniversalImage).PrepareAction();

    /// <summary>
    /// The number is both the label and the stored value: a top of 10 reads "0 – 10" and is marked
    /// while the setting equals 10.
    /// </summary>
    static Tile Scale(int top) => new(
        new Label($"0 – {top}") { Size = Theme.HeadingSize, Bold = true, Tabular = true, TextAlign = Align.Center },
        () => Settings.ValueOf(SettingsValue.RatingSystem) == top,
        () => Settings.ChangeValueSetting(SettingsValue.RatingSystem, top))
    { Name = $"rating-{top}", Padding = Theme.WideGap };

    /// <summary>
    /// The hint and the picture share one box, and the hint gives way as soon as there is a stadium
    /// to show.
    /// </summary>
    static Box universalStadiumBackground() => new(
        new EmptyState(Icon.Stadium, Texts.BaseStadiumHint) { Visible = () => !HasBackground },
        new Picture(BaseStadium.GetUniversalStadium) { Cover = true, Radius = Theme.RowRadius })
    { Grow = 1, Background = Theme.Ground, Radius = Theme.RowRadius };

    /// <summary>
    /// A click only sets TryCheck; the outcome appears through FormatText, and the button stays
    /// disabled while CheckTried is true.
    /// </summary>
    static Strip TextCheck(ButtonTest check) => new(
        new Button(Texts.LoadingTexts, Icon.Bug, () => check.TryCheck = true)
        {
            Name = "text-check",
            Enabled = () => !check.CheckTried,
        },
        new Label(() => check.FormatText) { Grow = 1, Height = 72, Size = Theme.CaptionSize, Ellipsis = true })
    { Visible = () => SettingsMenu.IsDebugging };
}
