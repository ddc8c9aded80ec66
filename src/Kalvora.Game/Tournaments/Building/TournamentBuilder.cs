/*
 * Turns the settings of a tournament into its empty structure. Build stores the planned sizes
 * first, then adds tables and rounds as the format calls for them, and applies the advanced
 * options last, once both exist. Teams enter the slots only afterwards, from the caller.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments;

/// <summary>Builds the empty tables and rounds that the settings ask for.</summary>
sealed class TournamentBuilder(TournamentCreation tournament)
{
    public void Build()
    {
        tournament.Sizes = PlanSizes();
        if (tournament.Format.HasTables())
            CreateGroups();
        if (tournament.Format.HasRounds())
            CreateRounds();
        TournamentAdvanced.Instance.ApplyOptions();
    }

    StageSizes PlanSizes()
    {
        var (groups, teams) = (tournament.GroupsAmount, tournament.GroupTeams);
        // A target of one team or fewer counts as no wish, so it brings up no message.
        var wish = tournament.TargetRoundsTeamAmount > 1 ? tournament.TargetStages : 0;
        if (tournament.Format == TournamentFormat.Groups && wish > 0 && !StageSizes.Fits(wish, groups * teams))
            DebugCustom.Log("TargetRoundsTeamAmount is bigger then groups * teams, using autofix", displayTime: Refusals.Seconds);

        return StageSizes.For(tournament.Format, groups, teams, tournament.TargetRoundsTeamAmount, tournament.TargetStages);
    }

    void CreateGroups()
    {
        for (var index = 0; index < tournament.GroupsAmount; index++)
        {
            var group = new Group(index + 1, Group.DefaultTitle(index, tournament.Format));
            for (var position = 0; position < tournament.GroupTeams; position++)
                group.AddTeamInGroup(ZoneOf(position));
            tournament.Add(group);
        }
    }

    Zone ZoneOf(int position)
    {
        var direct = tournament.GroupQualificationSlots;
        if (position < direct)
            return Zone.Through;
        // With no direct places the first row gets the play-off zone. In a league of 20 with 4
        // direct places, rows 0 to 3 go through, row 4 may be a play-off, the rows up to 15 are
        // mid-table and 16 to 19 are out.
        if (position == direct && (direct == 0 || tournament.QualifiedIntRest > 0 || SharesAPlace()))
            return Zone.Playoff;
        if (tournament.Format == TournamentFormat.League && position < tournament.GroupTeams - direct)
            return Zone.MidTable;
        return Zone.Out;
    }

    static bool SharesAPlace() => TournamentQualification.Instance.Running?.Partner is not null;

    void CreateRounds()
    {
        var roundsBeforeFinal = tournament.Stages - tournament.Format.FirstRoundPhase();
        // Widest round first: 3 rounds before the final give 8, 4 and 2, and 0 leave just the
        // final.
        for (var left = roundsBeforeFinal; left > 0; left--)
            tournament.Add(KnockoutRound.Of(1 << left, tournament.TwoLegs));
        tournament.Add(KnockoutRound.Final(followsSemifinals: roundsBeforeFinal > 0, tournament.thirdPlace));
    }
}
