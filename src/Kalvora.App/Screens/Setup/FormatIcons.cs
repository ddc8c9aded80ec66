/*
 * Maps a format to its icon with a single switch, where null and formats without an arm of their
 * own get the question mark.
 */
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>The icon that stands for each format.</summary>
static class FormatIcons
{
    public static Icon Of(TournamentFormat? format) => format switch
    {
        TournamentFormat.Groups => Icon.LayoutGrid,
        TournamentFormat.League => Icon.ListOrdered,
        TournamentFormat.Elimination => Icon.Bracket,
        TournamentFormat.World => Icon.Globe,
        _ => Icon.CircleQuestionMark,
    };
}
