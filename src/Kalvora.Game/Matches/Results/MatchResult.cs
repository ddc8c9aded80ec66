using Kalvora.Game.Foundation;
using static Kalvora.Game.Foundation.TeamStats.GroupStats;

namespace Kalvora.Game.Matches;

/// <summary>The final whistle: who has won, and what the match adds to the two teams' tables.</summary>
static class MatchResult
{
    public static void FinishMatch(MatchEngine match)
    {
        match.MatchFinished = true;
        GetGroupStatsUpdate(match, match.LegScore, GetWhoWon(match, forStats: true).Who);
        (match.whoWon, match.winType) = GetWhoWon(match, forStats: false);
        if (match.Play is { } play)
            Settlement.FinishCalculations(play);
    }

    /// <summary>The result of the tie; or, for the statistics and before the second leg is over, that of the leg.</summary>
    public static (WhoWon Who, WinType Type) GetWhoWon(MatchEngine match, bool forStats)
    {
        var ofTie = !forStats && match.TwoLegs && match.SecondLegPlayed;
        var goals = ofTie ? match.Aggregate : match.LegScore;
        if (!goals.IsLevel)
            return (goals.Leader, WinType.Goals);

        if (ofTie && Scores.AwayGoals(match.firstLegScore, match.score) is { IsLevel: false } awayGoals)
            return (awayGoals.Leader, WinType.AwayGoals);

        if (ofTie || match.NeedsWinner)
            return (match.penalties.A > match.penalties.B ? WhoWon.TeamA : WhoWon.TeamB, WinType.Penalties);

        return (WhoWon.Draw, WinType.None);
    }

    public static void GetGroupStatsUpdate(MatchEngine match, Sides<int> goals, WhoWon result)
    {
        Count(match.team.A.stats, goals.A, goals.B, OutcomeFor(WhoWon.TeamA, result));
        Count(match.team.B.stats, goals.B, goals.A, OutcomeFor(WhoWon.TeamB, result));
    }

    static TeamStats.GroupStats OutcomeFor(WhoWon side, WhoWon result) =>
        result == WhoWon.Draw ? Draws : result == side ? Wins : Loses;

    static void Count(TeamStats stats, int scored, int conceded, TeamStats.GroupStats outcome)
    {
        var tuning = SimulationVariables.Instance;
        stats[TeamStats.GroupStats.Matches]++;
        stats[outcome]++;
        stats[Points] += outcome switch { Wins => tuning.WinPoints, Draws => tuning.DrawPoints, _ => tuning.LosePoints };
        stats[GoalsFor] += scored;
        stats[GoalsAgainst] -= conceded;
        stats.GetGoalDiffrence();
    }
}
