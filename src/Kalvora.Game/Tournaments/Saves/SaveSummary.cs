using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tournaments.Saves;

/// <summary>
/// A row of the list of saves. What a damaged file does not tell is left out: the first line is its time only when it goes
/// on as a save. A file that the disk refuses, or that would not load as it is, is marked as one that cannot be read.
/// </summary>
public sealed record SaveSummary(
    int Id, string Name, TournamentFormat? Format, int? Groups, int? Teams, string Time, bool IsReadable = true)
{
    /// <summary>The time, the name, the format, the hosts and the two sizes.</summary>
    const int HeadLines = 5 + TournamentLimits.MaxHosts;

    internal static SaveSummary Read(int id, string path)
    {
        var lines = Disk.Read(() => SafeFile.ReadLines(path).ToList(), Disk.Warn);
        var head = lines?.Take(HeadLines).ToList() ?? [];
        string? Text(string key) =>
            head.Select(line => SaveReader.GetStringFromData(line, key)).OfType<string>().FirstOrDefault();
        int? Number(string key) =>
            head.Select(line => SaveReader.GetIntFromData(line, key)).FirstOrDefault(number => number is not null);

        var isReadable = lines is not null && IsWhole(lines);
        var looksSaved = isReadable || Text(SaveFormat.NameKey) is not null;
        return new SaveSummary(
            id,
            Text(SaveFormat.NameKey) is { Length: > 0 } name ? Utilities.Shorten(name) : Texts.Tournament,
            (TournamentFormat?)Number(SaveFormat.FormatKey) is { } format && Enum.IsDefined(format) ? format : null,
            Number(SaveFormat.GroupsKey),
            Number(SaveFormat.TeamsKey),
            looksSaved ? Utilities.Shorten(head.FirstOrDefault() ?? "") : "",
            isReadable);
    }

    static bool IsWhole(List<string> lines)
    {
        try
        {
            TournamentSaveManager.ReadChecked(lines);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
