namespace Kalvora.Runtime;

/// <summary>Plays one clip; different channels overlap.</summary>
public interface IAudioChannel : IDisposable
{
    /// <summary>Starts the clip, also when it is still playing.</summary>
    void Play(float pitch, float startSeconds);

    void Stop();
}
