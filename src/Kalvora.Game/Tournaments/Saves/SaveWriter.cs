using System.Globalization;
using System.Text;

namespace Kalvora.Game.Tournaments.Saves;

/// <summary>Collects the text of a save: the time, then a line for each value.</summary>
sealed class SaveWriter(DateTime time) : ISaveLines
{
    readonly StringBuilder text = new(time.ToString("dd/MM/yyyy HH:mm:ss", CultureInfo.InvariantCulture));

    public string Text(string key, string? value)
    {
        text.Append('\n').Append(key).Append('(').Append(value).Append(')');
        return value ?? "";
    }

    public bool Has(string key, bool wanted) => wanted;

    public string? NextKey(string? key) => key;

    public override string ToString() => text.ToString();
}
