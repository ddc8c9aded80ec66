using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Saves;

/// <summary>All that a save file holds, as plain values. Teams are their ids.</summary>
sealed record SavedTournament
{
    public string TournamentName { get; init; } = "";
    public TournamentFormat Format { get; init; }
    public IReadOnlyList<int> Hosts { get; init; } = [];
    public int GroupsAmount { get; init; }
    public int GroupTeams { get; init; }
    public int Matches { get; init; }
    public int Stages { get; init; }
    public int GroupQualificationSlots { get; init; }
    public int MaxStages { get; init; }
    public int QualifiedIntRest { get; init; }
    public int SimulationInt { get; init; }
    public int TargetRoundsTeamAmount { get; init; }
    public int TargetStages { get; init; }
    public bool TwoLegs { get; init; }
    public bool AutoSimBool { get; init; }
    public int SimulationPhase { get; init; }
    public int CurrentFederation { get; init; }
    public int targetQualifiedWorldInt { get; init; }
    public int targetStageWorldInt { get; init; }

    /// <summary>The form of the file, which tells of a cut or a missing line; none in a save written before it was kept.</summary>
    public int? Version { get; init; }

    /// <summary>The points of a result that every table follows; none when they do not or the save did not keep them.</summary>
    public PointsScheme? Points { get; init; }

    public IReadOnlyList<Options> Advanced { get; init; } = [];

    /// <summary>An entry for each federation, and a last one for the final tournament.</summary>
    public IReadOnlyList<Places> Qualification { get; init; } = [];

    /// <summary>The first unfinished table; none when all are finished.</summary>
    public int? StartIndex { get; init; }

    /// <summary>Where that table stands, if it has played a match.</summary>
    public MidGroup? Resume { get; init; }

    /// <summary>The rows of each table, in draw order.</summary>
    public IReadOnlyList<IReadOnlyList<Row>> Tables { get; init; } = [];

    public int CurrentMatch { get; init; }
    public IReadOnlyList<IReadOnlyList<Tie>> Rounds { get; init; } = [];
    public IReadOnlyList<int> QualifiedTeams { get; init; } = [];

    /// <summary>The players' counters that are not 0.</summary>
    public IReadOnlyList<Counter> PlayerCounters { get; init; } = [];

    /// <summary>What the matches played so far leave beyond the tables; none in a save written before it was kept.</summary>
    public Past? Details { get; init; }

    /// <summary>The table at the start index has listed its first meeting, of which nothing is played yet.</summary>
    public bool IsListed { get; init; }

    /// <summary>The results typed in for fixtures of that table's meeting that are listed and still to be played.</summary>
    public IReadOnlyList<Tie> Typed { get; init; } = [];

    /// <summary>How the tables that have not played yet show their rows, where that is not in draw order.</summary>
    public IReadOnlyList<Place> Ranks { get; init; } = [];

    /// <summary>The listed play-offs not yet decided, in their order: drawn, typed in or half played.</summary>
    public IReadOnlyList<Result> Drawn { get; init; } = [];

    /// <summary>How the rest of the tournament plays; none in a save written before they were kept.</summary>
    public Switches? Rules { get; init; }

    /// <summary>The fixtures still to be played of the meeting of the table at the start index, once it has begun.</summary>
    public IEnumerable<Group.RoundRobin> RestOfMeeting => (Resume, StartIndex) switch
    {
        ({ } resume, _) => resume.startIndexSchedule.Skip(resume.startIndexInSchedule),
        (null, { } table) when IsListed => RoundRobinSchedule.For(Tables[table].Count),
        _ => [],
    };

    /// <summary>The teams that the tournament starts with, slot by slot.</summary>
    public IEnumerable<int> StartingTeams => Format.HasTables()
        ? Tables.SelectMany(rows => rows, (_, row) => row.Team)
        : Rounds[0].SelectMany(tie => tie.Teams);

    /// <summary>A match has been played, or a result typed in.</summary>
    public bool HasPlayed => PlayerCounters.Count > 0
        || Tables.Any(rows => rows.Any(row => row.Figures.Matches > 0))
        || Rounds.Any(ties => ties.Any(tie => tie.Result.MatchFinished));

