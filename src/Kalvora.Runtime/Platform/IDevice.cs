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
