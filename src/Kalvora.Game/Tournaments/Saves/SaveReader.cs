using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Saves;

/// <summary>Hands out the values of a save in order. Any line but the expected one is damage.</summary>
sealed class SaveReader(IEnumerable<string> allLines) : ISaveLines
{
    // The first line is the time of saving.
    readonly Queue<string> lines = new(allLines.Skip(1).Where(line => line.Length > 0));

    public bool IsAtEnd => lines.Count == 0;

    public int Passed { get; private set; } = 1;

    /// <summary>The value of a line that reads key(value); none for any other line.</summary>
    public static string? GetStringFromData(string line, string key) =>
        line.StartsWith(key + '(', StringComparison.Ordinal) && line.EndsWith(')') ? line[(key.Length + 1)..^1] : null;

    public static int? GetIntFromData(string line, string key) => InvariantText.ToInt(GetStringFromData(line, key));

    public string Text(string key, string? value)
    {
        Passed++;
        return GetStringFromData(lines.TryDequeue(out var line) ? line : "", key) ?? throw SaveLinesExtensions.Damage(key);
    }

    public bool Has(string key, bool wanted) => NextKey(null) == key;

    public string? NextKey(string? key) => lines.TryPeek(out var line) ? line.Split('(', 2)[0] : null;
}
