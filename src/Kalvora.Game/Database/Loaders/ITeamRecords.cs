using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>A loader whose records belong to teams. These members change only its text.</summary>
public interface ITeamRecords : ILoader
{
    /// <summary>Replaces or adds the team's records, as the user's own and keyed by their places in the team's lists.</summary>
    void Store(Team team);

    void Remove(int teamId);

    /// <summary>The team's records as they are, with their own ids and unique ids.</summary>
    IEnumerable<string> LinesOf(Team team);
}
