namespace Kalvora.TextGenerator;

/// <summary>One line of a table: what identifies it in every language, its name in code if it has one, and its text.</summary>
sealed class Row(string key, string? name, string text, Location location)
{
    public string Key => key;
    public string? Name => name;
    public string Text => text;
    public Location Location => location;
}
