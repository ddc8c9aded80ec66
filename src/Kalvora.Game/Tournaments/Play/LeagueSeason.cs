/*
 * Plays the divisions, then builds the next line-ups by swapping teams between neighbours.
 * Exchange reads the final tables through TeamAt but writes to NewSeasonTeams, so an earlier swap
 * does not change who moves in a later one. StartNext belongs after a finished Run:
 * TournamentSimulation calls it on the next press.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments;

/// <summary>Plays a season of every division and settles who goes up and who goes down.</summary>
sealed class LeagueSeason(TournamentCreation tournament)
{
    readonly IReadOnlyList<Group> divisions = tournament.Groups;
    readonly int promotions = tournament.GroupQualificationSlots;

    public IEnumerable<Wait> Run(PressGate gate)
    {
        foreach (var wait in GroupPlay.Stage(tournament, gate))
            yield return wait;

        foreach (var division in divisions)
            division.PrepareSeason();

        // A middle division is in two pairs, first as lower and then as upper; a single division
        // gives none.
        foreach (var (upper, lower) in divisions.Zip(divisions.Skip(1)))
        {
            foreach (var wait in Promote(lower, upper, gate))
                yield return wait;
        }
    }

    public void StartNext()
    {
        foreach (var division in divisions)
            division.StartNextSeason();
        tournament.RoundsFieldGroupMatches.Clear();
        tournament.PastIsDetailed = true;
    }

    /// <summary>The best below change places with the last above; play-offs may decide the last of these pairs.</summary>
    IEnumerable<Wait> Promote(Group lower, Group upper, PressGate gate)
    {
        var direct = lower.leaguePlayoffs ? promotions - 1 : promotions;
        // With 20 teams above and 3 promotions, places 0 to 2 meet 17 to 19; with play-offs the
        // loop ends at 18 and leaves 19 to their winner.
        for (var place = 0; place < direct; place++)
            Exchange(lower, place, upper, upper.teamsInGroup - promotions + place);
        if (!lower.leaguePlayoffs)
            yield break;

        var playoffs = new PromotionPlayoffs(lower, firstPosition: direct, tournament.RoundsFieldGroupMatches);
        foreach (var wait in playoffs.Run(gate))
            yield return wait;
        // The index found in NewSeasonTeams is also used on the table, so the winner must stand at
        // the same place in both.
        Exchange(lower, PositionOf(playoffs.Winner, lower), upper, upper.teamsInGroup - 1);
    }

    static int PositionOf(Team team, Group division) => division.NewSeasonTeams.FindIndex(member => member.id == team.id);

    static void Exchange(Group lower, int promoted, Group upper, int relegated) =>
        (lower.NewSeasonTeams[promoted], upper.NewSeasonTeams[relegated]) = (upper.TeamAt(relegated), lower.TeamAt(promoted));
}
