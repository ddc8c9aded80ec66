/*
 * Shows the battery and time that the shared MobileUI refreshes, and keeps no state of its own.
 * Without a battery, both the gauge and the charging icon are hidden.
 */
using SkiaSharp;

namespace Kalvora.App.Common;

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
        // Leaves 5 units at the right for the terminal. A box 40 wide gives a shell of 35 and,
        // inset by 4 on each side, a full charge of 27.
        var shell = box with { Right = box.Right - 5 };
        var charge = SKRect.Inflate(shell, -4, -4);
        painter.Outline(shell, Theme.Caption, radius: 6, width: 2);
        painter.Fill(new SKRect(shell.Right + 2, box.MidY - 4, box.Right, box.MidY + 4), Theme.Caption, radius: 1.5f);
        painter.Fill(charge with { Right = charge.Left + charge.Width * level }, MobileUI.BatteryColor(level), radius: 2);
    }
}
