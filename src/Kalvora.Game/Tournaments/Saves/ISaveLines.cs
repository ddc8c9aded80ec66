namespace Kalvora.Game.Tournaments.Saves;

/// <summary>
/// The lines of a save, passing by in order. A writer stores each value that it is given and hands it back;
/// a reader ignores it and hands back the stored one. So the format is described once, for both.
/// </summary>
interface ISaveLines
{
    string Text(string key, string? value);

    /// <summary>Whether an optional line comes next; <paramref name="wanted"/> says so to a writer.</summary>
    bool Has(string key, bool wanted);

    /// <summary>The key of the next line, for keys that carry data; a writer is told it. None at the end.</summary>
    string? NextKey(string? key);

    /// <summary>How many lines of the file have passed so far, the time of saving among them.</summary>
    int Passed { get; }
}
