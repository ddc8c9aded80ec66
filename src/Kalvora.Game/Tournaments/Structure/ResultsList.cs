using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>The group fixtures and the play-offs, in the order in which they were listed, and whether they are on show.</summary>
public sealed class ResultsList
{
    readonly List<MatchEngine> rows = [];

    /// <summary>Play-offs drawn before a save, which the resumed run plays on instead of drawing them again.</summary>
    readonly Queue<MatchEngine> resumed = [];

    /// <summary>Play-offs have been added at the end, and the list should show them.</summary>
    public static readonly Signal ScrollToBottom = new();

    public IReadOnlyList<MatchEngine> Rows => rows;

    public bool IsOpen { get; set; }

    internal void Toggle() => IsOpen = !IsOpen;

    internal MatchEngine Add(MatchEngine row)
    {
        rows.Add(row);
        return row;
    }

    /// <summary>Lists a play-off between two teams.</summary>
    internal MatchEngine CreateGroupMatch(Team teamA, Team teamB, bool twoLegs, string matchText) =>
        Add(MatchRows.Tie(matchText, twoLegs).Between(teamA, teamB));

    /// <summary>From now on, the listed play-offs are the first that the run would draw.</summary>
    internal void ResumePlayoffs()
    {
        resumed.Clear();
        foreach (var row in rows.Where(row => !row.isGroupGame))
            resumed.Enqueue(row);
    }

    /// <summary>The next play-off drawn before a save, if any is left.</summary>
    internal MatchEngine? TakeResumed() => resumed.TryDequeue(out var row) ? row : null;

    internal void ShowLatest()
    {
        IsOpen = true;
        ScrollToBottom.Raise();
    }

    /// <summary>Makes room after a group match: a full list loses its oldest result.</summary>
    internal void DropOldestIfFull()
    {
        if (rows.Count < SimulationVariables.Instance.MaxMatchResults)
            return;

        rows[0].Abandon();
        rows.RemoveAt(0);
    }

    internal void Clear()
    {
        rows.ForEach(row => row.Abandon());
        rows.Clear();
        resumed.Clear();
        IsOpen = false;
    }
}
