namespace Kalvora.Game.Foundation;

/// <summary>Starts the analytics service, applies the user's consent and is the one door for events.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    /// <summary>The service that has reported ready. It stays so for the run, whichever screen set is loaded.</summary>
    static IAnalytics? readyService;

    public static bool AnalyticsIsReady => readyService == Host.Analytics;

    /// <summary>Sends an event; one that comes before the service is ready is dropped.</summary>
    public static void LogEvent(string logName) => Send(logName, parameter: null);

    public static void LogEvent(string logName, string parameterName, int value) => Send(logName, (parameterName, value));

    public static void LogEvent(string logName, string parameterName, string value) => Send(logName, (parameterName, value));

    public static void LogEvent(string logName, string parameterName, float value) => Send(logName, (parameterName, value));

    protected override void OnStart() => StartRoutine(StartAnalytics());

    protected override void OnDestroy()
    {
        Host.Analytics.TokenReceived -= OnTokenRecevied;
        Host.Analytics.MessageReceived -= OnMessageRecevied;
    }

    static void Send(string logName, (string, object)? parameter)
    {
        if (AnalyticsIsReady)
            Host.Analytics.LogEvent(logName, parameter);
    }

    // The service may call from a thread of its own. The token is a secret and stays out of the log.
    static void OnTokenRecevied(string token) => FrameLoop.Post(() => DebugCustom.Log("Received a registration token"));

    static void OnMessageRecevied(string sender) =>
        FrameLoop.Post(() => DebugCustom.Log("Received a new message from: " + sender));

    static IEnumerable<Wait> StartAnalytics()
    {
        DebugCustom.Log("Starting analytics");
        var service = Host.Analytics;
        var check = service.CheckDependencies();
        yield return Wait.Until(() => check.IsCompleted);

        if (check.Result != AnalyticsStatus.Available)
        {
            DebugCustom.Log($"Could not resolve all analytics dependencies: {check.Result}", LogType.Error);
            yield break;
        }

        readyService = service;
        service.TokenReceived += OnTokenRecevied;
        service.MessageReceived += OnMessageRecevied;
        // Read only now, so that a consent withdrawn during the check counts.
        service.Collecting = GameData.GetBool(Identifers.EventLog, true);
        DebugCustom.Log("Analytics is ready");
    }
}
