using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>How the player of an action is picked: by which attribute, and how rarely it is the goalkeeper.</summary>
sealed record Role(PlayerAttribute Attribute, int GoalkeeperChance, bool PreferHighest = true)
{
    public static readonly Role Dribbler = new(PlayerAttribute.Dribbling, 3000);
    public static readonly Role Shooter = new(PlayerAttribute.Goalscorer, 0);
    public static readonly Role Tackler = new(PlayerAttribute.Fouler, 500);
    public static readonly Role Scorer = new(PlayerAttribute.Goalscorer, 10000);
    public static readonly Role Assister = new(PlayerAttribute.Passing, 150);
    public static readonly Role Carded = new(PlayerAttribute.Fouler, 20);
    public static readonly Role Injured = new(PlayerAttribute.Physicality, 11, PreferHighest: false);
    public static readonly Role Tired = new(PlayerAttribute.Physicality, 1000, PreferHighest: false);
}
