using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>The group fixtures and the play-offs, in the order in which they were listed, and whether they are on show.</summary>
public sealed class ResultsList
{
    readonly List<MatchEngine> rows = [];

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

    internal void ShowLatest()
    {
        IsOpen = true;
        ScrollToBottom.Raise();
    }

    /// <summary>Makes room after a group match: a full list loses its oldest result.</summary>
    internal void DropOldestIfFull()
    {
        if (rows.Count < GameData.GetInt(Identifers.MaxResults, SimulationVariables.DefaultMaxResults))
            return;

        rows[0].Abandon();
        rows.RemoveAt(0);
    }

    internal void Clear()
    {
        rows.ForEach(row => row.Abandon());
        rows.Clear();
        IsOpen = false;
    }
}
