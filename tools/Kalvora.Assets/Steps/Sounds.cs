/*
 * Builds four WAV files, each by the same path: a Track of fixed length, a Whistle or Crowd that
 * writes into it, then Reverberate and Fade, and last Save with a peak. The peaks set how loud the
 * sounds are beside each other, so change them together.
 */
using Kalvora.Assets.Audio;

namespace Kalvora.Assets.Steps;

/// <summary>The four sounds of a match watched live, their levels already balanced against each other.</summary>
static class Sounds
{
    const int Seed = 1966;

    public static void Build()
    {
        // Each sound gets a fresh Random with the same seed, so a change to one does not shift the
        // random draws of the others.
        Goal(new Random(Seed)).Save(Paths.Output("sounds/goal.wav"), peak: 0.8);
        Foul(new Random(Seed)).Save(Paths.Output("sounds/whistle.wav"), peak: 0.4);
        FullTime(new Random(Seed)).Save(Paths.Output("sounds/end-game.wav"), peak: 0.45);
        Ambience(new Random(Seed)).Save(Paths.Output("sounds/match.wav"), peak: 0.35);
    }

    static Track Goal(Random random)
    {
        var track = new Track(4.5);
        var crowd = new Crowd(track, random);
        crowd.Roar(start: 0, length: 4.4, level: 1);
        crowd.Applaud(start: 1, length: 3.5, level: 0.7);
        track.Reverberate(random, 0.25);
        // The fade follows the reverberation, so that it also shapes the echoes.
        track.Fade(0.03, 1);
        return track;
    }

    static Track Foul(Random random)
    {
        var track = new Track(1.1);
        new Whistle(track, random).Blow(start: 0.01, length: 0.45);
        track.Reverberate(random, 0.05);
        track.Fade(0.01, 0.4);
        return track;
    }

    static Track FullTime(Random random)
    {
        var track = new Track(5);
        var (whistle, crowd) = (new Whistle(track, random), new Crowd(track, random));
        whistle.Blow(start: 0.01, length: 0.3);
        whistle.Blow(start: 0.5, length: 0.3);
        whistle.Blow(start: 1, length: 1);
        // The crowd comes in at 1.4, under the last whistle, which blows from 1 to 2.
        crowd.Roar(start: 1.4, length: 3.2, level: 0.06);
        crowd.Applaud(start: 1.5, length: 3.5, level: 0.16);
        track.Reverberate(random, 0.06);
        track.Fade(0.01, 1);
        return track;
    }

    static Track Ambience(Random random)
    {
        var track = new Track(12);
        var crowd = new Crowd(track, random);
        crowd.Murmur(level: 1);
        crowd.Applaud(start: 0.3, length: 5, level: 0.35);
        // The roar waits for the applause, which ends at 5.3.
        crowd.Roar(start: 5.5, length: 4, level: 0.2);
        track.Reverberate(random, 0.3);
        track.Fade(0.8, 3);
        return track;
    }
}
