using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>The leaders of the running tournament, or of one of its tables, given by its index.</summary>
public sealed class StatisticsPage(int? group = null) : Page
{
    readonly TournamentScope currentStatGroup = group is { } index ? new(index) : TournamentScope.Whole;

    public static void OpenStats(int? group = null) => new StatisticsPage(group).Open();

    protected override void OnOpened() =>
        DebugCustom.Log(group is null ? "Trying to open stats" : $"Trying to open stats for group {group}");

    protected override Widget Header() => new PageHeader(Texts.Stats, () => currentStatGroup.Title);

    /// <summary>A save without the details of its past matches leaves some tiles out: the notice says why.</summary>
    protected override Widget Content()
    {
        var leaders = GetStats();
        return new Column(
            PastMatches.Notice(() => leaders.Count > 0),
            new LeaderBoard(leaders, columns: 3, PastMatches.Empty(Icon.ChartColumn)) { Scope = currentStatGroup.Title, Grow = 1 })
        { Gap = Theme.SmallGap };
    }

    IReadOnlyList<Leader> GetStats() => Leader.AllOf(StatLists.Tournament, currentStatGroup.Teams);
}
