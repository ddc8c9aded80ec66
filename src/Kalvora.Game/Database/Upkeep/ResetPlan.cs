namespace Kalvora.Game.Database;

/// <summary>What a reset of teams does besides resetting records, and what it cannot do: the user is asked about it first.</summary>
public sealed class ResetPlan
{
    /// <summary>The names of the teams that go, chosen or not, for not being built-in ones.</summary>
    public List<string> Deleted { get; } = [];

    /// <summary>The built-in teams that come back, whole or with what they lack.</summary>
    public List<string> Recovered { get; } = [];

    /// <summary>Built-in teams that are missing because their team line is damaged, with the file and the line to mend.</summary>
    public List<string> Damaged { get; } = [];

    /// <summary>The chosen teams with records that are not built-in ones, which the chosen options therefore leave alone.</summary>
    public List<string> NotReset { get; } = [];

    /// <summary>How many such records there are.</summary>
    public int RecordsNotReset { get; set; }
}
