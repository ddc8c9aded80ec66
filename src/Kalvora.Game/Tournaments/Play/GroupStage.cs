/*
 * Runs the group phase in a fixed order: the groups, then the leftover places, then the slots
 * those places lead to. GroupPlay gets GroupsToRound as a callback for the direct qualifiers,
 * while RestPlaces supplies the other teams.
 */
namespace Kalvora.Game.Tournaments;

/// <summary>Plays the groups of a tournament and fills its first knock-out round.</summary>
sealed class GroupStage(TournamentCreation tournament)
{
    readonly KnockoutRound firstRound = tournament.RoundsField[0];
    readonly int groups = tournament.Groups.Count;
    readonly int qualifiers = tournament.GroupQualificationSlots;

    public IEnumerable<Wait> Run(PressGate gate)
    {
        foreach (var wait in GroupPlay.Stage(tournament, gate, GroupsToRound))
            yield return wait;

        var rest = new RestPlaces(tournament);
        foreach (var wait in rest.Settle(gate))
            yield return wait;

        foreach (var (place, team) in rest.Direct.Index())
            firstRound.SlotAt(FirstRoundSlots.OfRestPlace(place, groups, qualifiers)).Show(team);
        // A winner is known only once its tie is decided, so this must follow the loop that drains
        // Settle.
        foreach (var (playoff, team) in rest.PlayoffWinners.Index())
            firstRound.SlotAt(FirstRoundSlots.OfPlayoffWinner(playoff, rest.Direct.Count, groups, qualifiers)).Show(team);
    }

    /// <summary>Sends a finished group's direct qualifiers to their places in the first round.</summary>
    public void GroupsToRound(Group group)
    {
        for (var position = 0; position < qualifiers; position++)
        {
            // groupRef counts from 1 and the slot rule from 0, so group 3 passes 2.
            var slot = FirstRoundSlots.OfQualifier(group.groupRef - 1, position, groups, qualifiers);
            firstRound.SlotAt(slot).Show(group.TeamAt(position));
        }
    }
}
