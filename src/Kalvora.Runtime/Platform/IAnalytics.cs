namespace Kalvora.Runtime;

/// <summary>A service that collects named events and delivers push messages.</summary>
public interface IAnalytics
{
    /// <summary>A registration token has arrived. It is a secret.</summary>
    event Action<string>? TokenReceived;

    /// <summary>A message has arrived; the argument is its sender.</summary>
    event Action<string>? MessageReceived;

    bool Collecting { get; set; }

    Task<AnalyticsStatus> CheckDependencies();

    void LogEvent(string name, (string Name, object Value)? parameter = null);
}

/// <summary>Whether the service can run on this machine.</summary>
public enum AnalyticsStatus
{
    Available,
    Unavailable,
}
