namespace Kalvora.Game.Foundation;

/// <summary>One event line of a match. In a substitution the first player comes on and the second goes off.</summary>
public sealed class MatchFacts(int type, string time, string name, Player? firstPlayer = null, Player? secondPlayer = null)
{
    public string name { get; } = name;

    public int type { get; } = type;

    public string time { get; } = time;

    public string? firstPlayerName { get; } = firstPlayer?.name;

    public int firstPlayerNumber { get; } = firstPlayer?.number ?? 0;

    public string? secondPlayerName { get; } = secondPlayer?.name;

    public int secondPlayerNumber { get; } = secondPlayer?.number ?? 0;
}
