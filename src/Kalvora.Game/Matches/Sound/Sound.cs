namespace Kalvora.Game.Matches;

/// <summary>A sound effect. Each playback draws its pitch, and its start within the first <c>startTime</c> seconds.</summary>
public sealed record Sound(string name, string clip, float volume, float minPitch = 1, float maxPitch = 1, float startTime = 0);
