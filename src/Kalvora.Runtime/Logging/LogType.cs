namespace Kalvora.Runtime;

/// <summary>The level of a log line.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,

    /// <summary>The plain level, for diagnostics.</summary>
    Log,

    /// <summary>Exceptions, and notices that the user must see.</summary>
    Exception,
}
