namespace Kalvora.Game.Tournaments;

/// <summary>The dice for a whole tournament, in the order in which the switch offers them.</summary>
public enum DiceKind
{
    /// <summary>Gives every table a team of each band of strength.</summary>
    Seeded,

    /// <summary>Takes the strongest teams.</summary>
    Medal,

    /// <summary>Deals out again the teams that are there.</summary>
    Shuffle,

    /// <summary>Takes any teams.</summary>
    Black,
}
