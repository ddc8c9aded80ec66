using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tournaments;

/// <summary>What the formats are called and what they consist of.</summary>
public static class TournamentFormats
{
    public static IReadOnlyList<TournamentFormat> All { get; } = Enum.GetValues<TournamentFormat>();

    /// <summary>The name in the current language; empty for a number that is no format.</summary>
    public static string Name(this TournamentFormat format) => format switch
    {
        TournamentFormat.Groups => Texts.Groups,
        TournamentFormat.League => Texts.League,
        TournamentFormat.Elimination => Texts.Elimination,
        TournamentFormat.World => Texts.World,
        _ => "",
    };

    /// <summary>The caption of a number of tables, in the singular for one.</summary>
    public static string TablesCaption(this TournamentFormat format, int count = 0) =>
        (format == TournamentFormat.League, count == 1) switch
        {
            (true, true) => Texts.League,
            (true, false) => Texts.Leagues,
            (false, true) => Texts.Group,
            (false, false) => Texts.Groups,
        };

    public static bool HasTables(this TournamentFormat format) => format != TournamentFormat.Elimination;

    public static bool HasRounds(this TournamentFormat format) =>
        format is TournamentFormat.Groups or TournamentFormat.Elimination;

    /// <summary>The phase, and the page, of the first knock-out round.</summary>
    public static int FirstRoundPhase(this TournamentFormat format) => format.HasTables() ? 1 : 0;
}
