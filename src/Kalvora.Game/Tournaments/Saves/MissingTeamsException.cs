namespace Kalvora.Game.Tournaments.Saves;

/// <summary>A save names teams that the game no longer has, so that it cannot be resumed as it was.</summary>
sealed class MissingTeamsException(IEnumerable<int> ids)
    : Exception($"The save names teams that are not in the game: {string.Join(", ", ids)}");
