/*
 * Lists a team's matches on the left and its match count and notable results on the right. The
 * list comes from the report, the notable results from NotableResults, and the count from the
 * team's own stats. MatchRow and Notable both draw a match through Scoreline, which puts this team
 * on the left, so scoreA has to be this team's goals.
 */
using Kalvora.App.Common;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>A team's matches in the running tournament, beside the four that stand out.</summary>
sealed class MatchHistory(Team team, TeamReport report) : View
{
    protected override Widget Build()
    {
        var (matches, notable) = (report.Matches, NotableResults.Of(team));
        // Leaves before the layout is built, so a team without listed matches gets the empty state
        // alone, with no count or notable tiles.
        if (matches.Count == 0)
            return PastMatches.Empty(Icon.Whistle);

        return new Row(
            new Column(
                PastMatches.Notice(),
                new ScrollView(new Rows<BasicMatch>(() => matches, MatchRow) { RowHeight = 68 }) { Grow = 1 })
            {
                Grow = 1,
                Gap = Theme.SmallGap,
            },
            new Column(
                new FigureTile(Texts.MatchesPlayed, Icon.Whistle, $"{team.stats.matchHistory.Count}"),
                Notable(new(Texts.BiggestWin, Icon.TrendingUp, Theme.Good), notable.BiggestWin),
                Notable(new(Texts.BiggestLoss, Icon.TrendingDown, Theme.Bad), notable.BiggestLoss),
                Notable(new(Texts.MostGoals, Icon.Flame, Theme.Gold), notable.MostGoals),
                Notable(new(Texts.SurprisingMatch, Icon.Sparkles, Tone.Edit.Ink), notable.MostSurprising))
            { Width = 560, Gap = 12 })
        { Gap = Theme.WideGap, Cross = Align.Stretch };
    }

    /// <summary>
    /// Judged from this team's side: 2 - 1 is good, 1 - 2 is bad, and 1 - 1 keeps the plain text
    /// colour.
    /// </summary>
    static Color OutcomeColour(BasicMatch match) =>
        match.scoreA > match.scoreB ? Theme.Good : match.scoreA < match.scoreB ? Theme.Bad : Theme.Text;

    Strip MatchRow(BasicMatch match, int index) =>
        new(new Caption($"{index + 1}") { Width = 36, Tabular = true }, new Box(Scoreline(match, textSize: 24)) { Grow = 1 });

    /// <summary>
    /// With no such match, a hidden box takes the tile's place, so the caller can put the result in
    /// its column without a check for null.
    /// </summary>
    Widget Notable(FigureLook look, BasicMatch? match) => match is not { } result
        ? new Box { Visible = () => false }
        : new Column(new Row(look.Symbol(28), new Caption(look.Name) { Grow = 1 }) { Gap = 10 }, Scoreline(result, textSize: 22))
        {
            Background = Theme.Row,
            Radius = Theme.RowRadius,
            Padding = (Theme.Gap, 36),
            Gap = 12,
        };

    /// <summary>
    /// Flag height follows the text at 1.4 times its size: 33.6 for the list's 24 and 30.8 for the
    /// tiles' 22. The tag for a missing opponent gets the same measures, so the lines keep one
    /// scale.
    /// </summary>
    Row Scoreline(BasicMatch match, float textSize)
    {
        // The match holds just the opponent's id, so the team is looked up among those loaded;
        // null means it is not there.
        var opponent = TeamLoading.Instance.Teams.FindById(match.opponentID);
        return new Row(
            new TeamTag(() => team) { Grow = 1, Mirrored = true, FlagHeight = textSize * 1.4f, TextSize = textSize },
            new Label($"{match.scoreA} - {match.scoreB}")
            {
                Width = 104,
                Height = 48,
                Bold = true,
                Tabular = true,
                TextAlign = Align.Center,
                Ink = OutcomeColour(match),
                Background = Theme.Ground,
                Radius = 10,
            },
            opponent is null
                ? GoneTeam.Tag(textSize * 1.4f, textSize)
                : new TeamTag(() => opponent) { Grow = 1, FlagHeight = textSize * 1.4f, TextSize = textSize })
        { Gap = 12 };
    }
}
