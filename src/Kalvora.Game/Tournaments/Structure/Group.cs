using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>One table: a group, a division, or the best-placed teams after a group stage.</summary>
public sealed class Group(int number, string title)
{
    const int Letters = 26;

    readonly List<TableRow> rows = [];
    readonly List<Zone> zones = [];
    List<TableRow> ranking = [];

    /// <summary>One fixture. The teams are rows in draw order, so that ranking the table never disturbs the schedule.</summary>
    public readonly record struct RoundRobin(int CurrentTeam, int OpponentTeam, int CurrentRound);

    /// <summary>The table's number, from 1.</summary>
    public int groupRef => number;

    public string Title { get; internal set; } = title;

    /// <summary>The rows in draw order.</summary>
    public IReadOnlyList<TableRow> Teams => rows;

    /// <summary>The rows as they are shown: best first; until a match is played, in draw order or as last season ended.</summary>
    public IReadOnlyList<TableRow> TeamsInLeagueOrder => ranking;

    public int teamsInGroup => rows.Count;

    public bool GroupFinished { get; internal set; }

    /// <summary>The fixtures of one meeting; empty until the table begins to play.</summary>
    public IReadOnlyList<RoundRobin> Schedule { get; internal set; } = [];

    /// <summary>The meeting being played, from 0.</summary>
    public int currentMatchRound { get; internal set; }

    /// <summary>The fixture of <see cref="Schedule"/> that is being played or comes next.</summary>
    public int currentScheduleIndex { get; internal set; }

    public bool HasBegun => GroupFinished || Schedule.Count > 0;

    /// <summary>How many teams play off for the division's last promotion place; 0 without play-offs.</summary>
    public int playoffTeams { get; internal set; }

    public bool playoffTwolegs { get; internal set; }

    public bool leaguePlayoffs => playoffTeams > 0;

    /// <summary>Who plays here next season, from the end of a season until the next begins.</summary>
    internal List<Team> NewSeasonTeams { get; private set; } = [];

    /// <summary>The rest of the meeting, as a load has listed it again, until play goes on.</summary>
    internal List<MatchEngine> Listed { get; set; } = [];

    /// <summary>"Group A" or "League A"; after Z come AA, AB and so on.</summary>
    public static string DefaultTitle(int index, TournamentFormat format)
    {
        var lap = index < Letters ? "" : Utilities.LetterIndex(index / Letters - 1);
        var kind = format == TournamentFormat.League ? Texts.League : Texts.Group;
        return $"{kind} {lap}{Utilities.LetterIndex(index % Letters)}";
    }

    /// <summary>What the position leads to, counted from 0.</summary>
    public Zone ZoneOf(int position) => zones[position];

    /// <summary>The team in a position, counted from 0.</summary>
    public Team TeamAt(int position) => ranking[position].teamData;

    /// <summary>Ranks by points, goal difference and goals scored; rows level on all three stand in reverse draw order.</summary>
    internal void SortGroup()
    {
        rows.ForEach(row => row.LoadGroupData());
        ranking = [.. rows.OrderBy(row => row.Figures, Comparer<TableFigures>.Create(SortByPoints)).Reverse()];
    }

    /// <summary>Shows the rows in the order given by their places in the draw, as a table that has not played yet.</summary>
    internal void RankAs(IEnumerable<int> order) => ranking = [.. order.Select(index => rows[index])];

    internal TableRow AddTeamInGroup(Zone positionValue)
    {
        var row = new TableRow();
        rows.Add(row);
        ranking.Add(row);
        zones.Add(positionValue);
        return row;
    }

    internal void Mark(int position, Zone zone) => zones[position] = zone;

    internal void PrepareSeason() => NewSeasonTeams = [.. ranking.Select(row => row.teamData)];

    /// <summary>
    /// Each team goes onto the row that was ranked where the list puts it, so a team that stays keeps its place in the
    /// draw, and its fixtures, and a newcomer takes the draw place of the team whose place it took.
    /// </summary>
    internal void StartNextSeason()
    {
        foreach (var (row, team) in ranking.Zip(NewSeasonTeams))
        {
            row.Card.Enter(team);
            row.LoadGroupData();
        }

        (NewSeasonTeams, Schedule) = ([], []);
        (GroupFinished, currentMatchRound, currentScheduleIndex) = (false, 0, 0);
    }

    static int SortByPoints(TableFigures p1, TableFigures p2) =>
        (p1.Points, p1.GoalDiffrence, p1.GoalsFor).CompareTo((p2.Points, p2.GoalDiffrence, p2.GoalsFor));
}
