using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>The road to a world final: the hosts, each federation's places, whose turn it is and who has qualified.</summary>
public sealed class TournamentQualification : Singleton<TournamentQualification>
{
    List<Team> qualified = [];
    bool confirmed;

    public TournamentQualification() => QualifiedTeamsScreen = new QualifiedTeamsList(this);

    /// <summary>A row for each federation.</summary>
    public IReadOnlyList<Qualifier> Qualifiers { get; private set; } = [];

    /// <summary>Neutral matches are played in their stadiums, and in a world tournament they need not qualify.</summary>
    public IReadOnlyList<Team> hostTeam => Hosts;

    /// <summary>In the order in which they qualified.</summary>
    public IReadOnlyList<Team> QualifiedTeams => qualified;

    public QualifiedTeamsList QualifiedTeamsScreen { get; }

    /// <summary>The federation whose qualifier is on; the number of federations in the final tournament.</summary>
    public int CurrentFederation { get; internal set; }

    /// <summary>The qualifier that the tables belong to, if they belong to one.</summary>
    public Qualifier? Running => IsWorld ? Qualifiers.ElementAtOrDefault(CurrentFederation) : null;

    public bool IsInFinal => CurrentFederation > 0 && CurrentFederation == Qualifiers.Count;

    /// <summary>The tournament is a world tournament, which plays its qualifiers and its final with sizes of their own.</summary>
    public bool IsUnderway => Tournament.IsBuilt && (IsWorld || IsInFinal);

    public StagePlan Final { get; internal set; } = StagePlan.Smallest;

    /// <summary>The wanted number of knock-out rounds of the final tournament; 0 is no wish.</summary>
    public int targetStageWorldInt { get; internal set; }

    /// <summary>The wanted size of its first round.</summary>
    public int targetQualifiedWorldInt { get; internal set; }

    /// <summary>The setup has changed, so the places are given out anew when the screen is next opened.</summary>
    public bool needsInitQual { get; internal set; } = true;

    /// <summary>What the screen says in place of its rows, if there is nothing to give out.</summary>
    public string? Notice => !IsWorld ? Texts.FormatDoesNotUseThis : LacksTeams ? Texts.MoreSpotsThanTeams : null;

    public int TotalSpots => Tournament.totalTeams;

    public int SpotsLeft => TotalSpots - Hosts.Count - (int)Qualifiers.Sum(row => row.Spots);

    /// <summary>The first qualifier that has more rows than its federation has teams.</summary>
    public Qualifier? ShortOfRows =>
        Qualifiers.FirstOrDefault(row => row.AvailableTeams > 1 && row.AvailableTeams < row.Plan.Size);

    public bool CanConfirm => IsWorld && SpotsLeft == 0 && !confirmed;

    /// <summary>Every place is given out, and the user has said so.</summary>
    public bool IsConfirmed => confirmed && SpotsLeft == 0;

    internal List<Team> Hosts { get; } = [];

    /// <summary>The teams that are in the final tournament already, as hosts or by qualifying.</summary>
    internal IEnumerable<Team> Finalists => Hosts.Concat(qualified);

    static TournamentCreation Tournament => TournamentCreation.Instance;

    static bool IsWorld => Tournament.Format == TournamentFormat.World;

    static bool LacksTeams => TeamLoading.Instance.Teams.Count < Tournament.totalTeams;

    /// <summary>To be called whenever the qualification screen is opened. An existing tournament keeps its places.</summary>
    public void QuilificationScreen()
    {
        if (!needsInitQual || Tournament.IsBuilt)
            return;

        if (IsWorld && LacksTeams)
            DebugCustom.Log(Texts.NotEnoughActiveTeams);
        else
            ResetPlaces();
    }

    public void qualificationConfirm() => confirmed = SpotsLeft == 0;

    /// <summary>The places have changed, and need confirming again.</summary>
    internal void CheckSpots() => confirmed = false;

    internal void ResetPlaces()
    {
        foreach (var row in Qualifiers)
            row.Reset();
        (confirmed, needsInitQual) = (false, false);
    }

    /// <summary>The first federation with places that has too few teams to draw its qualifier from.</summary>
    internal Qualifier? ShortOfTeams => Qualifiers.FirstOrDefault(row => row.Spots > 0 && !row.CanBeDrawn);

    /// <summary>Makes the settings those of the final and turns to the first qualifier, unless one of them lacks teams.</summary>
    internal bool Begin()
    {
        if (!IsConfirmed || ShortOfTeams is not null)
            return false;

        Final = StagePlan.Of(Tournament);
        MoveTo(0);
        return true;
    }

    /// <summary>Forgets who has qualified. The places stay as they were given out.</summary>
    internal void Restart() => (qualified, CurrentFederation) = ([], 0);

    /// <summary>Turns to the first federation with places from <paramref name="federation"/> on, or else to the final.</summary>
    internal void MoveTo(int federation)
    {
        CurrentFederation = Qualifiers.Skip(federation).FirstOrDefault(row => row.Spots > 0)?.Index ?? Qualifiers.Count;
        if (Running is { } qualifier)
        {
            qualifier.Plan.ApplyTo(Tournament);
            Tournament.TargetRoundsTeamAmount = qualifier.WholeSpots;
            return;
        }

        Final.ApplyTo(Tournament);
        Tournament.Format = TournamentFormat.Groups;
        (Tournament.TargetStages, Tournament.TargetRoundsTeamAmount) = (targetStageWorldInt, targetQualifiedWorldInt);
    }

    /// <summary>How many teams the federations before <paramref name="federation"/> qualify.</summary>
    internal int PlacesBefore(int federation) =>
        Qualifiers.Take(federation).Sum(row => row.WholeSpots + (row.Partner?.Index < row.Index ? 1 : 0));

    internal void Qualify(IEnumerable<Team> teams) => qualified.AddRange(teams);

    /// <summary>Takes back the places of everybody who qualified after the first <paramref name="count"/>.</summary>
    internal void KeepQualified(int count) => qualified = [.. qualified.Take(count)];

    internal void SortQualifiedTeams() => qualified = qualified.StrongestFirst();

    internal Team TakeQualifiedTeam(int index)
    {
        var team = qualified[index];
        qualified.RemoveAt(index);
        return team;
    }

    internal void Replace(Team edited) => qualified.ReplaceById(edited);

    protected override void OnCreate()
    {
        Loading.LoadingFinished.Subscribe(this, InitilazeQualification);
        TeamLoading.TeamsUpdated.Subscribe(this, FollowRegistry);
        CustomMatch.Instance.matchPreviewEngine.Hosts = hostTeam;
    }

    /// <summary>Hosts are chosen before there is a tournament, and may be edited or deleted at any time.</summary>
    void FollowRegistry()
    {
        var registry = TeamLoading.Instance.Teams;
        Hosts.RemoveAll(host => !registry.TeamWithIdExists(host.id));
        registry.ForEach(Hosts.ReplaceById);
    }

    void InitilazeQualification() =>
        Qualifiers = [.. Enumerable.Range(0, FederationManager.Federations).Select(index => new Qualifier(index, this))];
}
