using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments;

/// <summary>The choice of up to three hosts, one of which is being edited.</summary>
public sealed class HostInputs
{
    int current;

    public IReadOnlyList<Team> Hosts => Qualification.hostTeam;

    /// <summary>What the team picker offers: every team.</summary>
    public IReadOnlyList<Team> Choices => TeamLoading.Instance.Teams;

    /// <summary>The place in <see cref="Hosts"/> of the host being edited.</summary>
    public int currentHostTeam => current < Hosts.Count ? current : 0;

    /// <summary>The host being edited. Without one, the picker and Remove are off.</summary>
    public Team? Current => Hosts.ElementAtOrDefault(currentHostTeam);

    public bool CanAdd => Hosts.Count < Math.Min(TournamentLimits.MaxHosts, Choices.Count);

    static TournamentQualification Qualification => TournamentQualification.Instance;

    /// <summary>Adds a random team that does not host yet.</summary>
    public void AddHost()
    {
        if (!CanAdd)
            return;

        Qualification.Hosts.Add(Rng.Pick([.. Choices.Without(Hosts)]));
        current = Hosts.Count - 1;
    }

    public void RemoveHost()
    {
        if (Current is not null)
            Qualification.Hosts.RemoveAt(currentHostTeam);
        current = 0;
    }

    public void SetCurrentHostTeam(int index) => current = index;

    /// <summary>Puts a team in the place of the host being edited.</summary>
    public void HostInput(Team team)
    {
        if (Current is null || Hosts.Includes(team))
            return;

        Qualification.Hosts[currentHostTeam] = team;
        Qualification.needsInitQual = true;
        Qualification.CheckSpots();
    }
}
