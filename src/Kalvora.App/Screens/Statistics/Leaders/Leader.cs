using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>Who leads in a statistic, and the way to the ten best.</summary>
sealed record Leader(Statistic Statistic, Stat Entry, Func<IReadOnlyList<Stat>> TopTen)
{
    /// <summary>The heading under which the statistic stands.</summary>
    public string Category => (Statistic.Period, Statistic.IsTeam ? Texts.Teams : Texts.Players) switch
    {
        (Period.InATournament, _) => Texts.InATournament,
        (Period.AllTime, var kind) => $"{Texts.AllTime} · {kind}",
        (_, var kind) => kind,
    };

    /// <summary>The leaders of those statistics that have one.</summary>
    public static IReadOnlyList<Leader> AllOf<TSource>(IEnumerable<Statistic<TSource>> statistics, TSource source) =>
    [
        .. statistics
            .Select(statistic => new Leader(statistic, statistic.Leader(source), () => statistic.TopTen(source)))
            .Where(leader => leader.Entry.HasHolder),
    ];
}
