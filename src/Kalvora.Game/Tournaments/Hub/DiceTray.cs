using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments;

/// <summary>The dice that draw a whole tournament anew, of which one is on show.</summary>
public sealed class DiceTray
{
    public DiceKind currentDice { get; internal set; }

    /// <summary>The dice and its switch work until the first match of the tournament, season or qualifier.</summary>
    public bool CanRoll => Tournament.tournamentCreated && TournamentSimulation.Instance.IsUnplayed;

    static TournamentCreation Tournament => TournamentCreation.Instance;

    public void DiceSwitch() => currentDice = currentDice == DiceKind.Black ? DiceKind.Seeded : currentDice + 1;

    public void Roll()
    {
        if (!CanRoll)
            return;

        // A result that was typed in was meant for the teams that are about to go.
        foreach (var match in Tournament.KnockoutMatches.Where(match => match.IsPredetermined))
            match.Clear(clear_completely: true);

        if (currentDice == DiceKind.Shuffle)
            ShuffleTeams();
        else if (!DiceOf(currentDice).RollWholeTournament())
            Refusals.NotEnoughTeams();
    }

    static Dice DiceOf(DiceKind kind) => kind switch
    {
        DiceKind.Seeded => Dice.Golden,
        DiceKind.Medal => Dice.GoldenStrong,
        _ => Dice.Black,
    };

    static void ShuffleTeams()
    {
        List<Team> teams = [.. Tournament.StartingSlots.Select(slot => slot.teamData)];
        teams.Shuffle();
        foreach (var (slot, team) in Tournament.StartingSlots.Zip(teams))
            slot.Enter(team);
    }
}
