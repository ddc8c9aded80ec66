/*
 * Stacks one GroupTable per group inside a ScrollView and places them itself, from the tops that
 * CustomGroupLayout works out. Update polls the tournament and the edited slot, and replaces the
 * children only when the groups have changed. Measuring, placing, hiding and revealing rest on
 * TopOf and BottomOf, so these must keep matching the real height of a GroupTable.
 */
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;
using SkiaSharp;

namespace Kalvora.App.Screens;

/// <summary>The tournament's tables one under the other. Those out of sight are hidden, and so cost nothing.</summary>
sealed class TableStack : Widget
{
    IReadOnlyList<Group> tables = [];
    CustomGroupLayout layout = CustomGroupLayout.UpdateLayout([]);
    TeamObject? editedSlot;

    TableStack()
    {
    }

    /// <summary>
    /// Clamped, so that an offset beyond either end counts as that end; without a ScrollView as
    /// parent it is 0.
    /// </summary>
    float ScrolledBy => Parent is ScrollView view ? Math.Clamp(view.Offset.Y, 0, view.Range.Y) : 0;

    public static ScrollView Scrolling() => new(new TableStack()) { Name = "tables" };

    protected override void Update()
    {
        var slot = TournamentUIManager.Instance.Slot;
        var former = editedSlot;
        editedSlot = slot.CanEdit ? slot.Target : null;
        if (former is not null && editedSlot != former)
            RevealEditedSlot();
        // The tables are kept as an own copy, so a group added to or swapped within GroupsField
        // itself is still noticed here at the next update.
        var current = TournamentCreation.Instance.GroupsField;
        if (current.SequenceEqual(tables))
            return;
        (tables, layout) = ([.. current], CustomGroupLayout.UpdateLayout(current));
        SetChildren(tables.Select((table, index) =>
            new GroupTable(table, index, () => editedSlot) { Visible = () => IsInSight(index) }));
    }

    protected override SKSize MeasureContent(float maxWidth) =>
        new(Math.Min(maxWidth, CustomGroupLayout.Width), tables.Count == 0 ? 0 : BottomOf(tables.Count - 1));

    protected override void PlaceChildren(SKRect box)
    {
        foreach (var (index, table) in Children.Index().Where(entry => entry.Item.IsVisible))
            table.Place(box with { Top = box.Top + TopOf(index), Bottom = box.Top + BottomOf(index) });
    }

    void RevealEditedSlot()
    {
        const float RowWithHeading = CustomGroupLayout.TableMargin + CustomGroupLayout.RowHeight;
        // The cast to float? lets FirstOrDefault give null when no row holds the slot; a plain 0
        // would pass for the top of the first table.
        var top = tables.SelectMany((table, index) => table.TeamsInLeagueOrder.Index().Where(row => row.Item.Card == editedSlot)
            .Select(row => (float?)TopOf(index) + row.Index * CustomGroupLayout.RowHeight)).FirstOrDefault();
        // For row 0 the rectangle starts at the table's top and spans TableMargin plus one row,
        // which brings the heading into view too.
        if (top is { } y && Parent is ScrollView view)
            view.Reveal(SKRect.Create(Bounds.Left, Bounds.Top + y, 0, RowWithHeading));
    }

    float TopOf(int index) => layout.Tops[index] - layout.Tops[0];

    float BottomOf(int index) =>
        TopOf(index) + CustomGroupLayout.TableMargin + tables[index].teamsInGroup * CustomGroupLayout.RowHeight - Theme.WideGap;

    /// <summary>With a margin, so that the Tab key always finds a next table to scroll to.</summary>
    bool IsInSight(int index) =>
        BottomOf(index) > ScrolledBy - CustomGroupLayout.TableMargin && TopOf(index) < ScrolledBy + Stage.Area.Height;
}
