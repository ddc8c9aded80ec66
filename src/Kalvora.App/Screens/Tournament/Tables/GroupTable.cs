/*
 * Builds the card of one group: a heading row with the title, a statistics button and the column
 * captions, above one StandingRow for each position. The heading row takes its Grow shares,
 * minimum width and side padding from the same values as StandingRow, which keeps the captions
 * over their figures. TableStack creates the cards and passes in the slot being edited.
 */
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>One group or division, best team first.</summary>
sealed class GroupTable(Group group, int index, Func<TeamObject?> editedSlot) : View
{
    /// <summary>
    /// Taken off the row height and given back as the gap, so that rows advance by exactly
    /// CustomGroupLayout.RowHeight, the step with which TableStack works out positions.
    /// </summary>
    const float RowGap = 7;

    // The rows are the positions, which stay while the teams move through them.
    readonly int[] positions = [.. Enumerable.Range(0, group.teamsInGroup)];

    protected override Widget Build() => new Card(
        new Row(
        [
            TitleCell(),
            .. TableColumn.All.Select(column => new Caption(column.Caption) { Grow = 1, TextAlign = Align.Center }),
        ])
        { Grow = 1, Gap = 0, Padding = (12, 0) },
        new Rows<int>(() => positions, (position, _) => new StandingRow(group, position, editedSlot))
        {
            RowHeight = CustomGroupLayout.RowHeight - RowGap,
            Gap = RowGap,
        })
    { Name = $"table-{index + 1}", Padding = 20, Gap = 12 };

    /// <summary>
    /// Names count from one but OpenStats takes the zero-based index: index 0 gives "table-1-stats"
    /// and OpenStats(0).
    /// </summary>
    Row TitleCell() => new(
        new Heading(() => group.Title) { Ellipsis = true },
        new IconButton(Icon.ChartColumn, Texts.Stats, () => StatisticsPage.OpenStats(index), size: 52)
        {
            Name = $"table-{index + 1}-stats",
            Flat = true,
            Enabled = () => TournamentUIManager.Instance.CanOpenStats,
        })
    { Grow = TableColumn.NameShare, Gap = Theme.SmallGap, MinWidth = TableColumn.NameWidth };
}
