namespace Kalvora.Runtime;

/// <summary>What a bug report tells of the machine. Sizes of memory are in megabytes.</summary>
public sealed record DeviceFacts(
    string Reachability,
    string Platform,
    string Name,
    string Model,
    string Type,
    int MaxTextureSize,
    string GraphicsDeviceName,
    int GraphicsMemorySize,
    string OperatingSystem,
    int SystemMemorySize);
