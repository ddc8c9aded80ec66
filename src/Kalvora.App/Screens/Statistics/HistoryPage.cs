/*
 * Builds a page with total tiles above a scrolled list of past tournaments. Content creates one
 * History over the all-time records and takes both the totals and the list from it. TournamentRow
 * turns a past tournament into a strip and asks Place for its three podium cells, which look teams
 * up by id among those now loaded. The choice between the list and the empty state is made once,
 * when Content runs.
 */
using Kalvora.App.Common;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>The latest finished tournaments with their podiums, under the totals of all players of all time.</summary>
public sealed class HistoryPage : Page
{
    const float NameShare = 1.2f;
    const float BadgeSize = 56;

    protected override Widget Header() => new PageHeader(Texts.History, () => Texts.AllTime);

    protected override Widget Content()
    {
        var history = new History(new AllTimeRecords());
        var totals = playerStat.Counters.Select(counter => new FigureTile(counter.AsFigure(), history.Total(counter)));
        var rows = new Rows<PastTournament>(() => history.Tournaments, (past, _) => TournamentRow(past)) { RowHeight = 84 };
        return new Column(
            new Card(new TileGrid(playerStat.Counters.Count, totals)),
            new Card(history.Tournaments.Count > 0
                ? new Column(ColumnHeads(), new ScrollView(rows) { Grow = 1 }) { Grow = 1, Gap = Theme.SmallGap }
                : new EmptyState(Icon.Trophy, Texts.NoTournamentsYet) { Grow = 1 })
            { Grow = 1 })
        { Gap = Theme.WideGap };
    }

    /// <summary>Captions over the columns of the rows, set in as far as the rows set in their contents.</summary>
    static Row ColumnHeads() => new(
        new Spacer { Width = BadgeSize, Grow = 0 },
        new Caption(Texts.Tournament) { Grow = NameShare, Margin = (Theme.SmallGap, 0) },
        new Caption(Texts.First) { Grow = 1 },
        new Caption(Texts.Second) { Grow = 1 },
        new Caption(Texts.Third) { Grow = 1 })
    {
        Padding = (Theme.Gap, 0),
    };

    /// <summary>
    /// Shares BadgeSize, NameShare and the side margin with ColumnHeads; a change to the widths
    /// here needs the same change there, or the captions no longer stand over their columns.
    /// </summary>
    static Strip TournamentRow(PastTournament past) => new(
        new IconBadge(FormatIcons.Of(past.Format), Tone.Navigate, BadgeSize),
        new Column(new Label(past.Name) { Bold = true, Ellipsis = true }, new Caption(past.Format.Name()))
        {
            Grow = NameShare,
            Gap = 0,
            Margin = (Theme.SmallGap, 0),
        },
        Place(0, past.Podium.First),
        Place(1, past.Podium.Second),
        Place(2, past.Podium.Third));

    static Widget Place(int place, int teamId)
    {
        // Id 0 leaves the cell blank, unlike a non-zero id that matches no loaded team, which gets
        // the tag of a team that is gone.
        if (teamId == 0)
            return new Spacer();

        var tag = TeamLoading.Instance.Teams.FindById(teamId) is { } team
            ? new TeamTag(() => team) { Grow = 1, Bold = place == 0 }
            : GoneTeam.Tag();
        return new Row(new RankMark(place), tag) { Grow = 1, Gap = 12 };
    }
}
