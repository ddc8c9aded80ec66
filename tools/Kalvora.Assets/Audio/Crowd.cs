/*
 * Builds the sound of spectators by mixing many short signals into one shared Track. Roar and
 * Murmur scatter calls to Voice, which sends a buzzing tone through three Resonators, and lay the
 * filtered noise of Wash beneath them; Applaud mixes bursts of noise instead. The same Random
 * supplies the settings of a sound and the noise in its samples, so adding or reordering a call
 * changes every sound drawn after it.
 */
namespace Kalvora.Assets.Audio;

/// <summary>Spectators, as hundreds of single voices and hand claps over a wash of noise.</summary>
sealed class Crowd(Track track, Random random)
{
    /// <summary>The first two formants of "ah", "eh", "aw" and "oh".</summary>
    static readonly (double Low, double High)[] Vowels = [(760, 1200), (600, 1750), (590, 900), (470, 830)];

    /// <summary>Everybody shouts at once and runs out of breath one by one.</summary>
    public void Roar(double start, double length, double level)
    {
        const int Voices = 420;
        for (var voice = 0; voice < Voices; voice++)
        {
            // The fourth power bunches the starts near zero: a draw of 0.5 gives a delay of only
            // 3% of the length. Taking the delay off the voice's length below keeps it from
            // outlasting the roar.
            var delay = 0.5 * length * Math.Pow(random.NextDouble(), 4);
            Voice(start + delay, random.Between(0.3, 1) * (length - delay), random.Between(170, 400), level);
        }

        Wash(start, length, time => 5 * level * Signals.Envelope(time, length, 0.35, 0.75 * length));
    }

    /// <summary>Talk and far-off calls, for the whole of the track.</summary>
    public void Murmur(double level)
    {
        const int SyllablesPerSecond = 260, CallsPerSecond = 14;
        // Starts before zero let some voices be halfway through a syllable when the track opens,
        // as Track.Add skips the samples before zero but still counts time from the start.
        for (var syllable = 0; syllable < SyllablesPerSecond * track.Seconds; syllable++)
            Voice(random.Between(-0.3, track.Seconds), random.Between(0.12, 0.45), random.Between(95, 240), level);
        for (var call = 0; call < CallsPerSecond * track.Seconds; call++)
            Voice(random.Between(-1, track.Seconds), random.Between(0.6, 1.8), random.Between(180, 360), level);

        Wash(0, track.Seconds, time => level * (2.2 + 0.5 * Math.Sin(0.9 * time) + 0.3 * Math.Sin(2.3 * time)));
    }

    public void Applaud(double start, double length, double level)
    {
        const int ClapsPerSecond = 420;
        // After 0.04 s the burst has decayed to exp(-6.7), about 0.001, so cutting it off there
        // leaves no click.
        const double ClapLength = 0.04, ClapDecay = 0.006;
        for (var clap = 0; clap < ClapsPerSecond * length; clap++)
        {
            var moment = random.Between(0, length);
            var gain = 14 * level * Math.Pow(random.NextDouble(), 2) * Signals.Envelope(moment, length, 0.6, length / 2);
            // A filter remembers earlier samples, so each clap needs a new one.
            var hands = new Resonator(random.Between(900, 2800), 1.8);
            track.Add(start + moment, ClapLength, time => gain * hands.Filter(random.Noise() * Math.Exp(-time / ClapDecay)));
        }
    }

    void Voice(double start, double length, double pitch, double level)
    {
        var (vowel, throat) = (Vowels[random.Next(Vowels.Length)], random.Between(0.88, 1.2));
        Resonator low = new(vowel.Low * throat, 5), high = new(vowel.High * throat, 7), ring = new(2600 * throat, 8);
        var (gain, waver, bend) = (level * random.Between(0.2, 1), random.Between(3, 7), random.Between(0.08, 0.3));
        var phase = random.NextDouble();

        track.Add(start, length, time =>
        {
            // The square root puts the top of the pitch curve at a quarter of the length, where it
            // is 0.5 and the sine is 1.
            var arch = bend * Math.Sin(Math.PI * Math.Sqrt(time / length));
            // The phase counts cycles and is summed sample by sample, so a changing pitch bends
            // the wave without a jump.
            phase += pitch * (1 + arch + 0.02 * Math.Sin(Math.Tau * waver * time) + 0.2 * random.Noise()) / Track.SampleRate;
            var cords = 2 * (phase % 1) - 1 + 0.6 * random.Noise();
            var mouth = low.Filter(cords) + 0.7 * high.Filter(cords) + 0.25 * ring.Filter(cords);
            return gain * mouth * Signals.Envelope(time, length, Math.Min(0.22, length / 3), length / 2);
        });
    }

    void Wash(double start, double length, Func<double, double> level)
    {
        Resonator rumble = new(220, 0.9), body = new(750, 1);
        track.Add(start, length, time => level(time) * (1.3 * rumble.Filter(random.Noise()) + body.Filter(random.Noise())));
    }
}
