namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>What a statistic counts.</summary>
public enum Figure
{
    Goals,

    /// <summary>A negative count, so the smallest value leads.</summary>
    Conceded,
    Assists,
    YellowCards,
    RedCards,
    CleanSheets,
    Potm,
    PassAccuracy,
    Matches,
    Wins,
    Draws,
    Losses,
    FirstPlaces,
    SecondPlaces,
    ThirdPlaces,
}
