namespace Kalvora.Runtime;

/// <summary>A battery's charge, from 0 to 1.</summary>
public readonly record struct Battery(float Level, bool IsCharging);
