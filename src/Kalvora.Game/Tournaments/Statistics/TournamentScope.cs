using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>The running tournament, or one of its tables. A table that it does not have stands for the whole.</summary>
public sealed record TournamentScope(int Group)
{
    public static TournamentScope Whole { get; } = new(-1);

    public bool IsWhole => Table is null;

    /// <summary>The teams table by table as they are ranked; none without a tournament.</summary>
    public IReadOnlyList<Team> Teams =>
        [.. Table?.TeamsInLeagueOrder.Select(row => row.teamData).Where(team => team.id != 0) ?? Tournament.Participants];

    public string Title => Table?.Title ?? Tournament.Title;

    /// <summary>The group before this one, and before the first the whole tournament.</summary>
    public TournamentScope? Previous => IsWhole ? null : new(Group - 1);

    /// <summary>The group after this one, and after the whole tournament the first.</summary>
    public TournamentScope? Next => NextGroup < Tournament.Groups.Count ? new(NextGroup) : null;

    static TournamentCreation Tournament => TournamentCreation.Instance;

    int NextGroup => IsWhole ? 0 : Group + 1;

    Group? Table => Tournament.GroupsField.ElementAtOrDefault(Group);
}
