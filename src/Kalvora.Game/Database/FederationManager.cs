using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>The federations in file order, which is the order of the indices that teams refer to.</summary>
public sealed class FederationManager : Singleton<FederationManager>
{
    readonly List<Federation> federations = [];
    readonly List<bool> active = [];

    public static int Federations => FederationsInfo.Count;

    public static IReadOnlyList<Federation> FederationsInfo => Instance.federations;

    /// <summary>Whose teams are in play. After a change, call <see cref="TeamLoading.OnTeamsUpdate"/>.</summary>
    public static List<bool> FederationsActive => Instance.active;

    /// <summary>How many of the registry's teams each federation has at this moment; one that names none counts for none.</summary>
    public static IReadOnlyList<int> FederationTeamCount
    {
        get
        {
            var counts = new int[Federations];
            foreach (var team in TeamLoading.Instance.Teams)
            {
                if (IsKnown(team))
                    counts[team.federation]++;
            }

            return counts;
        }
    }

    /// <summary>The index of a team's federation; the nearest one for a team that names none of them.</summary>
    public static int IndexOf(Team team) => Math.Clamp(team.federation, 0, Federations - 1);

    public static Federation Of(Team team) => FederationsInfo[IndexOf(team)];

    /// <summary>Whether the team's federation number names one of the federations.</summary>
    public static bool IsKnown(Team team) => team.federation >= 0 && team.federation < Federations;

    /// <summary>A team that names none of the federations is never in play.</summary>
    public static bool IsActive(Team team) =>
        team.federation < Federations && FederationsActive.ElementAtOrDefault(team.federation);

    protected override void OnCreate()
    {
        Loading.InstanceLoaded.Subscribe(this, OnFederationLoaded);
        Loading.LoaderFinished.Subscribe(this, OnFederationsLoaded);
    }

    void OnFederationLoaded(LoadedInstance loaded)
    {
        if (loaded.Instance is Federation federation)
            Add(federation);
    }

    void OnFederationsLoaded(Loading.LoadType type)
    {
        if (type == Loading.LoadType.General && federations.Count == 0)
            Add(new Federation("Missing GeneralData", 0, logo: null));
    }

    void Add(Federation federation)
    {
        federations.Add(federation);
        active.Add(true);
    }
}
