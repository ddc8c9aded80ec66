using Raylib_cs;

namespace Kalvora.Desktop;

/// <summary>
/// Sound output. The device is opened beside the loop, since a busy or distant one can keep its opener waiting for
/// a minute; until it is open, and without one, everything is silent. What the sound library says meanwhile goes to
/// the log, not to the terminal.
/// </summary>
sealed class Speakers : IAudio, IDisposable
{
    readonly Task<bool> opening = Task.Run(() =>
    {
        SoundLibraryComplaints.Listen();
        Raylib.InitAudioDevice();
        var isReady = (bool)Raylib.IsAudioDeviceReady();
        FrameLoop.Post(PassOnComplaints);
        return isReady;
    });

    bool IsReady => opening is { IsCompletedSuccessfully: true, Result: true };

    public IAudioChannel Open(string clip, float volume) => new Channel(this, Assets.PathOf(clip), volume);

    public void Dispose()
    {
        if (IsReady)
            Raylib.CloseAudioDevice();
    }

    static void PassOnComplaints()
    {
        if (SoundLibraryComplaints.Take() is { } complaints)
            LogStream.Write(LogType.Warning, $"The sound library said:\n{complaints}");
    }

    sealed class Channel(Speakers speakers, string file, float volume) : IAudioChannel
    {
        Sound? playing;

        public void Play(float pitch, float startSeconds)
        {
            Stop();
            PassOnComplaints();
            if (!speakers.IsReady)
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
