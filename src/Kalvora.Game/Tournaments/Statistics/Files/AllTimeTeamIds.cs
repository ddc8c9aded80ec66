using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>The team ids that the all-time files name, also in lines that cannot be read whole.</summary>
static class AllTimeTeamIds
{
    /// <exception cref="IOException">The disk refuses a file.</exception>
    public static List<int> Read() =>
    [
        .. IdsIn(FileLocator.LastTournamentsPath, PastTournament.TeamItems, ItemsOf),
        .. IdsIn(FileLocator.TeamStatsPath, ["ID"]),
        .. IdsIn(FileLocator.PlayerStatsPath, ["ID"]),
    ];

    static string ItemsOf(string line) => line[Math.Max(0, PastTournament.NameLength(line))..];

    static List<int> IdsIn(string path, string[] tags, Func<string, string>? items = null)
    {
        List<int> ids = [];
        using var lines = new StringReader(AllTimeRecords.TextOf(path));
        while (lines.ReadLine() is { } line)
        {
            var reader = new AllTimeLine(items?.Invoke(line) ?? line);
            foreach (var tag in tags)
                ids.Add(reader.LeadingNumber(tag));
        }

        return ids;
    }
}
