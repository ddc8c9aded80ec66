using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>How a result moves a team's strength: the more, the less it was expected.</summary>
public static class LevelChange
{
    /// <summary>The attribute points for each of team A's players, on average; team B's get the opposite.</summary>
    public static int For(int levelA, int levelB, WhoWon whoWon, float importance)
    {
        var outcome = whoWon switch { WhoWon.TeamB => 0, WhoWon.Draw => 0.5f, _ => 1 };
        var expected = 1 / (float)(Math.Pow(10, (levelB - levelA) / 100f) + 1);
        return (int)MathF.Round((outcome - expected) * 20 * importance);
    }

    /// <summary>Hands out or takes away single points at random. One that falls to a player at the limit is lost.</summary>
    public static void Apply(Team team, int change)
    {
        for (var point = 0; point < Squad.PlayersInTeams * Math.Abs(change); point++)
        {
            var player = Rng.Pick(team.players);
            if (change > 0 && player.level < Squad.MaxPlayerLevel)
                AnyAttribute(player, value => value < Squad.MaxPlayerAttribute)++;
            else if (change < 0 && player.level > Squad.MinPlayerLevel)
                AnyAttribute(player, value => value > 1)--;
        }
    }

    /// <summary>A player whose level is within the limit always has an attribute that is.</summary>
    static ref int AnyAttribute(Player player, Func<int, bool> canMove)
    {
        while (true)
        {
            ref var attribute = ref player.attributes[Rng.Range(0, Squad.AttributeCount)];
            if (canMove(attribute))
                return ref attribute;
        }
    }
}
