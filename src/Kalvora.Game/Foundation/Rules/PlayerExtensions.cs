using System.Runtime.CompilerServices;
using static Kalvora.Game.Foundation.PlayerAttribute;

namespace Kalvora.Game.Foundation;

/// <summary>What a player's attributes add up to, and the orders in which players are sorted.</summary>
public static class PlayerExtensions
{
    /// <summary>A stored or derived attribute; 0 for a code that names none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int GetAttribute(this Player player, PlayerAttribute attribute) => attribute switch
    {
        >= Speed and <= Positioning => player[attribute],
        Goalscorer => player[Positioning] + 3 * player[Shooting],
        Fouler => player[Physicality] + Squad.MaxPlayerAttribute - player[Composure],
        _ => 0,
    };

    /// <summary>How a player's skill divides between attack and defence; evenly when he has none.</summary>
    public static (float Attacking, float Defending) PlayerTypePercentages(this Player player)
    {
        float attack = player[Dribbling] + 3 * player[Shooting] + player[Passing];
        float defence = player[Heading] + 3 * player[Defending] + player[Positioning];
        var both = attack + defence;
        return both == 0 ? (0.5f, 0.5f) : (attack / both, defence / both);
    }

    /// <summary>0 for two players of the same type, at most 2.</summary>
    public static float PlayerDiffrential(this Player player, Player target)
    {
        var (own, other) = (player.PlayerTypePercentages(), target.PlayerTypePercentages());
        return Math.Abs(own.Attacking - other.Attacking) + Math.Abs(own.Defending - other.Defending);
    }

    public static Comparison<Player> SortByAttribute(PlayerAttribute attribute) =>
        (p1, p2) => p1.GetAttribute(attribute).CompareTo(p2.GetAttribute(attribute));

    public static int SortByLevel(Player p1, Player p2) => p1.level.CompareTo(p2.level);

    public static int SortById(Player p1, Player p2) => p1.id.CompareTo(p2.id);
}
