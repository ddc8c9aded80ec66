using Kalvora.Game.Foundation;
using static Kalvora.Game.Foundation.TeamStats.GroupStats;

namespace Kalvora.Game.Matches;

/// <summary>The final whistle: who has won, and what the match adds to the two teams' tables.</summary>
static class MatchResult
{
    public static void FinishMatch(MatchEngine match)
    {
        match.MatchFinished = true;
        var goals = match.LegScore;
        GetGroupStatsUpdate(match, goals, GetWhoWon(match, forStats: true).Who);
        (match.whoWon, match.winType) = GetWhoWon(match, forStats: false);
        if (match.Play is { } play)
            Settlement.FinishCalculations(play);
        else
            AddToHistories(match, goals);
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

    /// <summary>A result played out as it was typed has no figures of its players, but it is a match of both teams.</summary>
    static void AddToHistories(MatchEngine match, Sides<int> goals)
    {
        match.team.A.stats.matchHistory.Add(new BasicMatch(match.team.B.id, goals.A, goals.B));
        match.team.B.stats.matchHistory.Add(new BasicMatch(match.team.A.id, goals.B, goals.A));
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
