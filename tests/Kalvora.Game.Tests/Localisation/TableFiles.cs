using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tests.Localisation;

/// <summary>The source files of the tables. Only they show a missing cell, which the build fills with English.</summary>
static class TableFiles
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Tables");

    public static TheoryData<string> Languages => [.. Language.Codes];

    /// <summary>The texts of one language by id or name, as written.</summary>
    public static Dictionary<string, string> Read(string table, string code) =>
        File.ReadLines(Path.Combine(Folder, table, $"{code}.txt"))
            .Where(line => line is not ("" or ['#', ..]))
            .Select(line => line.Split('\t'))
            .ToDictionary(fields => fields[0], fields => fields[^1]);
}
