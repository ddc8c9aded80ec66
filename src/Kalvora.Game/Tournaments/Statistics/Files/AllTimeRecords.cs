using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>One reading of the three all-time files. Each is read when first needed, without its malformed lines.</summary>
public sealed class AllTimeRecords
{
    /// <summary>Oldest first.</summary>
    public IReadOnlyList<PastTournament> Tournaments => field ??= Read(FileLocator.LastTournamentsPath, PastTournament.Parse);

    public IReadOnlyList<TeamTotals> Teams => field ??= Read(FileLocator.TeamStatsPath, TeamTotals.Parse);

    public IReadOnlyList<PlayerTotals> Players => field ??= Read(FileLocator.PlayerStatsPath, PlayerTotals.Parse);

    public TeamTotals TotalsOf(int teamId) => Teams.LastOrDefault(totals => totals.id == teamId) ?? new TeamTotals(teamId);

    public PlayerTotals GetStatsFromPlayerStats(int teamId, int playerIndex) =>
        Players.LastOrDefault(totals => totals.id == teamId && totals.playerid == playerIndex)
        ?? new PlayerTotals(teamId, playerIndex);

    static List<T> Read<T>(string path, Func<string, T?> parse) where T : class =>
        File.Exists(path) ? [.. File.ReadLines(path).Select(parse).OfType<T>()] : [];
}
