/*
 * Holds one tournament setup as plain values and enters it into the hub the way a user would. Any
 * draws random setups within the tournament limits, and Enter passes the values on to the hub's
 * inputs: format, sizes, switches, hosts, advanced options and, for a world tournament, the
 * qualification. Choosers take a zero-based index, so sizes are entered less their minimum. Enter
 * works on the shared hub, so a game has to exist first.
 */
using CsCheck;
using Kalvora.Game.Tournaments;
using static Kalvora.Game.Tests.Tournaments.TournamentGame;

namespace Kalvora.Game.Tests.Tournaments;

/// <summary>A tournament as a user would enter it in the hub.</summary>
public sealed record Settings(TournamentFormat Format, int Groups = 2, int Teams = 4, int Matches = 1, int Stage = 0)
{
    public bool TwoLegs { get; init; }
    public bool ThirdPlace { get; init; } = true;
    public bool Playoffs { get; init; }
    public bool PlayoffTwoLegs { get; init; }
    public int Hosts { get; init; }
    public int ExtraTeams { get; init; }

    /// <summary>The size asked for in every division that offers play-offs; 0 for none.</summary>
    public int PromotionPlayoffs { get; init; }

    public Pace Pace { get; init; }

    /// <summary>Tournaments of one format with at most so many table rows, or first-round teams.</summary>
    public static Gen<Settings> Any(TournamentFormat format, int maxTeams)
    {
        // The stage is an index whose meaning depends on the format. For an elimination, index n
        // stands for 2^(n+1) teams, so 16 teams give at most 3.
        var maxStage = format switch
        {
            TournamentFormat.League => TournamentLimits.MaxTeams / 2,
            TournamentFormat.Elimination => int.Log2(maxTeams) - 1,
            _ => TournamentLimits.MaxRounds,
        };
        // Later draws depend on earlier ones: teams stop at maxTeams / groups, so groups times
        // teams never exceeds maxTeams. With maxTeams 20 and 3 groups, that is at most 6 teams
        // each. The stage mixes zero, small and full-range draws, so that low values turn up
        // often.
        return
            from groups in Gen.Int[TournamentLimits.MinTables(format), Math.Min(TournamentLimits.MaxTables(format), maxTeams / 2)]
            from teams in Gen.Int[TournamentLimits.MinTeams, Math.Min(TournamentLimits.MaxTeams, maxTeams / groups)]
            from matches in Gen.Int[1, teams > 8 ? 1 : TournamentLimits.MaxMeetings]
            from stage in Gen.OneOf(Gen.Const(0), Gen.Int[0, Math.Min(3, maxStage)], Gen.Int[0, maxStage])
            from switches in Gen.Bool.Array[4]
            from numbers in Gen.Int[0, 3].Array[3]
            from pace in Gen.Enum<Pace>()
            select new Settings(format, groups, teams, matches, stage)
            {
                // The last number becomes a power of two, 1 to 3 giving 2, 4 or 8 teams, while 0
                // stays "none" instead of becoming 1.
                TwoLegs = switches[0],
                ThirdPlace = switches[1],
                Playoffs = switches[2],
                PlayoffTwoLegs = switches[3],
                Hosts = numbers[0],
                ExtraTeams = numbers[1],
                PromotionPlayoffs = numbers[2] == 0 ? 0 : 1 << numbers[2],
                Pace = pace,
            };
    }

    public void Enter()
    {
        SetPace(Pace);
        var setup = Hub.Setup;
        // Goes first because the format decides which options the choosers below offer.
        setup.FormatInput(Format);
        if (setup.ShowsSizes)
        {
            setup.Groups.Choose(Groups - TournamentLimits.MinTables(Format));
            setup.Teams.Choose(Teams - TournamentLimits.MinTeams);
            setup.Matches.Choose(Matches - 1);
        }

        setup.Stage.Choose(Stage);
        setup.TwoLegsInput(TwoLegs);
        setup.ThirdPlaceInput(ThirdPlace);
        setup.PlayoffInput(Playoffs);
        setup.PlayoffTwoLegsInput(PlayoffTwoLegs);
        for (var host = 0; host < Hosts; host++)
            Hub.Hosts.AddHost();
        EnterAdvancedOptions();
        if (Format == TournamentFormat.World)
            GiveOutPlacesAtRandom();
    }

    /// <summary>The second table alone gets the extra rows, so that neighbours differ in size.</summary>
    void EnterAdvancedOptions()
    {
        var advanced = TournamentAdvanced.Instance;
        // With nothing to enter, the advanced options are neither opened nor confirmed.
        if (!advanced.IsAvailable || ExtraTeams + PromotionPlayoffs == 0)
            return;

        advanced.Initiliaze();
        advanced.Rows.ElementAtOrDefault(1)?.ExtraTeams.Choose(ExtraTeams);
        // The filter runs lazily, so a row is asked whether it offers play-offs only after the
        // extra rows above are in.
        foreach (var row in advanced.Rows.Where(row => row.OffersPlayoffs && PromotionPlayoffs > 0))
        {
            row.OnGroupPlayoffsChanged(true);
            row.OnGroupPlayoffsTwoLegsChanged(PlayoffTwoLegs);
            // Sizes 2, 4 and 8 are choices 0, 1 and 2.
            row.PlayoffTeams.Choose(int.Log2(PromotionPlayoffs) - 1);
        }

        advanced.OnGroupComfirmed();
    }

    static void GiveOutPlacesAtRandom()
    {
        Qualification.QuilificationScreen();
        var rows = Qualification.Qualifiers;
        foreach (var row in rows)
        {
            // Dividing the available teams by the groups keeps the rows within the federation: 10
            // teams in 3 groups make 3 each.
            var groups = Rng.Range(1, row.AvailableTeams / 2 + 1);
            row.Groups.Choose(groups - 1);
            row.Teams.Choose(row.AvailableTeams / groups - TournamentLimits.MinTeams);
            row.QualificationPlayoffs(Rng.Range(0, 2) == 0);
            row.QualificationPlayoffsTwoLegs(Rng.Range(0, 2) == 0);
        }

        for (var pairs = Rng.Range(0, 4); pairs > 0; pairs--)
            Rng.Pick(rows).Partners.Choose(Rng.Range(1, rows.Count + 1));
        // The candidates are collected anew on each pass, since a row that has just gained a spot
        // may not take another. Confirming has to wait until no spot is left.
        while (Qualification.SpotsLeft > 0)
            Rng.Pick([.. rows.Where(row => row.CanAddSpot)]).QualificationSpots(movingUp: true);
        Qualification.qualificationConfirm();
    }
}
