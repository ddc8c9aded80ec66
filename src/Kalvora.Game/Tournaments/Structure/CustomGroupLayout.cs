namespace Kalvora.Game.Tournaments;

/// <summary>Stacks the tables one under the other, each as tall as its rows need. Distances are measured downwards.</summary>
public sealed record CustomGroupLayout(int Height, IReadOnlyList<int> Tops)
{
    public const int Width = 1100;
    public const int RowHeight = 75;

    /// <summary>What a table takes beside its rows: its header and the gap to the next.</summary>
    public const int TableMargin = 150;

    const int FirstTop = 37;

    public static CustomGroupLayout UpdateLayout(IEnumerable<Group> tables)
    {
        List<int> tops = [];
        var stacked = 0;
        foreach (var table in tables)
        {
            tops.Add(FirstTop + stacked);
            stacked += TableMargin + table.teamsInGroup * RowHeight;
        }

        return new CustomGroupLayout(Math.Max(0, stacked - RowHeight), tops);
    }
}
