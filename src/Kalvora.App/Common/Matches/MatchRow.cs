using Kalvora.Game.Matches;

namespace Kalvora.App.Common;

/// <summary>A match across a wide list: the teams on either side of the score. It needs some 900 units of width.</summary>
public sealed class MatchRow(MatchEngine match) : View
{
    public const float RowHeight = 128;

    const float WingWidth = 128;
    const float CaptionHeight = 28;

    protected override Widget Build() => new Column(
        new ClockPill(match) { Height = CaptionHeight },
        new Row(Caption(), Team(isTeamA: true), Score(), Team(isTeamA: false), Buttons()),
        new Caption(() => match.DecidersText(match.ShowsAggregate)) { Height = CaptionHeight, TextAlign = Align.Center })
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

    Caption Caption() => new(() => match.Caption) { Width = WingWidth, MaxHeight = 60, Wrap = true };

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

    Row Buttons() => new(MatchControls.SetResult(match, size: 56), MatchControls.Watch(match, size: 56))
    {
        Width = WingWidth,
        Gap = Theme.SmallGap,
        Justify = Align.End,
    };
}
