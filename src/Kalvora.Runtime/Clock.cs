namespace Kalvora.Runtime;

/// <summary>The program's one clock.</summary>
public static class Clock
{
    static TimeProvider source = TimeProvider.System;
    static long origin = source.GetTimestamp();

    /// <summary>Seconds since the host started.</summary>
    public static double Seconds => source.GetElapsedTime(origin).TotalSeconds;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => source.GetLocalNow().DateTime;

    internal static void Use(TimeProvider provider)
    {
        source = provider;
        origin = provider.GetTimestamp();
    }
}
