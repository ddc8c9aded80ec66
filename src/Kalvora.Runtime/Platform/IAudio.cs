namespace Kalvora.Runtime;

/// <summary>Sound output.</summary>
public interface IAudio
{
    /// <summary>A channel that plays one clip, named as an asset.</summary>
    IAudioChannel Open(string clip, float volume);
}

/// <summary>Plays one clip; different channels overlap.</summary>
public interface IAudioChannel : IDisposable
{
    /// <summary>Starts the clip, also when it is still playing.</summary>
    void Play(float pitch, float startSeconds);

    void Stop();
}
