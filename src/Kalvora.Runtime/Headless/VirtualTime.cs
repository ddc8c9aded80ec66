/*
 * Serves the clock and the timestamps from one field, so Pass moves both together.
 */
namespace Kalvora.Runtime;

/// <summary>Time that passes only when told to.</summary>
public sealed class VirtualTime : TimeProvider
{
    DateTimeOffset now = new(2026, 6, 14, 20, 45, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>
    /// GetTimestamp returns ticks, so elapsed times come out right only at this frequency.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Pass(double seconds) => now += TimeSpan.FromSeconds(seconds);

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => now.Ticks;
}
