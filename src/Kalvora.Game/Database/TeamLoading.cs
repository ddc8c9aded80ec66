using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>The registry of every team, and of those in play.</summary>
public sealed class TeamLoading : Singleton<TeamLoading>
{
    /// <summary>The lists have been rebuilt; whatever shows them should read them again.</summary>
    public static readonly Signal TeamsUpdated = new();

    /// <summary>Every team, by name. After a change, call <see cref="OnTeamsUpdate"/>.</summary>
    public List<Team> Teams { get; } = [];

    /// <summary>The teams of the federations that are switched on, by name.</summary>
    public List<Team> CurrentTeams { get; } = [];

    public void OnTeamsUpdate()
    {
        Teams.Sort(TeamExtensions.SortByName);
        CurrentTeams.Clear();
        CurrentTeams.AddRange(Teams.Where(FederationManager.IsActive));
        TeamsUpdated.Raise();
    }

    protected override void OnCreate() => Loading.LoadingFinished.Subscribe(this, OnTeamsUpdate);
}
