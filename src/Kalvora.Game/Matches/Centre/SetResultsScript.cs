namespace Kalvora.Game.Matches;

/// <summary>The result that the user types for a match, in place of having it simulated.</summary>
public sealed class SetResultsScript
{
    public const int MostGoals = 99;

    /// <summary>The match whose result is being typed, while the panel is open.</summary>
    public MatchEngine? matchRef { get; private set; }

    public ScorePair currentPos { get; private set; }

    public Sides<int> FirstScore { get; private set; }

    public Sides<int> SecondScore { get; private set; }

    public Sides<int> Penalties { get; private set; }

    bool PenaltiesDecide => matchRef is { TwoLegs: true }
        ? Scores.TieIsLevel(FirstScore, SecondScore)
        : matchRef is { nonDrawable: true } && FirstScore.IsLevel;

    public Sides<int> this[ScorePair pair] => pair switch
    {
        ScorePair.FirstScore => FirstScore,
        ScorePair.SecondScore => SecondScore,
        _ => Penalties,
    };

    public bool CanEdit(ScorePair pair) => pair switch
    {
        ScorePair.FirstScore => matchRef is not null,
        ScorePair.SecondScore => matchRef is { TwoLegs: true },
        _ => PenaltiesDecide,
    };

    public void Open(MatchEngine match)
    {
        ClearCurrentMatch();
        matchRef = match;
    }

    public void ChangeMode(ScorePair mode) => currentPos = mode;

    public void LeftChange(bool isIncrease) => Change(isTeamA: true, isIncrease);

    public void RightChange(bool isIncrease) => Change(isTeamA: false, isIncrease);

    /// <summary>Whether the result typed so far names a winner where one is needed.</summary>
    public bool CheckConfirm() => matchRef is { CanSetResult: true } && !(PenaltiesDecide && Penalties.IsLevel);

    /// <summary>Fixes the result. It counts when the match is started, leg by leg.</summary>
    public void ConfirmResult()
    {
        if (!CheckConfirm() || matchRef is not { } match)
            return;

        match.Clear(clear_completely: true);
        match.MatchFinished = match.IsPredetermined = true;
        match.score = match.TwoLegs ? SecondScore : FirstScore;
        if (match.TwoLegs)
            (match.firstLegScore, match.secondLegScore) = (FirstScore, SecondScore);
        if (PenaltiesDecide)
            match.penalties = Penalties;
    }

    /// <summary>Watches the match instead.</summary>
    public void GoToMatchStats() => matchRef?.OpenMatchFacts(OpenMode.WatchLive);

    public void ClearCurrentMatch()
    {
        (matchRef, currentPos) = (null, ScorePair.FirstScore);
        FirstScore = SecondScore = Penalties = default;
    }

    void Change(bool isTeamA, bool isIncrease)
    {
        if (!CanEdit(currentPos))
            return;

        var goals = this[currentPos];
        goals = goals.With(isTeamA, Math.Clamp(goals[isTeamA] + (isIncrease ? 1 : -1), 0, MostGoals));
        if (currentPos == ScorePair.FirstScore)
            FirstScore = goals;
        else if (currentPos == ScorePair.SecondScore)
            SecondScore = goals;
        else
            Penalties = goals;
    }
}
