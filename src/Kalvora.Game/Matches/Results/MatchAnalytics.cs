/*
 * Sends a finished match to analytics, going through team A's facts, then team B's, and closing
 * with one event for the match itself. EventName decides which facts are reported.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>Reports a finished match: an event for each of its facts, and one for its end.</summary>
static class MatchAnalytics
{
    public static void UpdateAnalytics(MatchEngine match)
    {
        // A match without a play has no facts to report, but its end is still logged.
        if (match.Play is { } play)
        {
            Report(play.Sides.A);
            Report(play.Sides.B);
        }

        AnalyticsManager.LogEvent("Match_Finished");
    }

    static void Report(MatchSide side)
    {
        foreach (var fact in side.finalEvents)
        {
            if (EventName(fact.Kind) is { } name)
                AnalyticsManager.LogEvent(name);
        }
    }

    /// <summary>
    /// Kinds that give null, such as POTM, are skipped. Shoot-out kicks share their kinds, and so
    /// their names, with penalties during play.
    /// </summary>
    static string? EventName(MatchEvents kind) => kind switch
    {
        MatchEvents.Goal => "Match_Goal",
        MatchEvents.PenScored => "Match_Goal_Penalty",
        MatchEvents.OwnGoal => "Match_Goal_Own_Goal",
        MatchEvents.YellowCard => "Match_Yellow_Card",
        MatchEvents.RedCard => "Match_Red_Card",
        MatchEvents.Injury => "Match_Injury",
        MatchEvents.VARGoal => "Match_Goal_VAR",
        MatchEvents.VARDisallowed => "Match_Goal_VAR_Disallowed",
        MatchEvents.PenMissed => "Match_Goal_Penalty_Missed",
        MatchEvents.Sub => "Match_Sub",
        _ => null,
    };
}
