/*
 * Shows one player's match in a card: a portrait with the rating, then minutes, goals and assists,
 * then bars for his success rates. The numbers become text when the panel is built and do not
 * follow later changes, so showing another player takes a new panel, which RatingsView makes when
 * the choice changes.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.App.MatchCentre;

/// <summary>One player's rating and figures of a match.</summary>
sealed class PlayerPanel(MatchPlayer player) : View
{
    /// <summary>
    /// The spread adds one bar for each rate that SuccessRate.Of returns, so the panel's length
    /// follows that result and a new rate needs no change here.
    /// </summary>
    protected override Widget Build() => new Card(
    [
        Portrait(),
        new Row(
            Figure(Texts.Minutes, $"{player[PlayerStats.InDepthStats.Minutes]}'"),
            Figure(Texts.Goals, $"{player[PlayerStats.BasicStats.Goal]}"),
            Figure(Texts.Assists, $"{player[PlayerStats.BasicStats.Assist]}"))
        { Cross = Align.Stretch },
        .. SuccessRate.Of(player).Select(Bar),
    ])
    { Name = "player-panel", Padding = 32, Gap = Theme.WideGap };

    /// <summary>
    /// The three figures grow equally and their row stretches them, so the boxes match in height
    /// even if a caption takes more room.
    /// </summary>
    static Column Figure(string caption, string value) => new(
        new Title(value) { Tabular = true, TextAlign = Align.Center },
        new Caption(caption) { TextAlign = Align.Center })
    { Grow = 1, Gap = 0, Padding = Theme.Gap, Background = Theme.Row, Radius = Theme.RowRadius };

    /// <summary>
    /// Label and share come from the same rate, which keeps the number beside the bar in step with
    /// its length.
    /// </summary>
    static Column Bar(SuccessRate rate) => new(
        new Row(
            new Caption(Language.GetText(rate.TitleTextId)) { Grow = 1, Size = 22 },
            new Label(rate.Label) { Size = 24, Bold = true, Tabular = true }),
        new ProgressBar(() => rate.Share))
    { Grow = 1, Gap = Theme.SmallGap, Justify = Align.Center };

    /// <summary>
    /// The team comes from the player's side in this match, and the position is the one he started
    /// in. The middle column grows and its name may be cut short, so a long name does not push the
    /// rating out.
    /// </summary>
    Row Portrait() => new(
        new Face(() => player.Player, size: 120),
        new Column(
            new Heading(player.Player.name) { Size = 34, Ellipsis = true },
            new Row(
                new Flag(() => player.Side.Team, height: 28),
                new Label($"#{player.Player.number}") { Ink = Theme.Caption },
                new Label($"{player.StartingPosition}") { Ink = Theme.Caption }))
        { Grow = 1, Gap = Theme.SmallGap },
        RatingBox(RatingScale.Colour(player.Rating)))
    { Gap = 20 };

    /// <summary>
    /// One colour serves the text, the border and, at 14% opacity, the background, so the caller
    /// picks it once from the rating.
    /// </summary>
    Title RatingBox(Color colour) => new(RatingScale.Text(player.Rating))
    {
        Width = 104,
        Height = 80,
        TextAlign = Align.Center,
        Ink = colour,
        Background = colour.WithAlpha(0.14f),
        Border = colour,
        BorderWidth = 2,
        Radius = Theme.ControlRadius,
    };
}
