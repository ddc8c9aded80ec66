using Kalvora.Game.Foundation;

namespace Kalvora.Game.Editing;

/// <summary>Passes the changes of a player's attributes on to his copy, on top of the copy's own.</summary>
sealed class RatingsFollower(Player original, Player copy)
{
    int[] seen = [.. original.attributes];

    public Player Original => original;

    public Player Copy => copy;

    public void CatchUp()
    {
        foreach (var (index, value) in original.attributes.Index())
        {
            if (value != seen[index])
                copy.attributes[index] = Squad.ClampAttribute(copy.attributes[index] + value - seen[index]);
        }

        seen = [.. original.attributes];
    }
}
