using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>Carries a row's result into a saved tournament and back.</summary>
public static class SavedMatches
{
    public static Match ToMatch(this MatchEngine row) => new()
    {
        gametime = row.gametime,
        ScoreA = row.score.A,
        ScoreB = row.score.B,
        penaltiesA = row.penalties.A,
        penaltiesB = row.penalties.B,
        TwoLegs = row.TwoLegs,
        FirstLegPlayed = row.FirstLegPlayed,
        SecondLegPlayed = row.SecondLegPlayed,
        WhoWon = (int)row.whoWon,
        TeamAHomeAway = (int)row.TeamAHomeAway,
        MatchFinished = row.MatchFinished,
        FirstLegScoreA = row.firstLegScore.A,
        FirstLegScoreB = row.firstLegScore.B,
    };

    /// <summary>Makes the saved result a predetermined one. A tie saved between its legs still plays the second.</summary>
    public static void Restore(this MatchEngine row, Match saved)
    {
        row.Clear(clear_completely: true);
        row.StoredTime = saved.gametime;
        (row.TwoLegs, row.FirstLegPlayed, row.SecondLegPlayed) = (saved.TwoLegs, saved.FirstLegPlayed, saved.SecondLegPlayed);
        row.TeamAHomeAway = (HomeAway)saved.TeamAHomeAway;
        row.MatchFinished = saved.MatchFinished;
        row.score = (saved.ScoreA, saved.ScoreB);
        row.penalties = (saved.penaltiesA, saved.penaltiesB);
        row.firstLegScore = (saved.FirstLegScoreA, saved.FirstLegScoreB);
        row.whoWon = (WhoWon)saved.WhoWon;
        row.winType = row.whoWon == WhoWon.None ? WinType.None : MatchResult.GetWhoWon(row, forStats: false).Type;
        row.PlayedBeforeSave = row.whoWon != WhoWon.None || row.FirstLegPlayed;

        // Between the legs, only a tie that was typed in holds another score than that of its first leg.
        var secondLegIsOpen = row.IsBetweenLegs && row.score == row.firstLegScore && row.penalties == default;
        row.IsPredetermined = !secondLegIsOpen;
        if (row.TwoLegs && row.IsPredetermined)
            row.secondLegScore = row.score;
    }

    /// <summary>Adds the legs that a restored row has behind it to its teams' counters.</summary>
    public static void CountPlayedLegs(this MatchEngine row)
    {
        if (row.TwoLegs && row.SecondLegPlayed)
            MatchResult.GetGroupStatsUpdate(row, row.firstLegScore, row.firstLegScore.Leader);
        if (row.whoWon != WhoWon.None)
            MatchResult.GetGroupStatsUpdate(row, row.LegScore, MatchResult.GetWhoWon(row, forStats: true).Who);
    }
}
