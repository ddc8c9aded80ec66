/*
 * Runs a match or leg as a routine that yields its waits to MatchEngineManager. A predetermined
 * result is only marked as played; otherwise the regular periods come first, then extra time and a
 * shoot-out for as long as a decider is needed, and the leg is recorded last. Both ways end in
 * FinishMatch, the analytics and, a frame later, the announcement. The routine and Stop share
 * AnnouncementDue, so that whichever comes first announces the end and the other does not repeat
 * it.
 */
namespace Kalvora.Game.Matches;

/// <summary>Takes a match or leg through its periods, extra time and shoot-out, and announces its end.</summary>
sealed class MatchClock(MatchEngine match)
{
    /// <summary>The tuning file may ask for any added time, but a match has to end.</summary>
    const float MostAddedMinutes = 1000;

    Routine? routine;

    public bool AnnouncementDue { get; private set; }

    static SimulationVariables Tuning => SimulationVariables.Instance;

    bool IsInstant => match.isGroupGame ? Tuning.InstantResultGroups : Tuning.InstantResult;

    /// <summary>Whether the match is level and may not stay so.</summary>
    bool NeedsDecider => match.TwoLegs
        ? match.FirstLegPlayed && Scores.TieIsLevel(match.firstLegScore, match.score)
        : match.nonDrawable && match.score.IsLevel;

    public void Start() => routine = MatchEngineManager.Instance.StartRoutine(StartMatchSimulation());

    /// <summary>Breaks the match off. One that has just ended is announced now, while its result still stands.</summary>
    public void Stop()
    {
        routine?.Stop();
        Announce();
    }

    IEnumerable<Wait> StartMatchSimulation()
    {
        if (match.IsPredetermined)
        {
            PlayOutStoredResult();
        }
        else
        {
            foreach (var wait in Simulate(match.Play = MatchPreparation.Prepare(match)))
                yield return wait;
        }

        MatchResult.FinishMatch(match);
        MatchAnalytics.UpdateAnalytics(match);
        // Set before the wait, so that a Stop during this last frame still announces the result.
        AnnouncementDue = true;
        yield return Wait.EndOfFrame;
        Announce();
    }

    IEnumerable<Wait> Simulate(MatchPlay play)
    {
        foreach (var wait in Periods(play, Tuning.GamePeriods, Tuning.NormalHalfTime, isExtraTime: false))
            yield return wait;

        if (NeedsDecider && Tuning.AllowExtraTime)
        {
            GrantExtraSub(play);
            foreach (var wait in Periods(play, Tuning.ExtraTimePeriods, Tuning.ExtraHalfTime, isExtraTime: true))
                yield return wait;
        }

        // Asked again because extra time may have settled the match. Without extra time a level
        // match comes straight here.
        if (NeedsDecider)
        {
            foreach (var wait in new Shootout(play).PenaltyShootout())
                yield return wait;
        }

        // Has to come last: with FirstLegPlayed already set, NeedsDecider would take a first leg
        // for the second.
        RecordLeg();
    }

    IEnumerable<Wait> Periods(MatchPlay play, int count, int length, bool isExtraTime)
    {
        // Extra time counts on from the regular minutes: after two periods of 45 it starts at 91.
        foreach (var minute in Minutes(isExtraTime ? Tuning.GamePeriods * Tuning.NormalHalfTime : 0, count, length))
        {
            MatchMinute.MinuteCalculation(play, minute);
            if (!isExtraTime)
                play.gameTimeNumber = minute.Minute;
            if (!IsInstant)
                yield return Wait.Seconds(Tuning.MatchSpeed);
        }
    }

    static IEnumerable<GameMinute> Minutes(int played, int periods, int length)
    {
        for (var period = 0; period < periods; period++)
        {
            for (var minute = 0; minute < length; minute++)
                yield return new GameMinute(++played);

            // Added minutes leave the running count alone. After 45 minutes a draw of 2.6 gives
            // 45'+1' to 45'+3', and the next period starts at 46'.
            var addedTime = Odds.Limit(MathF.Round(Rng.Range(0f, Tuning.AddedTimeChance)), 0, MostAddedMinutes);
            for (var added = 1; added <= addedTime; added++)
                yield return new GameMinute(played, added);
        }
    }

    static void GrantExtraSub(MatchPlay play)
    {
        if (!Tuning.ExtraTimeExtraSub)
            return;

        play.Sides.A.subsUsed--;
        play.Sides.B.subsUsed--;
    }

    void RecordLeg()
    {
        if (!match.TwoLegs)
            return;

        if (match.FirstLegPlayed)
            (match.secondLegScore, match.SecondLegPlayed) = (match.score, true);
        else
            (match.firstLegScore, match.FirstLegPlayed) = (match.score, true);
    }

    void PlayOutStoredResult()
    {
        // Read before FirstLegPlayed is overwritten. A tie's first run leaves
        // IsPredeterminedFinished false, so StartMatch keeps the stored result for the second leg.
        var isFirstLeg = match.TwoLegs && !match.FirstLegPlayed;
        match.FirstLegPlayed = match.TwoLegs;
        match.SecondLegPlayed = match.TwoLegs && !isFirstLeg;
        match.IsPredeterminedFinished = !isFirstLeg;
        match.StoredTime = isFirstLeg || match.penalties == default ? "90'" : "120'";
    }

    void Announce()
    {
        if (!AnnouncementDue)
            return;

        // Lowered before the call, so that a Stop made while the result is being announced does
        // not announce it twice.
        AnnouncementDue = false;
        MatchEngineManager.OnMatchFinished(match);
    }
}
