using Kalvora.Game.Foundation;

namespace Kalvora.App.Common;

/// <summary>The team picker. Its rows are read from the list whenever it opens, so they follow every change of the teams.</summary>
/// <param name="chosen">The team to show, itself or else by its id, so that a copy will do.</param>
public sealed class CustomDropdownKvr(Func<IReadOnlyList<Team>> teams, Func<Team?> chosen, Action<Team> LoadTeam)
    : Picker<Team>(teams, team => team.name, team => team.image, () => RowOf(teams(), chosen()), LoadTeam)
{
    static int RowOf(IReadOnlyList<Team> teams, Team? team) => team is null ? -1
        : RowWhere(teams, other => other == team) is var row and >= 0 ? row
        : RowWhere(teams, other => other.id == team.id);

    static int RowWhere(IReadOnlyList<Team> teams, Func<Team, bool> match) =>
        Enumerable.Range(0, teams.Count).FirstOrDefault(row => match(teams[row]), -1);
}
