using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>The two ways in which a team comes into a slot.</summary>
static class Slots
{
    /// <summary>Places a team that starts from nothing, whatever it played before.</summary>
    public static void Enter(this TeamObject slot, Team team)
    {
        slot.Show(team);
        team.ClearStatistics();
    }

    /// <summary>Places a team that is in the tournament already, and keeps its figures.</summary>
    public static void Show(this TeamObject slot, Team team) => slot.LoadTeam(team, statRemoval: false);
}
