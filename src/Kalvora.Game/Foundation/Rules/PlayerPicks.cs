using System.Runtime.InteropServices;

namespace Kalvora.Game.Foundation;

/// <summary>Draws the players to whom things happen in a match. Called every minute, so nothing here allocates.</summary>
public static class PlayerPicks
{
    const int Outfield = Squad.PlayersOnField - 1;

    static readonly int[][] HeaderSumsByFormation = [.. FormationManager.Formations.Select(HeaderSums)];

    /// <summary>The highest of a hundred draws that falls to each place in the line-up.</summary>
    static readonly int[] OwnGoalBands = [15, 30, 45, 60, 75, 80, 85, 90, 93, 96, 99];

    /// <summary>
    /// The goalkeeper once in <paramref name="goalkeeperChance"/> (never for 0), else an outfield player by the cube of
    /// the attribute, or of what he lacks of it. The player's <see cref="Player.positionInList"/> is set.
    /// </summary>
    public static Player GetPlayerWhoActed(
        this List<Player> players, PlayerAttribute attribute, int goalkeeperChance, bool preferHighest)
    {
        var index = goalkeeperChance != 0 && Rng.Range(0, goalkeeperChance) == 0
            ? 0
            : 1 + PickByAttribute(CollectionsMarshal.AsSpan(players).Slice(1, Outfield), attribute, preferHighest);
        var player = players[index];
        player.positionInList = index;
        return player;
    }

    /// <summary>The index in the line-up of the player who heads the ball.</summary>
    public static int GetRandomPlayerHeader(this Team team)
    {
        var sums = HeaderSumsByFormation[team.GetFormation().Id];
        return BandOf(sums, Rng.Range(0, sums[^1]));
    }

    public static Player GetOwnGoalScorer(this Team team) => team.players[BandOf(OwnGoalBands, Rng.Range(0, 100))];

    static int PickByAttribute(ReadOnlySpan<Player> outfield, PlayerAttribute attribute, bool preferHighest)
    {
        Span<int> sums = stackalloc int[Outfield];
        var total = 0;
        for (var index = 0; index < sums.Length; index++)
            sums[index] = total += Weight(outfield[index], attribute, preferHighest);

        // Taken from the lightest up, with bands closed at both ends, the lightest gains a draw and the heaviest loses one.
        // That needs no sorting: only the last draw of a band can be the one that moves.
        var draw = Rng.Range(0, total) + 1;
        var picked = BandOf(sums, draw);
        return total == 0 || (draw == sums[picked] && picked == Extremes(outfield, attribute, preferHighest).Heaviest)
            ? Extremes(outfield, attribute, preferHighest).Lightest
            : picked;
    }

    static int Weight(Player player, PlayerAttribute attribute, bool preferHighest)
    {
        var value = player.GetAttribute(attribute);
        var strength = preferHighest ? value : Math.Max(0, Squad.MaxPlayerAttribute - value);
        return strength * strength * strength;
    }

    /// <summary>The first and the last in the order of their weights. Equals go by the line-up, backwards for the weak.</summary>
    static (int Lightest, int Heaviest) Extremes(ReadOnlySpan<Player> outfield, PlayerAttribute attribute, bool preferHighest)
    {
        var (lowest, highest) = (0, 0);
        for (var index = 1; index < outfield.Length; index++)
        {
            var value = outfield[index].GetAttribute(attribute);
            if (value < outfield[lowest].GetAttribute(attribute))
                lowest = index;
            if (value >= outfield[highest].GetAttribute(attribute))
                highest = index;
        }

        return preferHighest ? (lowest, highest) : (highest, lowest);
    }

    /// <summary>The first band that reaches the draw. Counting spares a search's mispredicted branch.</summary>
    static int BandOf(ReadOnlySpan<int> upperEnds, int draw)
    {
        var below = 0;
        foreach (var end in upperEnds)
            below += end < draw ? 1 : 0;
        return below;
    }

    static int[] HeaderSums(IFormation formation)
    {
        var sum = 0;
        var weights = formation.PlayerPositionNames.Select(place => Math.Pow(place.Modifier(forPassing: false) * 10, 2));
        return [.. weights.Select(weight => sum += (int)Math.Round(weight))];
    }
}
