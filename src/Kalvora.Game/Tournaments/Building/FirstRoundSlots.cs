namespace Kalvora.Game.Tournaments;

/// <summary>Where the teams that leave a group stage stand in the first round. Slot s is side s % 2 of match s / 2.</summary>
public static class FirstRoundSlots
{
    /// <summary>
    /// The positions of a table are paired from both ends, best with worst, and each pair has a block of matches in
    /// which the better of one group meets the worse of another. A middle position meets its like.
    /// </summary>
    public static int OfQualifier(int group, int position, int groups, int qualifiersPerGroup)
    {
        var mirrored = qualifiersPerGroup - 1 - position;
        var block = 2 * groups * Math.Min(position, mirrored);
        if (position == mirrored)
            return block + group;

        var side = position < mirrored ? 0 : 1;
        var match = int.IsPow2(groups)
            ? (group + side) % 2 * (groups / 2) + group / 2
            : (group + side) % groups;
        return block + 2 * match + side;
    }

    /// <summary>The slot of the best-placed team that takes rest place <paramref name="place"/>, counted from 0.</summary>
    public static int OfRestPlace(int place, int groups, int qualifiersPerGroup) => groups * qualifiersPerGroup + place;

    /// <summary>Where some best-placed teams need no play-off, the winners of the play-offs take side B first.</summary>
    public static int OfPlayoffWinner(int playoff, int directPlaces, int groups, int qualifiersPerGroup)
    {
        var slot = OfRestPlace(directPlaces + playoff, groups, qualifiersPerGroup);
        return directPlaces == 0 ? slot : slot / 2 * 2 + (playoff + 1) % 2;
    }
}
