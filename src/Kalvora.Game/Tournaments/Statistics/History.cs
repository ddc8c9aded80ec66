using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>The latest finished tournaments, and what all players of all time have done together.</summary>
public sealed class History(AllTimeRecords records)
{
    const int TournamentsListed = 50;

    /// <summary>Newest first.</summary>
    public IReadOnlyList<PastTournament> Tournaments { get; } = [.. records.Tournaments.TakeLast(TournamentsListed).Reverse()];

    public long Total(PlayerStats.BasicStats counter) => records.Players.Sum(player => (long)player[counter]);
}
