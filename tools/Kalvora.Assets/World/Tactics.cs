/*
 * Pairs a formation, written as a number such as 433, with a playing style, either parsed from a
 * table or drawn at random by level.
 */
using System.Globalization;
using Kalvora.Game.Foundation;
using static Kalvora.Game.Foundation.PlayingStyles;

namespace Kalvora.Assets.World;

/// <summary>A formation and a playing style: those a side is known for, or else ones that suit its strength.</summary>
readonly record struct Tactics(int Formation, PlayingStyles Style)
{
    /// <summary>
    /// Both bounds are inclusive: 240 is strong, 239 and 150 are in the middle, 149 is weak.
    /// </summary>
    const int StrongLevel = 240, WeakLevel = 150;

    public static Tactics Parse(string formation, string style) =>
        new(int.Parse(formation, CultureInfo.InvariantCulture), Enum.Parse<PlayingStyles>(style));

    /// <summary>
    /// Repeats in a list are weights: a strong side plays 433 in 3 draws of 11. The style None is
    /// open to weak sides only.
    /// </summary>
    public static Tactics Draw(int level) => level switch
    {
        >= StrongLevel => new(
            Rng.Pick([433, 433, 433, 451, 451, 451, 442, 352, 352, 523, 41212]),
            Rng.Pick([TikiTaka, TikiTaka, Gegenpress, Gegenpress, CounterAttack, CounterAttack, LongBall, Catenaccio])),
        >= WeakLevel => new(
            Rng.Pick([433, 433, 451, 451, 442, 442, 352, 523, 532, 41212, 424]),
            Rng.Pick([TikiTaka, Gegenpress, CounterAttack, CounterAttack, LongBall, LongBall, Catenaccio, ParkTheBus])),
        _ => new(
            Rng.Pick([442, 442, 442, 451, 451, 532, 532, 433, 523, 41212]),
            Rng.Pick([CounterAttack, CounterAttack, LongBall, LongBall, Catenaccio, ParkTheBus, ParkTheBus, None])),
    };
}
