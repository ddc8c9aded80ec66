using System.Globalization;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Saves;

/// <summary>The forms that the values of a save take. A value in no such form is damage.</summary>
static class SaveLinesExtensions
{
    /// <summary>More than any counter reaches, and little enough that no sum of them overflows.</summary>
    public const int Largest = 1_000_000;

    public static int Int(this ISaveLines lines, string key, int value, int least = -Largest, int most = Largest)
    {
        var text = lines.Text(key, InvariantText.Of(value));
        return InvariantText.ToInt(text) is { } number && number >= least && number <= most ? number : throw Damage(key);
    }

    public static int Count(this ISaveLines lines, string key, int value) => lines.Int(key, value, least: 0);

    public static int Id(this ISaveLines lines, string key, int value) => lines.Int(key, value, least: 0, most: int.MaxValue);

    public static bool Bool(this ISaveLines lines, string key, bool value) =>
        bool.TryParse(lines.Text(key, value.ToString()), out var flag) ? flag : throw Damage(key);

    /// <summary>Written with a point; a decimal comma is read too.</summary>
    public static float Float(this ISaveLines lines, string key, float value, float least = 0)
    {
        var text = lines.Text(key, value.ToString(CultureInfo.InvariantCulture)).Replace(',', '.');
        return float.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= Largest
            ? number
            : throw Damage(key);
    }

    /// <summary>Entries one after the other, for as long as the next line has the first key of a further one.</summary>
    public static List<T> List<T>(
        this ISaveLines lines, IReadOnlyList<T>? entries, Func<int, string> firstKey, Func<int, T?, T> entry)
    {
        entries ??= [];
        List<T> passed = [];
        for (var index = 0; lines.Has(firstKey(index), index < entries.Count); index++)
            passed.Add(entry(index, entries.ElementAtOrDefault(index)));
        return passed;
    }

    public static InvalidDataException Damage(string what) => new($"Save corrupted: {what}");
}
