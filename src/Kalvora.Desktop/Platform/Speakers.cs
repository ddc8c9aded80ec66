using Raylib_cs;

namespace Kalvora.Desktop;

/// <summary>Sound output. The device is opened for the first sound; without one, everything is silent.</summary>
sealed class Speakers : IAudio, IDisposable
{
    readonly Lazy<bool> ready = new(() =>
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    });

    public IAudioChannel Open(string clip, float volume) => new Channel(ready, Assets.PathOf(clip), volume);

    public void Dispose()
    {
        if (ready is { IsValueCreated: true, Value: true })
            Raylib.CloseAudioDevice();
    }

    sealed class Channel(Lazy<bool> ready, string file, float volume) : IAudioChannel
    {
        Sound? playing;

        public void Play(float pitch, float startSeconds)
        {
            Stop();
            if (!ready.Value)
                return;

            var wave = Raylib.LoadWaveFromMemory(Path.GetExtension(file), File.ReadAllBytes(file));
            if (startSeconds > 0)
                Raylib.WaveCrop(ref wave, (int)(startSeconds * wave.SampleRate), (int)wave.SampleCount);
            var sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);

            Raylib.SetSoundVolume(sound, volume);
            Raylib.SetSoundPitch(sound, pitch);
            Raylib.PlaySound(sound);
            playing = sound;
        }

        public void Stop()
        {
            if (playing is { } sound)
                Raylib.UnloadSound(sound);
            playing = null;
        }

        public void Dispose() => Stop();
    }
}
