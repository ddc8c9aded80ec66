namespace Kalvora.Runtime;

/// <summary>Everything that a machine provides to the <see cref="Host"/>.</summary>
public interface IPlatform
{
    string DataFolder { get; }

    TimeProvider Time { get; }

    Addresses Addresses { get; }

    IAudio Audio { get; }

    IWeb Web { get; }

    ILinks Links { get; }

    IAnalytics Analytics { get; }

    IDevice Device { get; }

    IClipboard Clipboard { get; }
}
