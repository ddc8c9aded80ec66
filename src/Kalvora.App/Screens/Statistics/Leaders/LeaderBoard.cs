/*
 * Shows leader tiles grouped by category on the left and one top ten on the right, tied together
 * by the field chosen. Pressing a tile stores its index there; the Switch reads it to pick the
 * list, and the tiles read it to tell which of them is selected. The index counts through the
 * whole leaders list, not within a category, so it must be taken before the grouping.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.App.Screens;

/// <summary>A tile for each leader, beside the top ten of the tile that was pressed last.</summary>
sealed class LeaderBoard(IReadOnlyList<Leader> leaders, int columns, Widget empty) : View
{
    /// <summary>
    /// Starts at 0, so the first leader's top ten is open before anything is pressed.
    /// </summary>
    int chosen;

    /// <summary>What the lists cover, where their headings do not say.</summary>
    public string? Scope { get; init; }

    /// <summary>A team whose entries stand out in the lists.</summary>
    public Team? Marked { get; init; }

    /// <summary>
    /// The empty case has to be settled first, because the Switch looks up leaders[0] at the start
    /// and an empty list has no such entry.
    /// </summary>
    protected override Widget Build() => leaders.Count == 0 ? new Card(new Box(empty) { Grow = 1 }) : new Row(
        new Card(new ScrollView(new Column(Categories()) { Gap = 20 }) { Grow = 1 }) { Grow = 1 },
        new Switch<int>(() => chosen, index => TopTenOf(leaders[index])) { Width = 560 })
    { Gap = Theme.WideGap, Cross = Align.Stretch };

    TopTenList TopTenOf(Leader leader) => new(leader, Scope ?? leader.Category, Marked);

    /// <summary>
    /// With categories A, B, A in the list, A gets tiles 0 and 2 and B gets tile 1; groups stand in
    /// the order in which their categories first appear.
    /// </summary>
    IEnumerable<Widget> Categories() =>
        from entry in leaders.Index()
        group LeaderTile(entry.Item, entry.Index) by entry.Item.Category into category
        select new Column(new Heading(category.Key), new TileGrid(columns, category)) { Gap = 12 };

    Tile LeaderTile(Leader leader, int index)
    {
        var (statistic, entry, _) = leader;
        var look = FigureLook.Of(statistic.Figure);
        var holder = entry.HasHolder ? Holder.Of(entry, statistic.IsTeam) : null;
        var content = new Column(
            new Row(look.Symbol(28), new Caption(look.Name) { Grow = 1 }) { Gap = 10, Height = 36 },
            new Row(
                holder?.Tag() ?? new Label("–") { Grow = 1, Ink = Theme.Caption },
                new Label($"{entry.number}") { Size = Theme.TitleSize, Bold = true, Tabular = true })
            { Gap = 12, Height = 68 })
        { Gap = 10 };
        return new Tile(content, () => chosen == index, () => ShowStatPlayers(index))
        {
            Name = $"stat-{statistic.Id}",
            Tooltip = holder?.Member is null ? null : holder.Line,
        };
    }

    void ShowStatPlayers(int index)
    {
        DebugCustom.Log($"Trying to show top 10 for stat {leaders[index].Statistic.Id}");
        chosen = index;
    }
}
