/*
 * Walks a round leg by leg from the simulation's currentMatchIndex, so a restored index resumes
 * mid-round, and fills the next round only after the last leg.
 */
namespace Kalvora.Game.Tournaments;

/// <summary>Plays one knock-out round, the legs of a tie back to back, and moves its teams on.</summary>
sealed class KnockoutPlay(KnockoutRound round, KnockoutRound? next, TournamentSimulation simulation)
{
    public IEnumerable<Wait> Run(PressGate gate)
    {
        var matches = round.Rows.Count * round.multiplier;
        while (simulation.currentMatchIndex < matches)
        {
            // With multiplier 2, index 5 gives row 2 and its second leg.
            var row = round.Rows[simulation.currentMatchIndex / round.multiplier];
            yield return row.PlayLeg();

            if (++simulation.currentMatchIndex < matches && PressGate.IsManual && !row.hideMatch)
                yield return gate.Press();
        }

        if (next is not null)
            AdvanceInto(next);
    }

    void AdvanceInto(KnockoutRound following)
    {
        // Index comes before Where, so an undecided tie that is skipped does not shift the slots
        // of later ones.
        foreach (var (number, tie) in round.Ties.Index().Where(entry => entry.Item.IsDecided))
        {
            following.SlotAt(number).Show(tie.Winner);
            following.ThirdPlace?.Cards[number == 0].Show(tie.Loser);
        }
    }
}
