namespace Kalvora.Game.Tournaments;

/// <summary>The smallest and largest tournaments that can be set up.</summary>
public static class TournamentLimits
{
    public const int MinGroups = 2;
    public const int MaxGroups = 32;
    public const int MaxDivisions = 8;
    public const int MinTeams = 2;
    public const int MaxTeams = 30;
    public const int MaxExtraTeams = 10;
    public const int MaxMeetings = 4;
    public const int MaxHosts = 3;

    /// <summary>The most rounds that can be asked for: a first round of 128 teams.</summary>
    public const int MaxRounds = 7;

    public const int MinPlayoffTeams = 2;
    public const int MaxPlayoffTeams = 8;

    public static int MinTables(TournamentFormat format) => format == TournamentFormat.League ? 1 : MinGroups;

    public static int MaxTables(TournamentFormat format) => format == TournamentFormat.League ? MaxDivisions : MaxGroups;
}
