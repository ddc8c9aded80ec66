using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>A loader whose records belong to teams. These members change only its text.</summary>
public interface ITeamRecords : ILoader
{
    /// <summary>
    /// Replaces or adds the team's records, keyed by their places in the team's lists: as the user's own, but for those
    /// that stay as they were stored, which keep their unique ids.
    /// </summary>
    void Store(Team team);

    void Remove(int teamId);

    /// <summary>The team's records as they are, with their own ids and unique ids.</summary>
    IEnumerable<string> LinesOf(Team team);
}
