/*
 * Appends a key(value) line for each Text call and hands the value back, so that SaveFormat checks
 * it on writing just as on reading.
 */
using System.Text;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Saves;

/// <summary>Collects the text of a save: the time, then a line for each value.</summary>
sealed class SaveWriter(DateTime time) : ISaveLines
{
    readonly StringBuilder text = new(InvariantText.Of(time));

    public string Text(string key, string? value)
    {
        text.Append('\n').Append(FormatString(value, key));
        Passed++;
        return value ?? "";
    }

    public bool Has(string key, bool wanted) => wanted;

    public string? NextKey(string? key) => key;

    /// <summary>
    /// Starts at 1 for the time, which the text holds from the beginning.
    /// </summary>
    public int Passed { get; private set; } = 1;

    public override string ToString() => text.ToString();

    static string FormatString(string? input, string valueName) => $"{valueName}({input})";
}
