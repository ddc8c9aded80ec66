using Kalvora.Game.Database;

namespace Kalvora.Game.Tournaments;

/// <summary>The switches that say which federations' teams take part. They count from when they are confirmed.</summary>
public sealed class FederationFilter : Singleton<FederationFilter>
{
    bool[] switches = [];
    bool changed;

    /// <summary>A switch for each federation; all are on after loading.</summary>
    public IReadOnlyList<bool> TeamBools => switches;

    /// <summary>A switch has changed, and those that are on leave at least one team.</summary>
    public bool CanConfirm => changed && CheckTeams();

    public void ContinentActive(int continentIndex, bool mode) => (switches[continentIndex], changed) = (mode, true);

    public void ConfirmTeams()
    {
        for (var index = 0; index < switches.Length; index++)
            FederationManager.FederationsActive[index] = switches[index];
        TeamLoading.Instance.OnTeamsUpdate();
        changed = false;
    }

    internal void ActivateAll() => Activate(_ => true);

    internal void ActivateOnly(int federation) => Activate(index => index == federation);

    protected override void OnCreate() =>
        Loading.LoadingFinished.Subscribe(this, () => switches = [.. Enumerable.Repeat(true, FederationManager.Federations)]);

    bool CheckTeams() => FederationManager.FederationTeamCount.Where((_, index) => switches[index]).Sum() > 0;

    void Activate(Func<int, bool> isOn)
    {
        switches = [.. switches.Select((_, index) => isOn(index))];
        ConfirmTeams();
    }
}
