/*
 * Lists the entries of one statistic under its badge, name and scope. Build calls the leader's
 * TopTen function once and the rows read that stored result, so the ranking stays the same until
 * the view is built again. Entry resolves the holder of a row and makes the row pressable if there
 * is a page to open.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>The ten best teams or players in a statistic; a press on one opens its page.</summary>
sealed class TopTenList(Leader leader, string scope, Team? marked) : View
{
    const float RowHeight = 72;

    protected override Widget Build()
    {
        var (look, entries) = (FigureLook.Of(leader.Statistic.Figure), leader.TopTen());
        var empty = PastMatches.Empty(Icon.ChartColumn);
        return new Card(
            new Row(
                look.Badge(64),
                new Column(new Heading(look.Name), new Caption($"{Texts.TopTen} · {scope}") { Ellipsis = true })
                { Grow = 1, Gap = 0 }),
            new ScrollView(new Rows<Stat>(() => entries, Entry) { RowHeight = RowHeight, Empty = empty }) { Grow = 1 });
    }

    Widget Entry(Stat entry, int place)
    {
        var holder = Holder.Of(entry, leader.Statistic.IsTeam);
        var row = new Strip(
            new RankMark(place),
            holder.Tag(),
            new Heading($"{entry.number}") { Tabular = true, Ink = place == 0 ? Theme.Gold : Theme.Text })
        {
            // With no marked team, marked?.id is null and equals no team id, so the border stays
            // clear; its width is the same either way.
            Gap = 12,
            Padding = new Insets(Left: 10, Right: 20),
            Border = entry.teamId == marked?.id ? Theme.Accent : Color.Clear,
            BorderWidth = 2,
        };
        // Places count from 0 but names from 1: place 0 becomes top-1. A holder whose team is gone
        // stays a plain row.
        return holder.HasPage ? new Pressable(row, holder.OpenShowStatPlayerOrTeam) { Name = $"top-{place + 1}" } : row;
    }
}
