/*
 * Mixes one blast into the track by summing two phases, which relies on Track.Add asking for the
 * samples in order.
 */
namespace Kalvora.Assets.Audio;

/// <summary>A referee's whistle: two chambers slightly out of tune, a rattling pea, and breath.</summary>
sealed class Whistle(Track track, Random random)
{
    const double Pitch = 2750, SecondChamber = 1.065, Rattle = 38;

    public void Blow(double start, double length)
    {
        var breath = new Resonator(Pitch, 4);
        double phase = 0, pea = 0;
        track.Add(start, length, time =>
        {
            var pressure = Signals.Envelope(time, length, 0.025, 0.07);
            // The noise outweighs the steady part, so the pea sometimes runs backwards and its
            // rattle stays irregular.
            pea += Math.Tau * Rattle * (0.8 + 0.2 * pressure + 2 * random.Noise()) / Track.SampleRate;
            // Pitch follows pressure, from 93% of 2750 Hz as the blast starts to 100% at full
            // breath.
            phase += Math.Tau * Pitch * (0.93 + 0.07 * pressure + 0.022 * Math.Sin(pea)) / Track.SampleRate;
            var tone = Math.Sin(phase) + 0.45 * Math.Sin(SecondChamber * phase) + 0.06 * Math.Sin(2 * phase);
            return pressure * (tone * (0.72 + 0.28 * Math.Cos(pea)) + 0.5 * breath.Filter(random.Noise()));
        });
    }
}
