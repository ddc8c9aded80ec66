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

    protected override Widget Content() =>
        new LeaderBoard(GetStats(), columns: 3, PastMatches.Empty(Icon.ChartColumn))
        {
            Scope = currentStatGroup.Title,
        };

    IReadOnlyList<Leader> GetStats() => Leader.AllOf(StatLists.Tournament, currentStatGroup.Teams);
}
