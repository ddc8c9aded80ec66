using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>The bracket: a column for each knock-out round, its ties spread evenly over the height.</summary>
public sealed class TournamentGraph
{
    const int LargestBracket = 128;

    TournamentGraph(IReadOnlyList<KnockoutRound> rounds)
    {
        Teams = rounds[0].Teams;
        Columns = [.. rounds.Select(round => new Column(round, CardScaleOf(round)))];
        Links = [.. Enumerable.Range(0, rounds.Count - 1).SelectMany(LinksFrom)];
    }

    /// <summary>A round, and the size of its cards where 1 is full size.</summary>
    public sealed record Column(KnockoutRound Round, float CardScale);

    /// <summary>The middle of a card, in shares of the bracket's width and height.</summary>
    public readonly record struct Spot(float Across, float Down);

    /// <summary>The way from a tie's card to the card that its winner goes on to.</summary>
    public sealed record Link(MatchEngine Tie, Spot From, Spot To);

    /// <summary>The teams of the first round.</summary>
    public int Teams { get; }

    public IReadOnlyList<Column> Columns { get; }

    public IReadOnlyList<Link> Links { get; }

    public bool HasFinalists => Columns[^1].Round.Ties[0].HasTeams;

    /// <summary>The bracket of the running tournament, which must have knock-out rounds. It follows their play.</summary>
    public static TournamentGraph ShowTournamentGraph()
    {
        DebugCustom.Log("Trying to show tournament graph");
        return new TournamentGraph(TournamentCreation.Instance.RoundsField);
    }

    /// <summary>The last rounds of that bracket, from the one with at most so many ties.</summary>
    public static TournamentGraph EndOfTournament(int ties) =>
        new([.. TournamentCreation.Instance.RoundsField.Where(round => round.Ties.Count <= ties)]);

    /// <summary>The part of the bracket that begins with one of its columns.</summary>
    public TournamentGraph From(int column) => new([.. Columns.Skip(column).Select(later => later.Round)]);

    /// <summary>The teams of a tie and its winner, of which there is none between two legs.</summary>
    public static SimpleMatch SummaryOf(MatchEngine tie) =>
        new(tie.team.A.id, tie.team.B.id, (int)(tie.IsDecided ? tie.whoWon : WhoWon.None));

    /// <summary>A side's goals over both legs, with its penalties after a shoot-out; nothing before the kick-off.</summary>
    public static string GoalsOf(MatchEngine tie, bool isTeamA)
    {
        if (!tie.IsRunning && !tie.MatchFinished)
            return "";

        var goals = tie.Aggregate[isTeamA];
        return tie.ShowsPenalties ? $"{goals} ({tie.penalties[isTeamA]})" : $"{goals}";
    }

    float CardScaleOf(KnockoutRound round)
    {
        var emphasis = Teams == LargestBracket ? 1.5f : 1;
        return round.Ties.Count switch { 1 => 1.25f * emphasis, 2 => 0.9f * emphasis, 4 => 0.6f * emphasis, _ => 0.6f };
    }

    IEnumerable<Link> LinksFrom(int column) =>
        Columns[column].Round.Ties.Select((tie, number) => new Link(tie, SpotOf(column, number), SpotOf(column + 1, number / 2)));

    Spot SpotOf(int column, int tie) => new((column + 0.5f) / Columns.Count, (tie + 0.5f) / Columns[column].Round.Ties.Count);
}
