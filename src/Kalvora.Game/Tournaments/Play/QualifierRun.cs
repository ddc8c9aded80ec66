/*
 * Chains the group stage, the places that the qualifier fills by itself and the place it shares
 * with a partner federation. Teams are handed to TournamentQualification as soon as they are
 * certain, and the last step passes over those in its Finalists. The partners meet through
 * RepresentativeId: the one with the lower Index stores its team there, and the one with the
 * higher Index, which has to run later, reads both and plays the tie.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>Plays one federation's qualifier, with its part in a play-off against another federation.</summary>
sealed class QualifierRun(TournamentCreation tournament, TournamentQualification qualification, Qualifier qualifier)
{
    readonly ResultsList results = tournament.RoundsFieldGroupMatches;

    /// <summary>
    /// QualifyTeams and ShareAPlace are iterators, so their bodies start only when the step before
    /// is used up and the group tables are final.
    /// </summary>
    public IEnumerable<Wait> Run(PressGate gate) =>
        GroupPlay.Stage(tournament, gate).Concat(QualifyTeams(gate)).Concat(ShareAPlace(gate));

    IEnumerable<Wait> QualifyTeams(PressGate gate)
    {
        for (var position = 0; position < tournament.GroupQualificationSlots; position++)
            qualification.Qualify(tournament.Groups.Select(group => group.TeamAt(position)));

        var rest = new RestPlaces(tournament);
        // Settle ranks the teams and draws the ties at once, but the legs are played only as its
        // waits are consumed. So Direct is ready here, and PlayoffWinners only after the loop
        // below.
        var playoffs = rest.Settle(gate);
        qualification.Qualify(rest.Direct);
        foreach (var wait in playoffs)
            yield return wait;
        qualification.Qualify(rest.PlayoffWinners);
    }

    IEnumerable<Wait> ShareAPlace(PressGate gate)
    {
        if (qualifier.Partner is not { } partner)
            yield break;

        foreach (var wait in ChooseRepresentative(gate))
            yield return wait;

        // The later of the two qualifiers plays the tie: only then are both teams known.
        if (partner.Index > qualifier.Index)
            yield break;

        var caption = $"{partner.Federation.name} vs {qualifier.Federation.name} {Texts.Playoffs}";
        var tie = ListTie(RepresentativeOf(partner), RepresentativeOf(qualifier), twoLegs: true, caption);
        foreach (var wait in gate.PlayOff([tie], isPlayoff: true))
            yield return wait;
        qualification.Qualify([tie.Winner]);
    }

    IEnumerable<Wait> ChooseRepresentative(PressGate gate)
    {
        var candidates = MarkCandidates();
        // Stands for a lone candidate; with two, the winner of their tie replaces it. The list
        // must not be empty.
        qualifier.RepresentativeId = candidates[0].id;
        if (candidates.Count == 1)
            yield break;

        var tie = ListTie(candidates[0], candidates[1], qualifier.Plan.PlayoffsTwoLegs, Texts.InterConfederationPlayoffs);
        foreach (var wait in gate.PlayOff([tie], isPlayoff: true))
            yield return wait;
        qualifier.RepresentativeId = tie.Winner.id;
    }

    /// <summary>The best team of the rest table that has not qualified; with play-offs the best two, if there are two.</summary>
    List<Team> MarkCandidates()
    {
        // Settle makes no table when it has no places to fill, so one may have to be made here.
        var table = tournament.RestTable ?? new RestPlaces(tournament).CreateRestGroup();
        // If positions 0 and 2 hold finalists, play-offs take 1 and 3; without play-offs, 1 alone
        // is taken.
        List<int> positions =
        [
            .. Enumerable.Range(0, table.teamsInGroup)
                .Where(position => !qualification.Finalists.Includes(table.TeamAt(position)))
                .Take(qualifier.Plan.Playoffs ? 2 : 1),
        ];
        positions.ForEach(position => table.Mark(position, Zone.Playoff));
        return positions.ConvertAll(table.TeamAt);
    }

    static Team RepresentativeOf(Qualifier federation) => TeamLoading.Instance.Teams.GetTeamFromId(federation.RepresentativeId);

    MatchEngine ListTie(Team teamA, Team teamB, bool twoLegs, string caption)
    {
        var tie = results.CreateGroupMatch(teamA, teamB, twoLegs, caption);
        results.ShowLatest();
        return tie;
    }
}
