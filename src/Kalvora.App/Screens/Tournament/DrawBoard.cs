/*
 * Shows every group as a card of team slots in a scrolling grid. The number of groups decides both
 * the columns and the scale of the slots.
 */
using Kalvora.App.Common;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>The groups side by side and without figures, so that the whole draw of a world final can be followed.</summary>
sealed class DrawBoard : View
{
    /// <summary>
    /// Up to this many groups stand in two columns at scale 1.4, with rows of 78.4; from five on
    /// there are four columns with rows of 56.
    /// </summary>
    const int FewGroups = 4;

    /// <summary>
    /// Copied when the view is created, while the teams in a group are read through callbacks.
    /// </summary>
    readonly IReadOnlyList<Group> groups = [.. TournamentCreation.Instance.Groups];

    protected override Widget Build() => new ScrollView(new Rows<Group>(() => groups, (group, _) => GroupCard(group))
    {
        Columns = groups.Count <= FewGroups ? 2 : 4,
        Gap = Theme.Gap,
    })
    { Name = "draw" };

    Card GroupCard(Group group)
    {
        var scale = groups.Count <= FewGroups ? 1.4f : 1;
        var slots = new Rows<TableRow>(() => group.Teams, (row, _) => Slot(row, scale)) { RowHeight = 56 * scale };
        return new Card(new Heading(group.Title) { Margin = 4 }, slots) { Padding = 12 * scale, Gap = Theme.SmallGap };
    }

    static Strip Slot(TableRow row, float scale) =>
        new(new TeamTag(() => row.teamData) { Grow = 1, FlagHeight = 28 * scale, TextSize = 21 * scale })
        {
            Padding = (10 * scale, 0),
        };
}
