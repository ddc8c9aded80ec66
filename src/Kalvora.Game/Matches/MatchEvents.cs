/*
 * Numbers the kinds of incident that a match records; FactKinds casts a fact's stored type back to
 * them.
 */
namespace Kalvora.Game.Matches;

/// <summary>What can happen in a match.</summary>
public enum MatchEvents
{
    None = 0,
    Goal = 1,
    PenScored = 2,
    OwnGoal = 3,
    YellowCard = 4,
    RedCard = 5,
    Injury = 6,
    VARGoal = 7,
    VARDisallowed = 8,
    PenMissed = 9,
    POTM = 10,
    Sub = 11,
    ShootoutScored = 12,
    ShootoutMissed = 13,
}
