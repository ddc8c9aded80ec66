/*
 * Opens one channel for each sound on creation and disposes of them all on destruction. Play and
 * Stop both look the channel up by name through Find, and do nothing when it returns null.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>Plays named sound effects, each on a channel of its own, while sound is switched on.</summary>
public sealed class AudioManager(IReadOnlyList<Sound> sounds) : Singleton<AudioManager>
{
    readonly List<(Sound Sound, IAudioChannel Source)> channels = [];

    public void Play(string name)
    {
        // The pattern does not match null, so a missing sound ends here.
        if (Find(name) is var (sound, source))
            source.Play(Rng.Range(sound.minPitch, sound.maxPitch), Rng.Range(0f, sound.startTime));
    }

    public void Stop(string name) => Find(name)?.Source.Stop();

    protected override void OnCreate() =>
        channels.AddRange(sounds.Select(sound => (sound, Host.Audio.Open(sound.clip, sound.volume))));

    protected override void OnDestroy() => channels.ForEach(channel => channel.Source.Dispose());

    (Sound Sound, IAudioChannel Source)? Find(string name)
    {
        if (!GameData.GetBool(Identifers.Sound, true))
            return null;

        foreach (var channel in channels)
        {
            // Case and outer spaces are ignored; of two sounds with equal names the first is used.
            if (channel.Sound.name.Trim().Equals(name.Trim(), StringComparison.OrdinalIgnoreCase))
                return channel;
        }

        DebugCustom.Log("No sound with name: " + name);
        return null;
    }
}
