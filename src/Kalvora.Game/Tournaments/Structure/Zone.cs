namespace Kalvora.Game.Tournaments;

/// <summary>What a position in a table leads to.</summary>
public enum Zone
{
    /// <summary>Qualifies or is promoted: green.</summary>
    Through = 0,

    /// <summary>Is out or relegated: red.</summary>
    Out = 1,

    /// <summary>Stays in its division: grey.</summary>
    MidTable = 2,

    /// <summary>Goes on to the table of best-placed teams or to play-offs: yellow.</summary>
    Playoff = 3,

    /// <summary>Stays in its division thanks to the extra rows below it: blue.</summary>
    Spared = 4,
}
