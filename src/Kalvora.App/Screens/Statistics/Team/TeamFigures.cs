/*
 * Lays out a team's numbers in two blocks: the running tournament's, read from team.stats, and the
 * all-time ones, read from the report. Build puts both into one scrolling column and leaves the
 * tiles that need more than a number to Medals and BestPlayer. A press on a best player opens his
 * page.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments.Statistics;
using static Kalvora.Game.Foundation.PlayerStats.BasicStats;
using static Kalvora.Game.Foundation.TeamStats.GroupStats;

namespace Kalvora.App.Screens;

/// <summary>A team's counters in the running tournament, and its medals, totals and best players of all time.</summary>
sealed class TeamFigures(Team team, TeamReport report) : View
{
    /// <summary>
    /// The order here is the order of the tiles. Ten counters fill two full rows of the five-column
    /// grid, so another one would start a third.
    /// </summary>
    static readonly TeamStats.GroupStats[] Counters =
        [Wins, Draws, Loses, GoalsFor, GoalsAgainst, Cleansheets, PassAccuracy, Potms, YellowCards, RedCards];

    protected override Widget Build() => new ScrollView(new Column(
        PastMatches.Notice(),
        new Heading(Texts.Currently),
        new TileGrid(5, Counters.Select(counter => new FigureTile(counter.AsFigure(), team.stats[counter]))),
        new Heading(Texts.AllTime) { Margin = new Insets(Top: 12) },
        new TileGrid(4,
            Medals(Figure.FirstPlaces, report.FirstPlaces),
            Medals(Figure.SecondPlaces, report.SecondPlaces),
            Medals(Figure.ThirdPlaces, report.ThirdPlaces),
            new FigureTile(Figure.Matches, report.Totals.matches)),
        new TileGrid(5,
            new FigureTile(Figure.Wins, report.Totals.wins),
            new FigureTile(Figure.Draws, report.Totals.draws),
            new FigureTile(Figure.Losses, report.Totals.loses),
            new FigureTile(Figure.Goals, report.Totals.goals),
            new FigureTile(Figure.Conceded, report.Totals.conceded)),
        new TileGrid(2, BestPlayer(Goal), BestPlayer(Assist), BestPlayer(CleanSheet), BestPlayer(POTM)))
    { Gap = 12 });

    /// <summary>
    /// The border keeps its width and only its alpha changes: a count of 0 makes it invisible, a
    /// count of 1 or more shows it at 0.8 in the colour of the place.
    /// </summary>
    static FigureTile Medals(Figure place, int count) => new(place, count)
    {
        Border = FigureLook.Of(place).Colour.WithAlpha(count > 0 ? 0.8f : 0),
        BorderWidth = 2,
    };

    /// <summary>
    /// The report gives a squad index and a number. The index, which has to be valid in this team's
    /// squad, becomes a SquadMember that supplies the face, the name and the page to open.
    /// </summary>
    Pressable BestPlayer(PlayerStats.BasicStats counter)
    {
        var (look, best) = (FigureLook.Of(counter.AsFigure()), report.BestPlayer(counter));
        var member = new SquadMember(team, best.playerIndex);
        var tile = new Strip(
            new Face(() => member.Player, 60),
            new Column(new Caption(look.Name), new Label($"{member.Player.name} {member.Player.number}#") { Ellipsis = true })
            {
                Grow = 1,
                Gap = 0,
            },
            look.Symbol(32),
            new Label($"{best.number}") { Size = 34, Bold = true, Tabular = true, Margin = new Insets(Right: Theme.SmallGap) })
        { MinHeight = FigureTile.MinimumHeight };
        return new Pressable(tile, () => PlayerPage.OpenPlayer(member));
    }
}
