using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>A row of a table: a slot for a team, and the team's figures as of the table's last match.</summary>
public sealed class TableRow
{
    public TeamObject Card { get; } = new();

    public Team teamData => Card.teamData;

    /// <summary>Not the team's own counters: those go on counting in play-offs and knock-out rounds.</summary>
    public TableFigures Figures { get; private set; }

    internal void LoadGroupData() => Figures = TableFigures.Of(teamData.stats);
}
