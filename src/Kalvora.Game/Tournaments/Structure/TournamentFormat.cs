namespace Kalvora.Game.Tournaments;

/// <summary>The four kinds of tournament. Saves and records store the numbers.</summary>
public enum TournamentFormat
{
    /// <summary>Groups, then knock-out rounds.</summary>
    Groups = 0,

    /// <summary>Divisions with promotion and relegation, season after season.</summary>
    League = 1,

    /// <summary>Knock-out rounds alone.</summary>
    Elimination = 2,

    /// <summary>A qualifier for each federation; the final tournament that follows has the format <see cref="Groups"/>.</summary>
    World = 3,
}
