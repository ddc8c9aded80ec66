using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>The team or the player that a figure belongs to.</summary>
sealed record Holder(Team Team, SquadMember? Member)
{
    public string Line => Member is { Player: var player } ? $"{Team.name}, {player.number}# {player.name}" : Team.name;

    public static Holder Of(Stat entry, bool isTeam)
    {
        var team = entry.GetTeam();
        return new Holder(team, isTeam ? null : new SquadMember(team, entry.playerIndex));
    }

    public Widget Tag() => Member is null ? new TeamTag(() => Team) { Grow = 1 } : new PlayerTag(Member) { Grow = 1 };

    public void OpenShowStatPlayerOrTeam()
    {
        if (Member is null)
            TeamPage.OnTeamOpened(Team);
        else
            PlayerPage.OpenPlayer(Member);
    }
}
