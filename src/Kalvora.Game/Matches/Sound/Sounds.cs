/*
 * Names the four effects and lists the clip, volume and pitch range of each in the form that
 * AudioManager takes. Play them by these constants, since AudioManager finds a sound by its name.
 */
namespace Kalvora.Game.Matches;

/// <summary>The effects of a watched match.</summary>
public static class Sounds
{
    public const string Goal = "Goal";
    public const string Whistle = "Whistle";
    public const string EndGame = "EndGame";
    public const string Match = "Match";

    public static IReadOnlyList<Sound> All { get; } =
    [
        new(Goal, "sounds/goal.wav", volume: 0.9f, minPitch: 0.94f, maxPitch: 1.06f),
        new(Whistle, "sounds/whistle.wav", volume: 0.5f, minPitch: 0.96f, maxPitch: 1.04f),
        new(EndGame, "sounds/end-game.wav", volume: 0.6f),
        new(Match, "sounds/match.wav", volume: 0.45f, minPitch: 0.97f, maxPitch: 1.03f, startTime: 2),
    ];
}
