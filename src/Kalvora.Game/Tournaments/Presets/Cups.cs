using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tournaments;

/// <summary>The cups of the six continental federations: groups of four, then knock-out rounds.</summary>
public static class Cups
{
    const int TeamsPerGroup = 4;
    const int GuestsHome = 2;
    const int GuestsHost = 5;

    /// <summary>The two teams that fill up the cup of a federation of ten.</summary>
    static readonly int[] GuestIds = [95, 155];

    static readonly Cup[] Table =
    [
        new(Federation: 1, Groups: 6, Stages: 4, ThirdPlace: false),
        new(Federation: 2, Groups: 6, Stages: 4, ThirdPlace: false),
        new(Federation: 3, Groups: 6, Stages: 4, ThirdPlace: true),
        new(Federation: 4, Groups: 4, Stages: 3, ThirdPlace: false),
        new(Federation: GuestsHost, Groups: 3, Stages: 3, ThirdPlace: true),
        new(Federation: 6, Groups: 2, Stages: 2, ThirdPlace: false),
    ];

    public static IReadOnlyList<Preset> CreateCups() =>
    [
        .. Table.Where(cup => cup.Federation < FederationManager.FederationsInfo.Count)
            .Select(cup => new Preset(cup.Name, TournamentFormat.Groups, cup.Groups, TeamsPerGroup)),
    ];

    public static Federation FederationOf(int id) => FederationManager.FederationsInfo[Table[id].Federation];

    static IEnumerable<Team> Guests => TeamLoading.Instance.Teams.Where(IsGuest);

    /// <summary>Creates a cup, by its place in the list, with only its federation switched on.</summary>
    public static void LoadCup(int id)
    {
        if (!TournamentUIManager.Instance.CanLoad)
            return;

        var cup = Table.ElementAtOrDefault(id) ?? Table[0];
        var tournament = TournamentCreation.Instance;
        (tournament.Format, tournament.thirdPlace, tournament.Playoff) = (TournamentFormat.Groups, cup.ThirdPlace, false);
        (tournament.GroupsAmount, tournament.GroupTeams, tournament.Matches) = (cup.Groups, TeamsPerGroup, 1);
        (tournament.TargetStages, tournament.TargetRoundsTeamAmount) = (cup.Stages, 1 << cup.Stages);
        if (cup.Federation == GuestsHost)
            BorrowGuests();

        tournament.PresetName = cup.Name;
        FederationFilter.Instance.ActivateOnly(cup.Federation);
        TournamentTeamLoading.Instance.CreateFromSettings();
    }

    /// <summary>The federation that a team belongs to, also while it is a guest of another one's cup.</summary>
    internal static int OwnFederationOf(Team team) =>
        IsGuest(team) && team.federation == GuestsHost ? GuestsHome : team.federation;

    /// <summary>The editor stores a guest with its own federation; the cup needs it back.</summary>
    internal static void KeepOnLoan(Team edited)
    {
        if (!IsGuest(edited) || edited.federation != GuestsHome)
            return;

        edited.federation = GuestsHost;
        TeamLoading.Instance.OnTeamsUpdate();
    }

    internal static void SendGuestsHome()
    {
        if (!TournamentCreation.Instance.southAmericaCupClause)
            return;

        foreach (var guest in Guests)
            guest.federation = OwnFederationOf(guest);
        TournamentCreation.Instance.southAmericaCupClause = false;
        TeamLoading.Instance.OnTeamsUpdate();
    }

    static void BorrowGuests()
    {
        TournamentCreation.Instance.southAmericaCupClause = true;
        foreach (var guest in Guests)
            guest.federation = GuestsHost;
    }

    static bool IsGuest(Team team) => TournamentCreation.Instance.southAmericaCupClause && GuestIds.Contains(team.id);

    sealed record Cup(int Federation, int Groups, int Stages, bool ThirdPlace)
    {
        public string Name => $"{FederationManager.FederationsInfo[Federation].name} {Texts.Cup}";
    }
}
