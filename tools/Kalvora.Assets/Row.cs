using System.Globalization;

namespace Kalvora.Assets;

/// <summary>One row of a table in <c>Data</c>, whose cells go by the names in the first line.</summary>
sealed class Row(string[] columns, string[] cells)
{
    public int Id => Number("id");

    public string this[string column] => cells[Array.IndexOf(columns, column)];

    /// <summary>The rows of a .csv or .tsv file. No cell is quoted.</summary>
    public static List<Row> ReadAll(string table)
    {
        var separator = Path.GetExtension(table) == ".tsv" ? '\t' : ',';
        var lines = File.ReadLines(Paths.Data(table)).Select(line => line.Split(separator)).ToList();
        return [.. lines.Skip(1).Select(cells => new Row(lines[0], cells))];
    }

    public int Number(string column) => int.Parse(this[column], CultureInfo.InvariantCulture);

    public string[] Words(string column) => this[column].Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
