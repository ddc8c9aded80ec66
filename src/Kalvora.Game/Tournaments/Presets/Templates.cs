/*
 * Copies a row of a fixed table into the shared TournamentCreation settings and has the tournament
 * created from them. A row's place is its id, both in the list from CreateTemplates and in
 * LoadTemplate, so reordering the rows changes what an id loads. A world template also passes
 * through GiveOutPlaces, which spreads its places over the federations' qualifiers. The settings
 * must be complete before CreateFromSettings, which ends the load.
 */
using Kalvora.Game.Localisation;
using static Kalvora.Game.Tournaments.TournamentFormat;

namespace Kalvora.Game.Tournaments;

/// <summary>The fourteen ready-made tournaments for the teams of every federation.</summary>
public static class Templates
{
    /// <summary>The federation whose places the hosts take.</summary>
    const int HostsFederation = 1;

    const int QualifierMeetings = 2;

    /// <summary>
    /// The spots of a world row add up to its groups times its teams: 6 + 2 + 3 + 2 + 3 = 16 = 4 *
    /// 4 for the small one.
    /// </summary>
    static readonly Template[] Table =
    [
        new(TextId.TemplateGroupsNormal, Groups, 8, 4),
        new(TextId.TemplateGroupsBigger, Groups, 8, 8),
        new(TextId.TemplateLeagueSmall, League, 1, 10),
        new(TextId.TemplateLeagueNormal, League, 1, 20),
        new(TextId.TemplateLeagueBigger, League, 1, 30),
        new(TextId.TemplateLeaguesSmall, League, 3, 10),
        new(TextId.TemplateLeaguesNormal, League, 3, 20),
        new(TextId.TemplateLeaguesBigger, League, 3, 30),
        new(TextId.TemplateQuarterfinals, Elimination, 0, 8),
        new(TextId.TemplateRoundOf16, Elimination, 0, 16),
        new(TextId.TemplateRoundOf32, Elimination, 0, 32),
        new(TextId.TemplateWorldSmall, World, 4, 4, (6, 6, 5), (2, 4, 6), (3, 6, 5), (2, 4, 5), (3, 6, 1)),
        new(TextId.TemplateWorldNormal, World, 8, 4, (13, 6, 9), (5, 6, 2), (5, 4, 5), (3, 6, 1), (5, 10, 1), (1, 3, 2)),
        new(TextId.TemplateWorldBigger, World, 8, 8, (24, 10, 5), (10, 11, 4), (10, 10, 5), (10, 9, 4), (7, 10, 1), (3, 4, 3)),
    ];

    public static IReadOnlyList<Preset> CreateTemplates() =>
        [.. Table.Select(row => new Preset(Language.GetText(row.NameId), row.Format, row.Groups, row.Teams))];

    /// <summary>Creates the tournament of a template, by its place in the list. Settings that it does not name stay.</summary>
    public static void LoadTemplate(int id)
    {
        if (!TournamentUIManager.Instance.CanLoad)
            return;

        // An id outside the table, negative ones included, loads the first row.
        var template = Table.ElementAtOrDefault(id) ?? Table[0];
        var tournament = TournamentCreation.Instance;
        (tournament.Format, tournament.GroupsAmount) = (template.Format, template.Groups);
        tournament.GroupTeams = template.Format.HasTables() ? template.Teams : 0;
        // TargetStages is one less than the halvings down to a winner: 16 teams give 4 - 1 = 3.
        // Log2 rounds down, so Teams has to be a power of two.
        if (template.Format == Elimination)
            (tournament.TargetRoundsTeamAmount, tournament.TargetStages) = (template.Teams, int.Log2(template.Teams) - 1);
        if (template.Format == World)
            GiveOutPlaces(template, tournament);

        tournament.PresetName = Language.GetText(template.NameId);
        FederationFilter.Instance.ActivateAll();
        TournamentTeamLoading.Instance.CreateFromSettings();
    }

    static void GiveOutPlaces(Template template, TournamentCreation tournament)
    {
        var qualification = TournamentQualification.Instance;
        // Read before ResetPlaces, so that the copies made below keep the other settings each plan
        // had until then.
        List<StagePlan> plans = [.. qualification.Qualifiers.Select(row => row.Plan)];
        qualification.ResetPlaces();
        // Qualifier 0 is passed over, and Zip stops at the shorter side: the small world template
        // names five, so a sixth federation stays as ResetPlaces left it.
        foreach (var (row, (spots, teams, groups)) in qualification.Qualifiers.Skip(1).Zip(template.Qualifiers))
        {
            // With 13 spots and 2 hosts, 11 are left to play for.
            row.WholeSpots = row.Index == HostsFederation ? spots - qualification.hostTeam.Count : spots;
            row.Plan = plans[row.Index] with { Groups = groups, Teams = teams, Matches = QualifierMeetings };
            if (row.WholeSpots > 0)
                row.FitToDrawableTeams();
        }

        tournament.Matches = 1;
        qualification.qualificationConfirm();
    }

    /// <param name="Qualifiers">For a world tournament, the qualifiers of the federations from 1 on.</param>
    sealed record Template(
        int NameId, TournamentFormat Format, int Groups, int Teams, params (int Spots, int Teams, int Groups)[] Qualifiers);
}
