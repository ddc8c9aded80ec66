namespace Kalvora.Runtime;

/// <summary>Sound output.</summary>
public interface IAudio
{
    /// <summary>A channel that plays one clip, named as an asset.</summary>
    IAudioChannel Open(string clip, float volume);
}
