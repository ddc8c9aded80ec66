using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>The leaders of the running tournament, or of one of its tables, given by its index.</summary>
public sealed class StatisticsPage(int? group = null) : Page
{
    readonly TournamentScope scope = group is { } index ? new(index) : TournamentScope.Whole;

    protected override void OnOpened() =>
        DebugCustom.Log(group is null ? "Trying to open stats" : $"Trying to open stats for group {group}");

    protected override Widget Header() => new PageHeader(Texts.Stats, () => scope.Title);

    protected override Widget Content() => new LeaderBoard(
        Leader.AllOf(StatLists.Tournament, scope.Teams), columns: 3, new EmptyState(Icon.ChartColumn, Texts.NoMatchesYet))
    { Scope = scope.Title };
}
