/*
 * Builds the squad tab: four tiles with the squad's averages and values, a row of column heads,
 * and a scrolling list with one pressable row for each member. Build reads the members into a
 * list, and PlayerRow joins two sources for each: the player's own stats and the all-time totals
 * from the report. ColumnHeads and PlayerRow both walk playerStat.Counters in the same order,
 * which keeps each head above its numbers.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>A squad's averages and values, and each player's figures; a press on a player opens his page.</summary>
sealed class SquadList(Team team, TeamReport report) : View
{
    const float CellWidth = 96;

    protected override Widget Build()
    {
        // Read once per build, so the rows keep to this list until the view is built again.
        List<SquadMember> squad = [.. SquadMember.AllOf(team)];
        return new Column(
            PastMatches.Notice(),
            new TileGrid(4,
                new FigureTile(Texts.AverageAge, Icon.Cake, $"{report.AverageAge:n1}"),
                new FigureTile(Texts.AverageHeight, Icon.Ruler, $"{report.AverageHeight:n1} cm"),
                new FigureTile(Texts.LineupValue, Icon.Coins, Money.Text(report.LineupValue)),
                new FigureTile(Texts.TotalValue, Icon.Banknote, Money.Text(report.TotalValue))),
            new Row([new Caption($"{Texts.Currently} ({Texts.AllTime})") { Grow = 1 }, .. ColumnHeads()])
            {
                Height = 44,
                Gap = Theme.SmallGap,
                Padding = new Insets(Left: Theme.Gap, Right: 32),
            },
            new ScrollView(new Rows<SquadMember>(() => squad, (member, _) => PlayerRow(member)) { RowHeight = 64 }) { Grow = 1 })
        { Gap = Theme.SmallGap };
    }

    /// <summary>
    /// The rating head comes first because PlayerRow puts the rating cell before the counters; the
    /// two must change together.
    /// </summary>
    static IEnumerable<Widget> ColumnHeads() =>
    [
        new Caption(Texts.Rating) { Width = CellWidth, TextAlign = Align.Center },
        .. playerStat.Counters.Select(counter => FigureLook.Of(counter.AsFigure()))
            .Select(look => new Box(look.Symbol(30)) { Width = CellWidth, Tooltip = look.Name }),
    ];

    Pressable PlayerRow(SquadMember member)
    {
        // The member's index picks his totals, so report.SquadTotals has to follow the order of
        // the squad.
        var (player, totals) = (member.Player, report.SquadTotals[member.Index]);
        var rating = player.stats.AverageRating;
        var row = new Strip(
        [
            new Label($"{member.Position}")
            {
                // Indices below PlayersOnField are the line-up and get the stronger ink. With 11
                // on the field, for example, index 10 is tinted and index 11 is faded.
                Width = 60,
                Size = Theme.CaptionSize,
                Bold = true,
                Ink = member.Index < Squad.PlayersOnField ? Tone.Navigate.Ink : Theme.Caption.WithAlpha(0.7f),
            },
            new Face(() => player, 48),
            new Label($"{player.name} {player.number}#") { Grow = 1, Ellipsis = true, Margin = (Theme.SmallGap, 0) },
            Cell(RatingScale.Text(rating), rating > 0 ? RatingScale.Colour(rating) : Theme.Caption, bold: true),
            .. playerStat.Counters.Select(counter => Cell(
                FigureTile.WithTotal(player.stats[counter], totals[counter]),
                player.stats[counter] > 0 ? Theme.Text : Theme.Caption)),
        ])
        { Gap = Theme.SmallGap };
        return new Pressable(row, () => PlayerPage.OpenPlayer(member)) { Name = $"squad-{member.Index}" };
    }

    static Label Cell(string text, Color ink, bool bold = false) =>
        new(text) { Width = CellWidth, Tabular = true, TextAlign = Align.Center, Ink = ink, Bold = bold };
}
