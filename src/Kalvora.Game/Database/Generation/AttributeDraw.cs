/*
 * Draws random attributes that add up to a given level. For gives each attribute a value around
 * the average, lowered where the slot calls for it, and then spreads what is left one point at a
 * time. Throughout, the attributes given so far and the field left together make up the level.
 */
using Kalvora.Game.Foundation;
using static Kalvora.Game.Foundation.PlayerAttribute;

namespace Kalvora.Game.Database;

/// <summary>Shares a level out among ten attributes, with a weakness that goes with the place in the squad.</summary>
sealed class AttributeDraw(int level)
{
    const int Max = Squad.MaxPlayerAttribute;

    readonly int[] attributes = new int[Squad.AttributeCount];
    readonly int average = level / Squad.AttributeCount;
    int left = level;

    public static int[] For(int slot, int level)
    {
        var draw = new AttributeDraw(level);
        for (var attribute = Speed; attribute <= Positioning; attribute++)
            draw.Give(attribute, Weakened(draw.AroundAverage(), attribute, slot));
        draw.SpreadTheRest();
        return draw.attributes;
    }

    /// <summary>
    /// Halving drops the fraction, so 7 becomes 3. The points lost here stay in left and are spread
    /// later, perhaps back onto the same attribute.
    /// </summary>
    static int Weakened(int value, PlayerAttribute attribute, int slot) => (slot, attribute) switch
    {
        (1 or 12, Speed or Physicality) => value / 2,
        (>= 2 and <= 5 or 13 or 14, Shooting) => value / 2,
        (>= 6 and <= 8 or 15 or 16, Speed) => (int)MathF.Round(value / 1.5f),
        (>= 9 and <= 11 or 17 or 18, Defending) => value / 2,
        _ => value,
    };

    int AroundAverage() => Math.Clamp(average + Rng.Range(-((average - 1) / 2), (Max - average) / 2), 0, Max);

    void Give(PlayerAttribute attribute, int value)
    {
        // Takes points back from attributes already given until one would remain. With 5 left and
        // a value of 8, four come back: 9 - 8 = 1.
        while (left - value < 1 && Shift(-1, given => given >= 2, "1"))
            left++;
        attributes[(int)attribute] = value;
        left -= value;
    }

    void SpreadTheRest()
    {
        while (left >= 1 && Shift(+1, given => given < Max, "2"))
            left--;
    }

    /// <summary>Changes one of the attributes that can take it, and says so in the log when none can.</summary>
    bool Shift(int step, Predicate<int> canTakeIt, string loop)
    {
        // Without this check the random search below would never end when no attribute qualifies.
        if (!Array.Exists(attributes, canTakeIt))
        {
            DebugCustom.Log($"Stoped while loop GeneratePlayer() {loop}");
            return false;
        }

        int index;
        do
            index = Rng.Range(0, attributes.Length);
        while (!canTakeIt(attributes[index]));
        attributes[index] += step;
        return true;
    }
}
