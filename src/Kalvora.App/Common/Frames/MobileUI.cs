using System.Globalization;
using SkiaSharp;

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

/// <summary>The battery gauge and the clock.</summary>
public sealed class StatusBar : View
{
    static MobileUI Status => MobileUI.Instance;

    protected override Widget Build() => new Row(
        new IconView(Icon.Zap, 22) { Ink = Theme.Gold, Visible = () => Status.battery is { IsCharging: true } },
        new Drawing(PaintGauge) { Width = 40, Height = 22, Visible = () => Status.battery is not null },
        new Label(() => Status.timeText) { Ink = Theme.Caption, Tabular = true, MinWidth = 76 })
    { Gap = 12 };

    static void PaintGauge(Painter painter, SKRect box)
    {
        var level = Status.battery?.Level ?? 0;
        var shell = box with { Right = box.Right - 5 };
        var charge = SKRect.Inflate(shell, -4, -4);
        painter.Outline(shell, Theme.Caption, radius: 6, width: 2);
        painter.Fill(new SKRect(shell.Right + 2, box.MidY - 4, box.Right, box.MidY + 4), Theme.Caption, radius: 1.5f);
        painter.Fill(charge with { Right = charge.Left + charge.Width * level }, MobileUI.BatteryColor(level), radius: 2);
    }
}
