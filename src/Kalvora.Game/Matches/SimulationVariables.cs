/*
 * Keeps the simulation's settings in one shared object, filled with built-in values on
 * construction. SetSimulationVariables restores those values at any later time through four
 * setters, each with its own group of properties, so their order does not matter. Other classes
 * read the properties through Instance, as MatchResult does for the points of a result.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>Every tunable number and switch of the simulation, read at each use so that a change counts at once.</summary>
public sealed class SimulationVariables : Singleton<SimulationVariables>
{
    /// <summary>
    /// SetPreferences applies it to RatingSystem, so it must be one of the scales listed there.
    /// </summary>
    public const int DefaultRatingSystem = 40;
    public const int DefaultMaxResults = 50;

    public SimulationVariables() => SetSimulationVariables();

    // A chance is the bound of a draw (see Odds.Hit): the larger it is, the rarer the event.
    public float GoalScoringChance { get; set; }
    public float HeadersChance { get; set; }
    public float DribbleChance { get; set; }
    public float GoalPenChance { get; set; }
    public float OwnGoalChance { get; set; }
    public float VARGoalChance { get; set; }
    public float YellowCardChance { get; set; }
    public float RedCardChance { get; set; }
    public float InjuryChance { get; set; }

    /// <summary>The most minutes added to a period.</summary>
    public float AddedTimeChance { get; set; }

    public float PenaltyMissRate { get; set; }
    public float VARMissRate { get; set; }
    public float SubChance { get; set; }
    public int ShotsChance { get; set; }
    public int ShotOnTargetChance { get; set; }
    public int NormalPassAccuracy { get; set; }
    public int FoulChance { get; set; }

    /// <summary>The scale on which attributes are shown: 10, 20, 40 or 99.</summary>
    public int RatingSystem { get; set; }

    public int MaxMatchResults { get; set; }

    /// <summary>Seconds for each minute and each shoot-out kick, when results are not instant.</summary>
    public float MatchSpeed { get; set; }

    // An impact is a factor on a side's team chance.
    public float YellowCardImpactSelf { get; set; }
    /// <summary>
    /// Self is the side that the event befalls, Opponent the other one.
    /// </summary>
    public float RedCardImpactSelf { get; set; }
    public float InjuryImpactSelf { get; set; }
    public float YellowCardImpactOpponent { get; set; }
    public float RedCardImpactOpponent { get; set; }
    public float InjuryImpactOpponent { get; set; }

    /// <summary>
    /// MatchResult adds these to a table as each match finishes, so a change leaves the points
    /// already won as they are.
    /// </summary>
    public int WinPoints { get; set; }
    public int LosePoints { get; set; }
    public int DrawPoints { get; set; }
    /// <summary>
    /// Built anew at each read, so it follows changes to the three values. The scheme takes them as
    /// win, draw, loss, which is not the order in which they are declared above.
    /// </summary>
    public PointsScheme Points => new(WinPoints, DrawPoints, LosePoints);

    public int NormalHalfTime { get; set; }
    public int ExtraHalfTime { get; set; }
    public int GamePeriods { get; set; }
    public bool AllowExtraTime { get; set; }
    public int ExtraTimePeriods { get; set; }
    public int CalculationsPerMinute { get; set; }
    public int SubsAllowed { get; set; }
    public bool ExtraTimeExtraSub { get; set; }

    public bool InstantResult { get; set; }
    public bool InstantResultGroups { get; set; }
    public bool AutomaticStopBetweenGroups { get; set; }
    public bool AutomaticStart { get; set; }
    public bool DynamicRatings { get; set; }
    public bool ExcludeRetro { get; set; }
    public bool OverwriteSaves { get; set; }
    public bool ExcludeRegionalTeams { get; set; }

    /// <summary>Writes the built-in value into every variable.</summary>
    public void SetSimulationVariables()
    {
        // A new property needs a line in one of these setters; otherwise it starts at zero or
        // false, and a reset leaves its last value in place.
        SetChances();
        SetImpacts();
        SetLaws();
        SetPreferences();
    }

    /// <summary>
    /// To make goals more frequent, lower GoalScoringChance: 20 instead of 40 is a tighter bound.
    /// AddedTimeChance is no such bound but a number of minutes, so there a larger value means
    /// more.
    /// </summary>
    void SetChances()
    {
        GoalScoringChance = 40;
        HeadersChance = 5;
        DribbleChance = 7;
        GoalPenChance = 13;
        OwnGoalChance = 10;
        VARGoalChance = 15;
        YellowCardChance = 90;
        RedCardChance = 900;
        InjuryChance = 180;
        AddedTimeChance = 7;
        PenaltyMissRate = 4;
        VARMissRate = 2;
        SubChance = 120;
        ShotsChance = 6;
        ShotOnTargetChance = 3;
        NormalPassAccuracy = 70;
        FoulChance = 15;
    }

    /// <summary>
    /// Below 1 weakens a side and above 1 helps it. After one red card a team chance of 50 becomes
    /// 50 * 0.7 = 35 for the side that got it, and 50 * 1.2 = 60 for its opponent.
    /// </summary>
    void SetImpacts()
    {
        (YellowCardImpactSelf, YellowCardImpactOpponent) = (0.97f, 1.03f);
        (RedCardImpactSelf, RedCardImpactOpponent) = (0.7f, 1.2f);
        (InjuryImpactSelf, InjuryImpactOpponent) = (0.95f, 1.02f);
    }

    /// <summary>
    /// Two periods of 45 make 90 minutes, and two extra ones of 15 make 120, before any added time.
    /// </summary>
    void SetLaws()
    {
        (WinPoints, DrawPoints, LosePoints) = PointsScheme.Standard;
        (GamePeriods, NormalHalfTime) = (2, 45);
        (AllowExtraTime, ExtraTimePeriods, ExtraHalfTime) = (true, 2, 15);
        (SubsAllowed, ExtraTimeExtraSub) = (3, true);
        CalculationsPerMinute = 1;
    }

    void SetPreferences()
    {
        RatingSystem = DefaultRatingSystem;
        MaxMatchResults = DefaultMaxResults;
        // At 0.1 seconds a minute, 90 minutes take about 9 seconds to watch.
        MatchSpeed = 0.1f;
        (InstantResult, InstantResultGroups) = (false, true);
        (AutomaticStart, AutomaticStopBetweenGroups) = (true, false);
        (ExcludeRetro, ExcludeRegionalTeams) = (false, false);
        DynamicRatings = false;
        OverwriteSaves = true;
    }
}
