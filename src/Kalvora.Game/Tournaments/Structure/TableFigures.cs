using Kalvora.Game.Foundation;
using static Kalvora.Game.Foundation.TeamStats;

namespace Kalvora.Game.Tournaments;

/// <summary>The eight numbers of a table row, in the order of its columns. Goals against are a negative count.</summary>
public readonly record struct TableFigures(
    int Matches, int Wins, int Draws, int Loses, int GoalsFor, int GoalsAgainst, int GoalDiffrence, int Points)
{
    public static TableFigures Of(TeamStats stats) => new(
        stats[GroupStats.Matches], stats[GroupStats.Wins], stats[GroupStats.Draws], stats[GroupStats.Loses],
        stats[GroupStats.GoalsFor], stats[GroupStats.GoalsAgainst], stats[GroupStats.GoalDiffrence], stats[GroupStats.Points]);

    /// <summary>Each match ends in one of three ways, and the difference is that of the goals.</summary>
    public bool IsSound => Matches == (long)Wins + Draws + Loses && GoalDiffrence == (long)GoalsFor + GoalsAgainst;

    /// <summary>Whether the points are what the results earn with these points of a result.</summary>
    public bool Earns(PointsScheme points) =>
        Points == ((long)Wins * points.Win) + ((long)Draws * points.Draw) + ((long)Loses * points.Loss);
}
