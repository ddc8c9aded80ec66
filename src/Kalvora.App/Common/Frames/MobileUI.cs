using System.Globalization;

namespace Kalvora.App.Common;

/// <summary>Keeps the battery and the time for the status bars, which all show the same.</summary>
public sealed class MobileUI : Singleton<MobileUI>
{
    const double FirstCheckSeconds = 2;
    const double BatterySeconds = 5;
    const double TimeSeconds = 30;

    /// <summary>None before the first check, and on a machine without a battery.</summary>
    public Battery? battery { get; private set; }

    public string timeText { get; private set; } = "";

    public static Color BatteryColor(float level) => level switch
    {
        > 0.6f => new(0.2f, 1, 0.2f),
        > 0.4f => new(1, 128 / 255f, 0),
        > 0.2f => new(1, 1, 61 / 255f),
        _ => new(1, 0.2f, 0.2f),
    };

    protected override void OnStart()
    {
        Repeat(CheckBatteryLevel, FirstCheckSeconds, BatterySeconds);
        Repeat(CheckTime, FirstCheckSeconds, TimeSeconds);
    }

    void CheckBatteryLevel() => battery = Host.Device.Battery;

    void CheckTime() => timeText = Clock.Now.ToString("HH:mm", CultureInfo.InvariantCulture);
}
