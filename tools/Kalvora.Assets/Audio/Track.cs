namespace Kalvora.Assets.Audio;

/// <summary>A mono recording that sounds are mixed into.</summary>
sealed class Track(double seconds)
{
    public const int SampleRate = 22050;

    readonly double[] samples = new double[(int)(seconds * SampleRate)];

    public double Seconds => seconds;

    /// <summary>Mixes in a signal, which is asked for each sample in turn with the time since its start.</summary>
    public void Add(double start, double length, Func<double, double> signal)
    {
        var first = (int)(start * SampleRate);
        for (var i = Math.Max(first, 0); i < Math.Min(first + length * SampleRate, samples.Length); i++)
            samples[i] += signal((double)(i - first) / SampleRate);
    }

    /// <summary>Adds the echoes of the stands: many faint, dull copies that die away.</summary>
    public void Reverberate(Random random, double level)
    {
        const int Echoes = 400;
        const double Earliest = 0.04, Latest = 1.3, Decay = 0.28;
        var walls = new Resonator(1200, 0.35);
        var dull = samples.Select(walls.Filter).ToArray();
        for (var echo = 0; echo < Echoes; echo++)
        {
            var delay = random.Between(Earliest, Latest);
            var gain = level * random.Between(-1, 1) * Math.Exp(-delay / Decay);
            var offset = (int)(delay * SampleRate);
            for (var i = offset; i < samples.Length; i++)
                samples[i] += gain * dull[i - offset];
        }
    }

    public void Fade(double rise, double fall)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Signals.Envelope((double)i / SampleRate, seconds, rise, fall);
    }

    /// <summary>Writes a 16-bit WAV file whose loudest sample is the given part of full scale.</summary>
    public void Save(string path, double peak)
    {
        const int HeaderRest = 36, FormatSize = 16;
        const short Pcm = 1, Channels = 1, BytesPerSample = 2, BitsPerSample = 16;
        var dataSize = samples.Length * BytesPerSample;
        var gain = peak * short.MaxValue / samples.Max(Math.Abs);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderRest + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(SampleRate);
        file.Write(SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataSize);
        foreach (var sample in samples)
            file.Write((short)Math.Round(sample * gain));
    }
}
