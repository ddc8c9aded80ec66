namespace Kalvora.Runtime;

/// <summary>Facts about the machine.</summary>
public interface IDevice
{
    /// <summary>None on a machine without a battery.</summary>
    Battery? Battery { get; }

    /// <summary>The English name of the system's language, such as "French".</summary>
    string Language { get; }

    Orientation Orientation { get; }

    string PicturesFolder { get; }

    DeviceFacts Facts { get; }
}

/// <summary>A battery's charge, from 0 to 1.</summary>
public readonly record struct Battery(float Level, bool IsCharging);

public enum Orientation
{
    Undetermined,
    Portrait,
    Landscape,
}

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
