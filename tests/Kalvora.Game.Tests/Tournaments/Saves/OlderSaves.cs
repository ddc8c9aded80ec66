namespace Kalvora.Game.Tests.Tournaments.Saves;

/// <summary>Saves in the form that the game wrote before a save told its form and counted its lines.</summary>
static class OlderSaves
{
    /// <summary>Saves of each format written then, at a stop in a table, in a round, between legs and at the end.</summary>
    public static TheoryData<string> Names => new(
        "groups-mid-table", "groups-mid-round", "groups-finished", "league-mid-season", "league-typed", "league-playoffs",
        "elimination-between-legs", "elimination-finished", "world-qualifier", "world-final");

    static readonly string[] NewerKeys = ["SaveVersion(", "WinPoints(", "DrawPoints(", "LosePoints(", "LineCount("];

    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "Tournaments", "Saves", "Older", name + ".sav");

    /// <summary>A save of today as it would have been written then: without the lines that came later.</summary>
    public static string[] Of(string[] lines) =>
        [.. lines.Where(line => !NewerKeys.Any(key => line.StartsWith(key, StringComparison.Ordinal)))];
}
