using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tournaments.Saves;

/// <summary>A row of the list of saves. What a damaged file does not tell is left out.</summary>
public sealed record SaveSummary(int Id, string Name, TournamentFormat? Format, int? Groups, int? Teams, string Time)
{
    /// <summary>The time, the name, the format, the hosts and the two sizes.</summary>
    const int HeadLines = 5 + TournamentLimits.MaxHosts;

    internal static SaveSummary Read(int id, string path)
    {
        var head = ReadHead(path);
        string? Text(string key) =>
            head.Select(line => SaveReader.GetStringFromData(line, key)).OfType<string>().FirstOrDefault();
        int? Number(string key) =>
            head.Select(line => SaveReader.GetIntFromData(line, key)).FirstOrDefault(number => number is not null);

        return new SaveSummary(
            id,
            Text(SaveFormat.NameKey) is { Length: > 0 } name ? Utilities.Shorten(name) : Texts.Tournament,
            (TournamentFormat?)Number(SaveFormat.FormatKey) is { } format && Enum.IsDefined(format) ? format : null,
            Number(SaveFormat.GroupsKey),
            Number(SaveFormat.TeamsKey),
            Utilities.Shorten(head.FirstOrDefault() ?? ""));
    }

    static List<string> ReadHead(string path) => Disk.Read(() => File.ReadLines(path).Take(HeadLines).ToList(), Disk.Warn) ?? [];
}
