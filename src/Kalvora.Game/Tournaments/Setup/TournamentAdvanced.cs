namespace Kalvora.Game.Tournaments;

/// <summary>The advanced options, a row for each table. They count only once they are confirmed.</summary>
public sealed class TournamentAdvanced : Singleton<TournamentAdvanced>
{
    public IReadOnlyList<GroupOptions> Rows { get; private set; } = [];

    public bool comfirmed { get; private set; }

    /// <summary>The setup has changed, so the rows are rebuilt when they are next opened.</summary>
    public bool needsInitAdv { get; internal set; } = true;

    /// <summary>Whether the chosen format has these options at all.</summary>
    public bool IsAvailable => Tournament.Format is TournamentFormat.Groups or TournamentFormat.League;

    public bool CanConfirm => IsAvailable && !comfirmed && Rows.Count > 0;

    /// <summary>Something has been set that a tournament created now would ignore.</summary>
    public bool HasUnconfirmedChanges => CanConfirm && !needsInitAdv && Rows.Any(row => row.IsChanged);

    /// <summary>The rows that a tournament created now would follow.</summary>
    public IEnumerable<GroupOptions> Applied => comfirmed && IsAvailable ? Rows.Take(Tournament.GroupsAmount) : [];

    static TournamentCreation Tournament => TournamentCreation.Instance;

    /// <summary>To be called whenever the options are opened. Those of an existing tournament stay as they are.</summary>
    public void Initiliaze()
    {
        if (!IsAvailable || !needsInitAdv || Tournament.IsBuilt)
            return;

        var tables = Enumerable.Range(0, Tournament.GroupsAmount);
        Rows = [.. tables.Select(index => new GroupOptions(index, Group.DefaultTitle(index, Tournament.Format)))];
        (comfirmed, needsInitAdv) = (false, false);
    }

    public void OnGroupComfirmed() => comfirmed = true;

    internal void ApplyOptions()
    {
        foreach (var (options, group) in Applied.Zip(Tournament.Groups))
            options.ApplyTo(group);
    }

    internal void Restore(IReadOnlyList<GroupOptions> rows) =>
        (Rows, comfirmed, needsInitAdv) = (rows, rows.Count > 0, rows.Count == 0);

    internal void Clear() => Restore([]);
}
