/*
 * Holds one fixed record for each playing style and finds it by using the enum value as an array
 * index.
 */
using Kalvora.Game.Localisation;
using static Kalvora.Game.Foundation.PlayingStyles;

namespace Kalvora.Game.Foundation;

/// <summary>The seven playing styles. Six of them counter each other in a ring.</summary>
public static class PlayingStylesManager
{
    /// <summary>
    /// Rows must follow the order of the enum, or a lookup returns another style. The ring runs
    /// LongBall, Catenaccio, Gegenpress, TikiTaka, ParkTheBus, CounterAttack and back to LongBall,
    /// each strong against the next.
    /// </summary>
    static readonly Plan[] playingStyles =
    [
        new(None, TextId.None, TextId.NoStyleDescription, 0.9f, None, 0),
        new(LongBall, TextId.LongBall, TextId.LongBallDescription, 0.95f, Catenaccio, 0.2f),
        new(ParkTheBus, TextId.ParkTheBus, TextId.ParkTheBusDescription, 0.7f, CounterAttack, 0.1f),
        new(CounterAttack, TextId.CounterAttack, TextId.CounterAttackDescription, 0.95f, LongBall, 0.1f),
        new(TikiTaka, TextId.TikiTaka, TextId.TikiTakaDescription, 1, ParkTheBus, 0.1f),
        new(Gegenpress, TextId.Gegenpress, TextId.GegenpressDescription, 1, TikiTaka, 0.1f),
        new(Catenaccio, TextId.Catenaccio, TextId.CatenaccioDescription, 0.9f, Gegenpress, 0.1f),
    ];

    /// <summary>Each style at the index of its value.</summary>
    public static IReadOnlyList<IPlayingStyle> PlayingStyles => playingStyles;

    /// <summary>
    /// The cast turns a negative value into a huge one, so a single comparison rejects both ends:
    /// -1 and 7 give null, 6 gives Catenaccio.
    /// </summary>
    public static IPlayingStyle? GetPlayingStyle(PlayingStyles style) =>
        (uint)style < playingStyles.Length ? playingStyles[(int)style] : null;

    sealed record Plan(
        PlayingStyles Style, int NameTextId, int DescriptionTextId, float Multiplier,
        PlayingStyles StrongAgainst, float StrongAgainstPercentage) : IPlayingStyle;
}
