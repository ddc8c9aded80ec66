/*
 * Checks the qualifying part of a world save against itself, throwing through Require at the first
 * mismatch. The last entry of Qualification is the final, and those before it are the federations,
 * which Verify compares with the final's size, the sizes of the running tournament and the list of
 * qualified teams. IsSound judges one federation and its pairing, and PlacesSettledBy counts the
 * places a finished qualifier has filled.
 */
using Kalvora.Game.Database;
using static Kalvora.Game.Tournaments.Saves.SaveCheck;
using static Kalvora.Game.Tournaments.Saves.SavedTournament;

namespace Kalvora.Game.Tournaments.Saves;

/// <summary>Makes sure that the qualifiers of a saved world tournament fill its final, and have got as far as it says.</summary>
sealed class QualificationCheck(SavedTournament saved)
{
    readonly List<Places> federations = [.. saved.Qualification.SkipLast(1)];

    public void Verify()
    {
        // This comes first because the index of the running federation is used below.
        Require(saved.CurrentFederation < federations.Count && federations.Index().All(IsSound), "qualifiers");

        var final = saved.Qualification[^1].Plan;
        Require(IsPossible(final, TournamentLimits.MinGroups), "final tournament");
        Require(federations.Sum(federation => federation.Spots) + saved.Hosts.Count == final.Size, "places");

        var running = federations[saved.CurrentFederation];
        Require(running.Spots > 0 && running.WholeSpots == saved.TargetRoundsTeamAmount, "running qualifier");
        var (groups, teams, matches, _, _) = running.Plan;
        Require((groups, teams, matches) == (saved.GroupsAmount, saved.GroupTeams, saved.Matches), "running qualifier");

        // The phase adds the running qualifier once it is over: with CurrentFederation 2, phase 0
        // gives two finished qualifiers and phase 1 gives three.
        var done = federations.Take(saved.CurrentFederation + saved.SimulationPhase).Index().ToList();
        Require(done.All(entry => entry.Item.Partner < entry.Index || entry.Item.Representative != 0), "representatives");
        Require(saved.QualifiedTeams.Count == done.Sum(PlacesSettledBy), "qualified teams");
        Require(AreTeams(saved.Hosts.Concat(saved.QualifiedTeams)), "qualified teams");
    }

    /// <summary>
    /// Two partners share one place, counted when the later of them is done, so the earlier one
    /// adds only its whole spots.
    /// </summary>
    static int PlacesSettledBy((int Index, Places Item) entry) =>
        entry.Item.WholeSpots + (entry.Item.Partner != Places.NoPartner && entry.Item.Partner < entry.Index ? 1 : 0);

    bool IsSound((int Index, Places Item) entry)
    {
        var (index, federation) = entry;
        if (federation is { Spots: 0, Partner: Places.NoPartner })
            return IsPossible(federation.Plan, leastGroups: 1);

        // A paired federation has half a spot on top, such as 4.5 against 4 whole ones, and its
        // partner must point back at it.
        var sharedPart = federation.Spots - federation.WholeSpots;
        var isPairedSoundly = federation.Partner == Places.NoPartner
            ? sharedPart == 0
            : sharedPart == 0.5f && federation.Partner != index
                && federation.Partner < federations.Count && federations[federation.Partner].Partner == index;
        return isPairedSoundly && index < FederationManager.Federations
            && IsPossible(federation.Plan, leastGroups: 1) && federation.WholeSpots < federation.Plan.Size;
    }
}
