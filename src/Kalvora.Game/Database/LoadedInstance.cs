namespace Kalvora.Game.Database;

/// <summary>A record that has just been loaded, with the word for its kind.</summary>
public readonly record struct LoadedInstance(Loading.LoadType Type, string Message, object Instance);