    /// <summary>Every team that the save names, but for the opponents in the teams' histories.</summary>
    public IEnumerable<int> NamedTeams => Participants.Union(Hosts).Union(QualifiedTeams)
        .Union(Qualification.Select(federation => federation.Representative).Where(id => id != 0));

    /// <summary>Every team that the save names anywhere, the opponents in the teams' histories too.</summary>
    public IEnumerable<int> AllTeams => NamedTeams
        .Union(PlayerCounters.Select(counter => counter.Team))
        .Union((Details?.TeamIds ?? []).Concat(Typed.Concat(Drawn.Select(drawn => drawn.Tie)).SelectMany(tie => tie.Teams)))
        .Where(id => id != 0);

    /// <summary>Every team that stands in a table or a round.</summary>
    public IEnumerable<int> Participants =>
        StartingTeams.Concat(Rounds.SelectMany(ties => ties).SelectMany(tie => tie.Teams)).Where(id => id != 0).Distinct();

    public readonly record struct Switches(bool Playoff, bool PlayoffTwoLegs, bool ThirdPlace);

    public readonly record struct Options(
        int ExtraTeams, string CustomName, bool PlayOffs, bool PlayOffsTwoLegs, int PlayOffTeams);

    /// <summary>A federation's places in the final, and how it plays for them.</summary>
    public readonly record struct Places(float Spots, StagePlan Plan, int Partner, int Representative)
    {
        public const int NoPartner = -1;

        public int WholeSpots => (int)Spots;
    }

    /// <summary>The meeting, the fixture and the schedule at which a table goes on.</summary>
    public readonly record struct MidGroup(
        int startIndexMatch, int startIndexInSchedule, IReadOnlyList<Group.RoundRobin> startIndexSchedule);

    public readonly record struct Row(int Team, TableFigures Figures, Extras Extras);

    /// <summary>The counters that a table does not show.</summary>
    public readonly record struct Extras(int YellowCards, int RedCards, int Potms, int PassAccuracy);

    public readonly record struct Tie(int TeamA, int TeamB, Match Result)
    {
        public int[] Teams => [TeamA, TeamB];

        public bool IsPlayed => Result.WhoWon != 0;

        /// <summary>True also of a result that was typed in and is still to be played out.</summary>
        public bool HasLeader => Result.ScoreA != Result.ScoreB || Result.penaltiesA != Result.penaltiesB;
    }

    /// <param name="Player">His place in the squad, from 1.</param>
    public readonly record struct Counter(int Team, int Player, int Index, int Value);

    /// <param name="IsDetailed">Whether the details go back to the first match, or only to a load of a save without them.</param>
    /// <param name="TeamCounters">The teams' counters that are not 0; the player is 0.</param>
    /// <param name="PlayerCounters">The players' counters of <see cref="PlayerStats.InDepthStats"/> that are not 0.</param>
    /// <param name="Results">The finished matches of the list of results, oldest first.</param>
    public sealed record Past(
        bool IsDetailed,
        IReadOnlyList<Counter> TeamCounters,
        IReadOnlyList<Entry> Histories,
        IReadOnlyList<Counter> PlayerCounters,
        IReadOnlyList<Rating> Ratings,
        IReadOnlyList<Result> Results)
    {
        public static Past None { get; } = new(false, [], [], [], [], []);

        public IEnumerable<int> TeamIds => TeamCounters.Select(counter => counter.Team)
            .Concat(Histories.SelectMany(entry => new[] { entry.Team, entry.Match.opponentID }))
            .Concat(PlayerCounters.Select(counter => counter.Team))
            .Concat(Ratings.Select(rating => rating.Team))
            .Concat(Results.SelectMany(result => result.Tie.Teams));
    }

    /// <summary>A match in a team's history, at its place there from 0.</summary>
    public readonly record struct Entry(int Team, int Place, BasicMatch Match);

    /// <param name="Player">His place in the squad, from 1.</param>
    public readonly record struct Rating(int Team, int Player, float Average);

    public readonly record struct Result(string Caption, bool IsGroupGame, Tie Tie);

    /// <param name="Position">Where the row stands in the table as shown, from 0.</param>
    /// <param name="Row">Its place in the draw, from 0.</param>
    public readonly record struct Place(int Table, int Position, int Row);
}
