using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>
/// One reading of the three all-time files. Each is read when first needed, without its malformed lines; a file that the
/// disk refuses to give reads as empty.
/// </summary>
public sealed class AllTimeRecords
{
    /// <summary>A missing file, which reads as empty anyway, is also created.</summary>
    public bool CreatesMissingFiles { get; init; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<PastTournament> Tournaments => field ??= Read(FileLocator.LastTournamentsPath, PastTournament.Parse);

    public IReadOnlyList<teamStat> Teams => field ??= Read(FileLocator.TeamStatsPath, teamStat.Parse);

    public IReadOnlyList<playerStat> Players => field ??= Read(FileLocator.PlayerStatsPath, playerStat.Parse);

    public teamStat TotalsOf(int teamId) => Teams.LastOrDefault(totals => totals.id == teamId) ?? new teamStat(teamId);

    public playerStat GetStatsFromPlayerStats(int teamId, int playerIndex) =>
        Players.LastOrDefault(totals => totals.id == teamId && totals.playerid == playerIndex)
        ?? new playerStat(teamId, playerIndex);

    List<T> Read<T>(string path, Func<string, T?> parse) where T : class
    {
        if (File.Exists(path))
            return Disk.Read(() => File.ReadLines(path).Select(parse).OfType<T>().ToList(), Disk.Warn) ?? [];

        if (CreatesMissingFiles)
            Disk.Try(() => SafeFile.WriteText(path, ""), Disk.Warn);
        return [];
    }
}
