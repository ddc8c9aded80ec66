namespace Kalvora.Runtime;

/// <summary>The runtime's own log lines, and the place where exceptions of handlers and routines end.</summary>
public static class LogStream
{
    /// <summary>A line: its message, its stack trace and its level.</summary>
    public static event Action<string, string, LogType>? Received;

    /// <summary>An exception that no code expected.</summary>
    public static event Action<Exception>? Faulted;

    public static void Write(LogType type, string message) =>
        Received?.Invoke(message, type == LogType.Error ? Environment.StackTrace : "", type);

    public static void Write(Exception exception)
    {
        Faulted?.Invoke(exception);
        Received?.Invoke($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogType.Exception);
    }

    /// <summary>Runs a handler; an exception ends it and goes to the log.</summary>
    public static void Guard(Action handler) => Guard(static handler => handler(), handler);

    public static void Guard<T>(Action<T> handler, T argument)
    {
        try
        {
            handler(argument);
        }
        catch (Exception exception)
        {
            Write(exception);
        }
    }
}
