/*
 * Builds a match row from a caption line with the clock and, below it, four columns: teams,
 * deciding goals, score and buttons. Lines makes the first three by calling a function once for
 * each side, team A on top, so the sides stay level across the columns. Texts, inks and visibility
 * are read from the match through functions, while presses go through MatchControls.
 */
using Kalvora.Game.Matches;

namespace Kalvora.App.Common;

/// <summary>A match in a narrow list, one team above the other. It needs some 300 units of width.</summary>
public sealed class CompactMatchRow(MatchEngine match) : View
{
    /// <summary>
    /// The content adds up to it: 26 for the caption line, a gap of 2 and two lines of 36 make 100,
    /// which leaves 12 for the padding above and below.
    /// </summary>
    public const float RowHeight = 112;

    const float LineHeight = 36;
    const float SmallText = 17;

    protected override Widget Build() => new Column(
        new Row(new Caption(() => match.Caption) { Grow = 1, Size = SmallText, Margin = (4, 0) }, new ClockPill(match, SmallText))
        {
            Height = 26,
            Gap = 0,
        },
        new Row(Lines(Team, grow: 1), Lines(DecidingGoals), Score(), Buttons()) { Gap = 6 })
    {
        Height = RowHeight,
        Gap = 2,
        Padding = new Insets(8, 4, 8, 8),
        Radius = Theme.RowRadius,
        Background = Theme.Row,
    };

    static Column Lines(Func<bool, Widget> line, float grow = 0) =>
        new(line(true), line(false)) { Gap = 0, Grow = grow, Height = 2 * LineHeight };

    Pressable Team(bool isTeamA) => MatchControls.Team(match, isTeamA, new TeamTag(() => match.team[isTeamA])
    {
        FlagHeight = 26,
        TextSize = 22,
        Ink = new(() => match.InkOf(isTeamA)),
        Padding = (4, 0),
        Radius = 8,
    });

    /// <summary>
    /// Brackets tell the two figures apart, as there is no room for words: "(3*)" is a side with
    /// three goals on aggregate that won on away goals, "[4]" its penalties.
    /// </summary>
    Row DecidingGoals(bool isTeamA) => new(
        new Caption(() => $"({match.Aggregate[isTeamA]}{match.Mark(isTeamA, WinType.AwayGoals)})")
        {
            Size = SmallText,
            Tooltip = Texts.Aggregate,
            Visible = () => match.ShowsAggregate,
        },
        new Caption(() => $"[{match.penalties[isTeamA]}{match.Mark(isTeamA, WinType.Penalties)}]")
        {
            Size = SmallText,
            Tooltip = Texts.Penalties,
            Visible = () => match.ShowsPenalties,
        })
    { Grow = 1, Gap = 4 };

    Pressable Score() => MatchControls.Score(match, new Box(Lines(Goals)) { Width = 44, Background = Theme.Ground, Radius = 8 });

    Label Goals(bool isTeamA) => new(() => $"{match.LegScore[isTeamA]}")
    {
        Grow = 1,
        Size = 24,
        Bold = true,
        Tabular = true,
        TextAlign = Align.Center,
        Ink = new(() => match.IsDecided ? match.InkOf(isTeamA) : match.ScoreInk),
    };

    /// <summary>
    /// Two buttons of 34 and the gap of 4 make 72, the height of two lines.
    /// </summary>
    Column Buttons() => new(MatchControls.Watch(match, size: 34), MatchControls.SetResult(match, size: 34)) { Gap = 4 };
}
