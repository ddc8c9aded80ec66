namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>The time over which a statistic is counted.</summary>
public enum Period
{
    /// <summary>The running tournament.</summary>
    Currently,

    /// <summary>The best of the finished tournaments.</summary>
    InATournament,
    AllTime,
}
