using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>A column of figures in a table. The columns share the width equally, after the team's name.</summary>
sealed record TableColumn(Func<string> Caption, Func<TableFigures, int> Figure, bool IsMain = false)
{
    public const float NameWidth = 300;

    /// <summary>How many columns' worth of the remaining width go to the name as well.</summary>
    public const float NameShare = 1.5f;

    public static readonly TableColumn[] All =
    [
        new(() => Texts.MatchesShort, figures => figures.Matches),
        new(() => Texts.WinsShort, figures => figures.Wins),
        new(() => Texts.DrawsShort, figures => figures.Draws),
        new(() => Texts.LossesShort, figures => figures.Loses),
        new(() => Texts.GoalsForShort, figures => figures.GoalsFor),
        new(() => Texts.GoalsAgainstShort, figures => figures.GoalsAgainst),
        new(() => Texts.GoalDifferenceShort, figures => figures.GoalDiffrence),
        new(() => Texts.PointsShort, figures => figures.Points, IsMain: true),
    ];
}
