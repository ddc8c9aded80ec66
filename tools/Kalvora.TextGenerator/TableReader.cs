/*
 * Turns tab-separated text files into a Table whose columns have one cell per English row, in the
 * same order. Read parses the English file first, since its keys decide what the other languages
 * may translate, then fits each translation to those rows. Faults go to the report callback
 * instead of being thrown, so reading goes on. Names accumulate in the reader, so a clash between
 * two tables shows only if one instance reads both.
 */
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis.Text;

namespace Kalvora.TextGenerator;

/// <summary>Reads the tables of a build, each a folder with a file per language, and reports every faulty line.</summary>
sealed class TableReader(IReadOnlyList<AdditionalText> files, Action<Diagnostic> report)
{
    const string NoName = "-";

    static readonly Regex PascalCase = new("^[A-Z][A-Za-z0-9]*$");

    static readonly DiagnosticDescriptor FaultyLine =
        new("KAL001", "A line of a text table cannot be compiled", "{0}", "Texts", DiagnosticSeverity.Error, true);

    // The names of all tables become members of one class.
    readonly HashSet<string> names = [];

    public Table Read(string folder, RowKey key)
    {
        // HasFreshName records names as it runs, so the list must be built once; enumerating the
        // query again would report its names as taken.
        var english = ReadFile(folder, Table.Codes[0], key).Where(HasFreshName).ToList();
        if (key != RowKey.Name)
            CheckIds(english);

        var translationKey = key == RowKey.Name ? RowKey.Name : RowKey.Id;
        var translations = Table.Codes.Skip(1).Select(code => Translate(english, ReadFile(folder, code, translationKey)));
        return new(english, [Translate(english, []), .. translations]);
    }

    /// <summary>A row that is not translated yet keeps its English text, so that a new text can be tried at once.</summary>
    string[] Translate(List<Row> english, IEnumerable<Row> translated)
    {
        var open = new HashSet<string>(english.Select(row => row.Key));
        var texts = new Dictionary<string, string>();
        foreach (var row in translated)
        {
            // Removing the key on first use makes a second line for it fail too, so the first
            // translation stands.
            if (open.Remove(row.Key))
                texts[row.Key] = row.Text;
            else
                Report(row.Location, $"'{row.Key}' is translated twice or is not in the English file");
        }
        return [.. english.Select(row => texts.TryGetValue(row.Key, out var text) ? text : row.Text)];
    }

    IEnumerable<Row> ReadFile(string folder, string code, RowKey key)
    {
        var file = files.FirstOrDefault(file => file.Path.Replace('\\', '/').EndsWith($"/{folder}/{code}.txt"));
        // A missing file gives no rows, which leaves that language's whole column in English.
        if (file?.GetText() is not { } source)
            return [];

        // The empty check comes first because an empty last line starts at the end of the text,
        // where indexing would throw.
        return source.Lines
            .Where(line => !line.Span.IsEmpty && source[line.Start] != '#')
            .Select(line => Parse(line.ToString().Split('\t'), key, Locate(file, source, line)))
            .OfType<Row>();
    }

    Row? Parse(string[] fields, RowKey key, Location location)
    {
        if (fields.Length != (key == RowKey.IdAndName ? 3 : 2))
        {
            Report(location, $"Expected {key} and a text, separated by single tabs");
            return null;
        }

        // The name is next to last: field 0 of two, where it is also the key, or field 1 of three.
        var name = key == RowKey.Id ? NoName : fields[fields.Length - 2];
        return new(fields[0], name == NoName ? null : name, fields.Last().Replace("\\n", "\n"), location);
    }

    bool HasFreshName(Row row)
    {
        if (row.Name is null || (PascalCase.IsMatch(row.Name) && names.Add(row.Name)))
            return true;

        Report(row.Location, $"The name '{row.Name}' is " + (names.Contains(row.Name) ? "already taken" : "not in PascalCase"));
        return false;
    }

    void CheckIds(List<Row> rows)
    {
        // One missing id shifts the later ones, so only the first stray is reported: 0, 1, 3, 4
        // gives one error, expecting 2.
        if (rows.Where((row, id) => row.Key != $"{id}").FirstOrDefault() is { } stray)
            Report(stray.Location, $"Expected the id {rows.IndexOf(stray)}: ids count up from 0");
    }

    void Report(Location location, string message) => report(Diagnostic.Create(FaultyLine, location, message));

    static Location Locate(AdditionalText file, SourceText source, TextLine line) =>
        Location.Create(file.Path, line.Span, source.Lines.GetLinePositionSpan(line.Span));
}
