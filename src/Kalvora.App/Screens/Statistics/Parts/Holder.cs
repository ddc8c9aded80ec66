using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>The team or the player that a figure belongs to; no team when it is no longer in the game.</summary>
sealed record Holder(Team? Team, SquadMember? Member)
{
    public string Line => (Team, Member) switch
    {
        (null, _) => Texts.TeamNoLongerInGame,
        (_, { Player: var player }) => $"{Team.name}, {player.number}# {player.name}",
        _ => Team.name,
    };

    /// <summary>A team that is gone has no page to open.</summary>
    public bool HasPage => Team is not null;

    public static Holder Of(Stat entry, bool isTeam) => entry.GetTeam() is { } team
        ? new Holder(team, isTeam ? null : new SquadMember(team, entry.playerIndex))
        : new Holder(null, null);

    public Widget Tag() => (Team, Member) switch
    {
        (null, _) => GoneTeam.Tag(),
        (_, null) => new TeamTag(() => Team) { Grow = 1 },
        _ => new PlayerTag(Member) { Grow = 1 },
    };

    public void OpenShowStatPlayerOrTeam()
    {
        if (Member is not null)
            PlayerPage.OpenPlayer(Member);
        else if (Team is not null)
            TeamPage.OnTeamOpened(Team);
    }
}
