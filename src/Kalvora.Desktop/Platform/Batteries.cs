/*
 * Finds the charge of the computer's battery and whether it is charging, or gives null where none
 * can be read. Read picks the source by system: a kernel32 call on Windows, the output of pmset on
 * macOS, and the power supply folder elsewhere. Each path ends in FromPercent, which turns the
 * percentage into a fraction from 0 to 1. Nothing is kept between calls.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Kalvora.Desktop;

/// <summary>Reads the computer's battery, each system in its own way.</summary>
static partial class Batteries
{
    const string LinuxSupplies = "/sys/class/power_supply";

    /// <summary>
    /// From "InternalBattery-0 85%; discharging" this takes 85 and "discharging": a whole word, so
    /// it is not mistaken for "charging".
    /// </summary>
    [GeneratedRegex(@"InternalBattery.*?(?<percent>\d+)%; (?<state>\w+)")]
    private static partial Regex MacReport { get; }

    public static Battery? Read()
    {
        try
        {
            if (OperatingSystem.IsWindows())
                return ReadOnWindows();
            return OperatingSystem.IsMacOS() ? ReadOnMac() : ReadSupplies(LinuxSupplies);
        }
        catch (Exception exception) when (exception.IsFileError() || exception is Win32Exception)
        {
            // A tool that cannot be started throws Win32Exception, which counts as no battery.
            return null;
        }
    }

    /// <summary>The first battery that powers the computer itself, and not a mouse or a headset.</summary>
    internal static Battery? ReadSupplies(string folder)
    {
        var supplies = Directory.Exists(folder) ? Directory.GetDirectories(folder) : [];
        // Sorting makes the choice the same on each call, whatever order the folder is listed in.
        return supplies.Order(StringComparer.Ordinal).Select(ReadSupply).FirstOrDefault(battery => battery is not null);
    }

    static Battery? ReadSupply(string supply)
    {
        // A missing file reads as "", so a supply without a scope passes here, while one without a
        // capacity fails to parse below.
        var powersComputer = Fact("type") == "Battery" && Fact("scope") != "Device";
        return powersComputer && int.TryParse(Fact("capacity"), out var percent)
            ? FromPercent(percent, Fact("status") == "Charging")
            : null;

        string Fact(string name)
        {
            var file = Path.Combine(supply, name);
            return File.Exists(file) ? File.ReadAllText(file).Trim() : "";
        }
    }

    static Battery FromPercent(int percent, bool charging) => new(Math.Clamp(percent, 0, 100) / 100f, charging);

    static Battery? ReadOnMac()
    {
        var command = new ProcessStartInfo("/usr/bin/pmset", ["-g", "batt"]) { RedirectStandardOutput = true };
        using var tool = Process.Start(command)!;
        if (MacReport.Match(tool.StandardOutput.ReadToEnd()) is not { Success: true, Groups: var report })
            return null;

        var percent = int.Parse(report["percent"].Value, CultureInfo.InvariantCulture);
        return FromPercent(percent, report["state"].Value == "charging");
    }

    static Battery? ReadOnWindows()
    {
        const int Charging = 8;
        const int NoBattery = 128;
        // The call returns 0 on failure. An unknown charge, 255, must stop here, or clamping would
        // make it a full battery.
        if (GetSystemPowerStatus(out var status) == 0 || (status.Flags & NoBattery) != 0 || status.Percent > 100)
            return null;

        return FromPercent(status.Percent, (status.Flags & Charging) != 0);
    }

    [LibraryImport("kernel32")]
    private static partial int GetSystemPowerStatus(out PowerStatus status);

    /// <summary>The two fields of the Windows structure that are read. An unknown charge is 255.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 12)]
    struct PowerStatus
    {
        [FieldOffset(1)] public byte Flags;
        [FieldOffset(2)] public byte Percent;
    }
}
