using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>
/// One reading of the three all-time files. Each is read when first needed, without its malformed lines. A file that the
/// disk refuses to give, or whose text cannot be decoded, reads as empty, and the user is told.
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
            return Disk.Read(() => ReadAll(path, parse), Disk.Tell) ?? [];

        if (CreatesMissingFiles)
            Disk.Try(() => SafeFile.WriteText(path, ""), Disk.Warn);
        return [];
    }

    /// <summary>
    /// The text of an all-time file as it is to be read, "" when there is none: without the NULs of a damaged file.
    /// </summary>
    internal static string TextOf(string path) => StoredTextOf(path).Replace("\0", "");

    /// <summary>
    /// The text of an all-time file as it stands, "" when there is none, for writing it back with more in it. It is read as
    /// the record files are, so that one that a text editor saved in UTF-16 or Windows-1252 keeps its names; one that still
    /// cannot be decoded counts as refused. A NUL stays, so that a line that nothing is added to is written back as it was.
    /// </summary>
    internal static string StoredTextOf(string path)
    {
        if (!File.Exists(path))
            return "";

        return RecordEncoding.TryDecode(SafeFile.ReadBytes(path), out var text, keepsNul: true)
            ? text
            : throw new IOException($"{Texts.AllTimeFileNotDecodable} {path}");
    }

    static List<T> ReadAll<T>(string path, Func<string, T?> parse) where T : class
    {
        using var lines = new StringReader(TextOf(path));
        List<T> read = [];
        while (lines.ReadLine() is { } line)
        {
            if (parse(line) is { } item)
                read.Add(item);
        }

        return read;
    }
}
