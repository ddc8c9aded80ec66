/*
 * Lays a match out in three lines: caption and clock, teams with the score between them, and the
 * deciders. The pressable parts come from MatchControls, the wording and colours from MatchLook,
 * and both read the match through functions, so the row is built once and follows the match from
 * there.
 */
using Kalvora.Game.Matches;

namespace Kalvora.App.Common;

/// <summary>A match across a wide list: the teams on either side of the score. It needs some 800 units of width.</summary>
public sealed class MatchRow(MatchEngine match) : View
{
    /// <summary>
    /// The lines of 28, 60 and 28 with two gaps of 2 come to 120, so a taller score or flag has
    /// little room to grow.
    /// </summary>
    public const float RowHeight = 128;

    /// <summary>
    /// The set-result button sits in a box of this width, which keeps its place while the button is
    /// hidden; otherwise the score would shift.
    /// </summary>
    const float ButtonSize = 56;
    const float CaptionHeight = 28;

    protected override Widget Build() => new Column(
        new Row(new Caption(() => match.Caption) { Grow = 1 }, new ClockPill(match), new Spacer()) { Height = CaptionHeight },
        new Row(
            new Box(MatchControls.SetResult(match, ButtonSize)) { Width = ButtonSize },
            Team(isTeamA: true),
            Score(),
            Team(isTeamA: false),
            MatchControls.Watch(match, ButtonSize)),
        new Deciders(match, () => match.ShowsAggregate) { Height = CaptionHeight })
    {
        Height = RowHeight,
        Gap = 2,
        Justify = Align.Center,
        Padding = (20, 0),
        Radius = Theme.RowRadius,
        Background = Theme.Row,
        Border = new(() => match.IsRunning ? Theme.Good.WithAlpha(0.6f) : Color.Clear),
        BorderWidth = 2,
    };

    Pressable Team(bool isTeamA) => MatchControls.Team(match, isTeamA, new TeamTag(() => match.team[isTeamA])
    {
        Mirrored = isTeamA,
        FlagHeight = 48,
        TextSize = 28,
        Bold = true,
        Ink = new(() => match.InkOf(isTeamA)),
        Padding = 6,
    });

    Pressable Score() => MatchControls.Score(match, new Label(() => match.ScoreText)
    {
        Width = 168,
        Height = 60,
        Size = 38,
        Bold = true,
        Tabular = true,
        TextAlign = Align.Center,
        Ink = new(() => match.ScoreInk),
        Background = Theme.Ground,
        Radius = Theme.RowRadius,
    });
}
