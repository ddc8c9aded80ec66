/*
 * Chooses the parser by whether the text holds a "<" anywhere, and yields the pairs in text order,
 * repeated names included.
 */
using System.Text.RegularExpressions;

namespace Kalvora.Game.Foundation;

/// <summary>Splits the text of one record into its names and values, both trimmed.</summary>
static class RecordItems
{
    /// <summary>
    /// The closing tag only has to be there; its name is not compared with the opening one.
    /// </summary>
    static readonly Regex FieldLine = new("<(?<name>[^<>]*)>(?<value>[^<]*)<[^>]*>");

    public static IEnumerable<(string Name, string Value)> InputParse(string input) =>
        (input.Contains('<') ? ArrowParse(input) : ParenthesesParse(input)).Select(item => (item.Name.Trim(), item.Value.Trim()));

    static IEnumerable<(string Name, string Value)> ArrowParse(string input) =>
        FieldLine.Matches(input).Select(line => (line.Groups["name"].Value, line.Groups["value"].Value.Replace(">", "")));

    /// <summary>
    /// "# ID(5) NA(X) %" splits into "ID(5", "NA(X" and a blank tail, which SkipLast drops.
    /// </summary>
    static IEnumerable<(string Name, string Value)> ParenthesesParse(string input) => input
        .Replace("#", "").Replace("%", "")
        .Split(')').SkipLast(1)
        .Select(item => item.Split('('))
        .Select(parts => (parts[0], string.Concat(parts[1..])));
}
