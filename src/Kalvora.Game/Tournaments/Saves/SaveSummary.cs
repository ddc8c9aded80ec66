using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tournaments.Saves;

/// <summary>
/// A row of the list of saves, read from the head of its file. What a damaged file does not tell is left out: the first
/// line is its time only when the file goes on as a save. A file that the disk refuses, or that would not load as it is,
/// is marked as one that cannot be read.
/// </summary>
public sealed record SaveSummary(
    int Id, string Name, TournamentFormat? Format, int? Groups, int? Teams, string Time, bool IsReadable = true)
{
    /// <summary>The time, the name, the format, the hosts and the two sizes.</summary>
    const int HeadLines = 5 + TournamentLimits.MaxHosts;

    /// <summary>Reads the head alone; whether the rest can be read is for <see cref="CanBeRead"/> to tell.</summary>
    internal static SaveSummary Read(int id, string path)
    {
        var head = Disk.Read(() => SafeFile.ReadLines(path).Take(HeadLines).ToList(), Disk.Warn);
        string? Text(string key) =>
            head?.Select(line => SaveReader.GetStringFromData(line, key)).OfType<string>().FirstOrDefault();
        int? Number(string key) =>
            head?.Select(line => SaveReader.GetIntFromData(line, key)).FirstOrDefault(number => number is not null);

        var name = Text(SaveFormat.NameKey);
        return new SaveSummary(
            id,
            name is { Length: > 0 } ? Utilities.Shorten(name) : Texts.Tournament,
            (TournamentFormat?)Number(SaveFormat.FormatKey) is { } format && Enum.IsDefined(format) ? format : null,
            Number(SaveFormat.GroupsKey),
            Number(SaveFormat.TeamsKey),
            name is not null ? Utilities.Shorten(head![0]) : "",
            head is not null);
    }

    /// <summary>Whether the whole file reads as a tournament that a load could restore.</summary>
    internal static bool CanBeRead(string path)
    {
        try
        {
            TournamentSaveManager.ReadChecked(SafeFile.ReadLines(path).ToList());
            return true;
        }
        catch (Exception exception) when (exception.IsFileError() || exception is InvalidDataException)
        {
            return false;
        }
    }
}
