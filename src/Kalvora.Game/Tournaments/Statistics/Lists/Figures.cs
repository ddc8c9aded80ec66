/*
 * Maps the separate counter enums of teams and players onto the one `Figure` enum, so that a
 * statistic is labelled alike whichever source it reads. `StatLists` calls both overloads while
 * building its lists, so a counter listed there without an arm here makes that class fail to
 * initialise.
 */
using Basic = Kalvora.Game.Foundation.PlayerStats.BasicStats;
using Table = Kalvora.Game.Foundation.TeamStats.GroupStats;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>Which figure each counter of a team or a player is.</summary>
public static class Figures
{
    /// <summary>
    /// `GoalsAgainst` must become `Conceded`, the one figure whose sign `Merit` turns round when
    /// ranking.
    /// </summary>
    public static Figure AsFigure(this Table counter) => counter switch
    {
        Table.GoalsFor => Figure.Goals,
        Table.GoalsAgainst => Figure.Conceded,
        Table.YellowCards => Figure.YellowCards,
        Table.RedCards => Figure.RedCards,
        Table.Potms => Figure.Potm,
        Table.PassAccuracy => Figure.PassAccuracy,
        Table.Cleansheets => Figure.CleanSheets,
        Table.Wins => Figure.Wins,
        Table.Draws => Figure.Draws,
        Table.Loses => Figure.Losses,
        _ => throw new ArgumentOutOfRangeException(nameof(counter)),
    };

    /// <summary>
    /// Counters without an arm throw.
    /// </summary>
    public static Figure AsFigure(this Basic counter) => counter switch
    {
        Basic.Goal => Figure.Goals,
        Basic.Assist => Figure.Assists,
        Basic.YellowCard => Figure.YellowCards,
        Basic.RedCard => Figure.RedCards,
        Basic.CleanSheet => Figure.CleanSheets,
        Basic.POTM => Figure.Potm,
        _ => throw new ArgumentOutOfRangeException(nameof(counter)),
    };
}
