using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tournaments;

/// <summary>One federation's row of the qualification: its places in the final tournament and how it plays for them.</summary>
public sealed class Qualifier(int index, TournamentQualification qualification)
{
    public int Index => index;

    public Federation Federation => FederationManager.FederationsInfo[index];

    /// <summary>The places that the federation has to itself.</summary>
    public int WholeSpots { get; internal set; }

    /// <summary>The federation that it plays off against for one more place.</summary>
    public Qualifier? Partner { get; internal set; }

    /// <summary>Its places, a shared one counting as a half.</summary>
    public float Spots => WholeSpots + (Partner is null ? 0 : 0.5f);

    public StagePlan Plan { get; internal set; } = StagePlan.Smallest;

    /// <summary>The team that it sends to the play-off against its partner; 0 until that is settled.</summary>
    public int RepresentativeId { get; internal set; }

    /// <summary>The federation's teams that are not hosts.</summary>
    public int AvailableTeams =>
        FederationManager.FederationTeamCount[index] - qualification.hostTeam.Count(host => host.federation == index);

    /// <summary>A federation of one team or none has nothing to play.</summary>
    public bool IsShown => AvailableTeams > 1 || Spots > 0;

    public bool CanAddSpot => Spots < Plan.Size - 1 && qualification.SpotsLeft > 0;

    public bool CanRemoveSpot => WholeSpots > 0;

    public Chooser Groups => field ??= Chooser.OfNumbers(1, TournamentLimits.MaxGroups, () => Plan.Groups, QualificationGroups);

    public Chooser Teams =>
        field ??= Chooser.OfNumbers(TournamentLimits.MinTeams, TournamentLimits.MaxTeams, () => Plan.Teams, QualificationTeams);

    public Chooser Matches =>
        field ??= Chooser.OfNumbers(1, TournamentLimits.MaxMeetings, () => Plan.Matches, QualificationMatches);

    /// <summary>"None", then every federation.</summary>
    public Chooser Partners => field ??= new(
        () => [Texts.None, .. qualification.Qualifiers.Select(row => row.Federation.name)],
        () => Partner?.Index + 1 ?? 0,
        QualificationInterconfed);

    /// <summary>Whether the dice would find a team for every row.</summary>
    internal bool CanBeDrawn => DrawableTeams >= Plan.Size;

    /// <summary>The federation's teams that the dice may draw: hosts, and teams that the settings leave out, are not.</summary>
    internal int DrawableTeams => TeamLoading.Instance.Teams.Count(team => team.federation == index && Dice.IsEligible(team));

    public void QualificationSpots(bool movingUp)
    {
        if (movingUp ? !CanAddSpot : !CanRemoveSpot)
            return;

        WholeSpots += movingUp ? 1 : -1;
        qualification.CheckSpots();
    }

    public void QualificationGroups(int input) => Resize(Plan with { Groups = input + 1 });

    public void QualificationTeams(int input) => Resize(Plan with { Teams = input + TournamentLimits.MinTeams });

    public void QualificationMatches(int input) => Plan = Plan with { Matches = input + 1 };

    public void QualificationPlayoffs(bool input) => Plan = Plan with { Playoffs = input };

    public void QualificationPlayoffsTwoLegs(bool input) => Plan = Plan with { PlayoffsTwoLegs = input };

    /// <summary>Pairs the federation with federation <paramref name="input"/> - 1; 0 undoes its pair.</summary>
    public void QualificationInterconfed(int input)
    {
        var before = Partner;
        if (input == 0)
            Unpair();
        else
            PairWith(qualification.Qualifiers[input - 1]);

        if (Partner != before)
            qualification.CheckSpots();
    }

    /// <summary>
    /// Shrinks a plan that the federation cannot fill to the largest that it can, with no more groups or teams in each and
    /// still one team more than its places; when none is small enough, to the smallest, which shows what the federation lacks.
    /// </summary>
    internal void FitToDrawableTeams()
    {
        var teams = DrawableTeams;
        List<StagePlan> plans =
        [
            .. from groups in Enumerable.Range(1, Plan.Groups)
               from size in Enumerable.Range(TournamentLimits.MinTeams, Math.Max(0, Plan.Teams - TournamentLimits.MinTeams + 1))
               let plan = Plan with { Groups = groups, Teams = size }
               where plan.Size > WholeSpots
               orderby plan.Size descending, Math.Abs(plan.Groups - Plan.Groups)
               select plan,
        ];
        if (!CanBeDrawn && plans.Count > 0)
            Plan = plans.FirstOrDefault(plan => plan.Size <= teams, plans.MinBy(plan => plan.Size));
    }

    internal void Reset() => (WholeSpots, Partner, Plan, RepresentativeId) = (0, null, StagePlan.Smallest, 0);

    /// <summary>A qualifier leaves at least one team out, so a smaller one gives back the places that it cannot fill.</summary>
    void Resize(StagePlan plan)
    {
        (Plan, WholeSpots) = (plan, Math.Min(WholeSpots, plan.Size - 1));
        qualification.CheckSpots();
    }

    void PairWith(Qualifier other)
    {
        if (Partner is null && !other.IsShown)
            DebugCustom.Notify(Texts.FederationTooSmall);
        else if (Partner is not null || other.Partner is not null || other == this)
            DebugCustom.Notify(Texts.FederationHasPartner);
        else if (qualification.SpotsLeft > 0)
            (Partner, other.Partner) = (other, this);
    }

    void Unpair()
    {
        Partner?.Partner = null;
        Partner = null;
    }
}
