using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>A figure and who made it: a team, or whoever stands at an index of its squad. Team 0 is nobody.</summary>
public readonly record struct Stat(int teamId, int playerIndex, int number)
{
    public static Stat OfTeam(int teamId, int number) => new(teamId, playerIndex: 0, number);

    public bool HasHolder => teamId != 0;

    /// <summary>None when the team is no longer in the game: its figures stay in the files, credited to nobody else.</summary>
    public Team? GetTeam() => TeamLoading.Instance.Teams.FindById(teamId);
}
