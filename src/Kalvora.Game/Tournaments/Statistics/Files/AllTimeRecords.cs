using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>One reading of the three all-time files. Each is read when first needed, without its malformed lines.</summary>
public sealed class AllTimeRecords
{
    /// <summary>A missing file, which reads as empty anyway, is also created.</summary>
    public bool CreatesMissingFiles { get; init; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<PastTournament> Tournaments => field ??= Read(FileLocator.LastTournamentsPath, PastTournament.Parse);

    public IReadOnlyList<TeamTotals> Teams => field ??= Read(FileLocator.TeamStatsPath, TeamTotals.Parse);

    public IReadOnlyList<PlayerTotals> Players => field ??= Read(FileLocator.PlayerStatsPath, PlayerTotals.Parse);

    public TeamTotals TotalsOf(int teamId) => Teams.LastOrDefault(totals => totals.id == teamId) ?? new TeamTotals(teamId);

    public PlayerTotals GetStatsFromPlayerStats(int teamId, int playerIndex) =>
        Players.LastOrDefault(totals => totals.id == teamId && totals.playerid == playerIndex)
        ?? new PlayerTotals(teamId, playerIndex);

    List<T> Read<T>(string path, Func<string, T?> parse) where T : class
    {
        if (File.Exists(path))
            return [.. File.ReadLines(path).Select(parse).OfType<T>()];

        if (CreatesMissingFiles)
            Disk.Try(() => SafeFile.WriteText(path, ""), Disk.Warn);
        return [];
    }
}
