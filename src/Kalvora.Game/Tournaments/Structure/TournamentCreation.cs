using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>The tournament: the settings that it is built from, and its tables, rounds and results.</summary>
public sealed class TournamentCreation : Singleton<TournamentCreation>
{
    readonly List<Group> groups = [];
    readonly List<KnockoutRound> rounds = [];

    public string TournamentName { get; internal set; } = "";

    /// <summary>The template or cup that the tournament came from, in the language of that moment.</summary>
    public string? PresetName { get; internal set; }

    /// <summary>The name that the user typed, else that of the template or cup; what a save and the history keep.</summary>
    public string Name => TournamentName is "" ? PresetName ?? "" : TournamentName;

    public TournamentFormat Format { get; internal set; }

    public int GroupsAmount { get; internal set; } = TournamentLimits.MinGroups;

    /// <summary>The rows of every table, before the extra rows of the advanced options.</summary>
    public int GroupTeams { get; internal set; } = TournamentLimits.MinTeams;

    /// <summary>How often every pair of a table meets.</summary>
    public int Matches { get; internal set; } = 1;

    /// <summary>The wanted size of the first round, where 1 or less is no wish; in a qualifier, its whole places.</summary>
    public int TargetRoundsTeamAmount { get; internal set; }

    /// <summary>The wanted number of rounds, or of teams that go up and down in a league; 0 is no wish.</summary>
    public int TargetStages { get; internal set; }

    public bool TwoLegs { get; internal set; }

    public bool thirdPlace { get; internal set; } = true;

    /// <summary>The best-placed teams play for the rest places instead of being ranked.</summary>
    public bool Playoff { get; internal set; }

    public bool PlayoffTwoLegs { get; internal set; }

    /// <summary>Two guest teams are on loan to the federation of a cup.</summary>
    public bool southAmericaCupClause { get; internal set; }

    public Texture? TournamentBackground { get; private set; }

    /// <summary>The tournament is built and its teams are drawn.</summary>
    public bool tournamentCreated { get; internal set; }

    /// <summary>A tournament has been created since the last full reset.</summary>
    public bool firstCreate { get; internal set; }

    /// <summary>False after a load of a save that kept only the tables of the matches played before it.</summary>
    public bool PastIsDetailed { get; internal set; } = true;

    /// <summary>The name, or a word that stands in for a missing one.</summary>
    public string Title => Name is "" ? Texts.Tournament : Name;

    public StageSizes Sizes { get; internal set; }

    public int Stages => Sizes.Stages;

    public int GroupQualificationSlots => Sizes.GroupQualificationSlots;

    public int QualifiedIntRest => Sizes.QualifiedIntRest;

    public int RoundsTeamAmount => Sizes.RoundsTeamAmount;

    /// <summary>The rows of all tables, as the settings stand.</summary>
    public int totalTeams => GroupsAmount * GroupTeams + TournamentAdvanced.Instance.Applied.Sum(options => options.extraTeams);

    /// <summary>The groups or divisions.</summary>
    public IReadOnlyList<Group> Groups => groups;

    /// <summary>The teams right behind the direct qualifiers, once a group stage that needs them is over.</summary>
    public Group? RestTable { get; internal set; }

    /// <summary>Every table on show: the groups, then the rest table.</summary>
    public IReadOnlyList<Group> GroupsField => RestTable is null ? groups : [.. groups, RestTable];

    /// <summary>The knock-out rounds, the final round last.</summary>
    public IReadOnlyList<KnockoutRound> RoundsField => rounds;

    public ResultsList RoundsFieldGroupMatches { get; } = new();

    /// <summary>Where the teams start, in draw order: the rows of the groups, or else the sides of the first round.</summary>
    public IEnumerable<TeamObject> StartingSlots => groups.Count > 0
        ? groups.SelectMany(group => group.Teams, (_, row) => row.Card)
        : rounds.Take(1).SelectMany(round => round.Slots);

    /// <summary>Every team that takes part, once: table by table as ranked, then those met only in the rounds.</summary>
    public IEnumerable<Team> Participants =>
        StageSlots.Where(slot => slot.HasTeam).Select(slot => slot.teamData).DistinctBy(team => team.id);

    /// <summary>There are tables or rounds, even if their teams are still being drawn.</summary>
    internal bool IsBuilt => groups.Count > 0 || rounds.Count > 0;

    internal IEnumerable<MatchEngine> KnockoutMatches => rounds.SelectMany(round => round.Rows);

    internal IEnumerable<TeamObject> AllSlots => StageSlots.Concat(RoundsFieldGroupMatches.Rows.Slots());

    IEnumerable<TeamObject> StageSlots =>
        GroupsField.SelectMany(group => group.TeamsInLeagueOrder, (_, row) => row.Card).Concat(KnockoutMatches.Slots());

    public void AddBackground(Texture background) => TournamentBackground = background;

    public void RemoveBackground() => TournamentBackground = null;

    /// <summary>The knock-out round that is played in a phase, and shown on the page of that number.</summary>
    public KnockoutRound? RoundOfPhase(int phase) => rounds.ElementAtOrDefault(phase - Format.FirstRoundPhase());

    internal void Add(Group group) => groups.Add(group);

    internal void Add(KnockoutRound round) => rounds.Add(round);

    internal void DestroyFields()
    {
        RoundsFieldGroupMatches.Clear();
        foreach (var row in KnockoutMatches)
            row.Abandon();
        groups.Clear();
        rounds.Clear();
        (RestTable, Sizes, tournamentCreated, PastIsDetailed) = (null, default, false, true);
    }
}
