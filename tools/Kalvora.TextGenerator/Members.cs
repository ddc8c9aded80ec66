using System.Security;
using Microsoft.CodeAnalysis.CSharp;

namespace Kalvora.TextGenerator;

/// <summary>Writes the C# members that a table turns into.</summary>
static class Members
{
    /// <summary>
    /// A private array per language, named <paramref name="prefix"/> and the code in capitals, and a method that picks one by
    /// its column. Each array has a holder class of its own, so that only the languages in use are ever built.
    /// </summary>
    public static IEnumerable<string> Columns(Table table, string prefix)
    {
        var arrays = Table.Codes.Select(code => prefix + code.ToUpperInvariant()).ToList();
        foreach (var (array, cells) in arrays.Zip(table.Columns, (array, cells) => (array, cells)))
        {
            yield return $"static string[] {array} => {array}Holder.Cells;";
            yield return $"static class {array}Holder {{ public static readonly string[] Cells = {List(cells)}; }}";
        }

        var arms = arrays.Select((array, column) => $"{(column == 0 ? "_" : column)} => {array}").Reverse();
        yield return $"static string[] {prefix}In(int column) => column switch {{ {string.Join(", ", arms)} }};";
    }

    /// <summary>A member per row, declared from the row's index, with the English text as its documentation.</summary>
    public static IEnumerable<string> PerRow(Table table, Func<int, string> declare) =>
        table.Rows.Select((row, index) => Documented(row, declare(index)));

    /// <summary>A member per row that has a name, declared from that name and the row's index.</summary>
    public static IEnumerable<string> PerName(Table table, Func<string, int, string> declare) =>
        table.Rows.Select((row, index) => row.Name is null ? null : Documented(row, declare(row.Name, index))).OfType<string>();

    public static string List(IEnumerable<string> texts) =>
        $"[{string.Join(", ", texts.Select(text => SymbolDisplay.FormatLiteral(text, quote: true)))}]";

    static string Documented(Row row, string declaration) =>
        $"/// <summary>{SecurityElement.Escape(row.Text.Replace('\n', ' '))}</summary>\n    {declaration}";
}
