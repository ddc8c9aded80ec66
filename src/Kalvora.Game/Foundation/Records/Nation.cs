namespace Kalvora.Game.Foundation;

/// <summary>A row of the nation table, named in the current language.</summary>
public sealed class Nation
{
    public string name { get; init; } = "";

    public List<string> names { get; } = [];

    /// <summary>The nation's id less one.</summary>
    public int index { get; init; }

    public int continent { get; init; }

    public Texture? flag { get; init; }
}
