using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tournaments;

/// <summary>The panel of qualified teams: a plain list on request, and the pots that empty during the final draw.</summary>
public sealed class QualifiedTeamsList(TournamentQualification qualification)
{
    List<Entry> entries = [];

    /// <summary>A team with its name, or a heading when there is no team.</summary>
    public sealed record Entry(string Text, Team? Team = null);

    public IReadOnlyList<Entry> Entries => entries;

    public bool IsOpen { get; private set; }

    /// <summary>The draw is on: the panel cannot be closed, and closes by itself.</summary>
    public bool IsLive { get; private set; }

    public void ShowQualfiedTeams()
    {
        if (IsLive)
            return;

        entries = [.. qualification.hostTeam.Reverse().Concat(qualification.QualifiedTeams).Select(EntryOf)];
        IsOpen = true;
    }

    public void Close()
    {
        if (!IsLive)
            IsOpen = false;
    }

    internal void ShowDraw(int potSize)
    {
        var hosts = qualification.hostTeam;
        entries = hosts.Count > 0 ? [new Entry(Texts.Host), .. hosts.Select(EntryOf)] : [];
        var tier = 0;
        foreach (var (index, team) in qualification.QualifiedTeams.Index())
        {
            if (index == 0 || (index + hosts.Count) % potSize == 0)
                entries.Add(new Entry($"{Texts.Tier} {++tier}"));
            entries.Add(EntryOf(team));
        }

        (IsOpen, IsLive) = (true, true);
    }

    /// <summary>The heading of a pot goes with its last team.</summary>
    internal void Remove(Team drawn)
    {
        var left = entries.FindAll(entry => entry.Team?.id != drawn.id);
        entries = [.. left.Where((entry, index) => (entry.Team ?? left.ElementAtOrDefault(index + 1)?.Team) is not null)];
    }

    internal void Dismiss() => (IsOpen, IsLive) = (false, false);

    static Entry EntryOf(Team team) => new(team.name, team);
}
