using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Kalvora.Desktop;

/// <summary>Reads the computer's battery, each system in its own way.</summary>
static partial class Batteries
{
    const string LinuxSupplies = "/sys/class/power_supply";

    [GeneratedRegex(@"InternalBattery.*?(?<percent>\d+)%; (?<state>\w+)")]
    private static partial Regex MacReport { get; }

    public static Battery? Read()
    {
        try
        {
            return OperatingSystem.IsWindows() ? ReadOnWindows() : OperatingSystem.IsMacOS() ? ReadOnMac() : ReadSupplies(LinuxSupplies);
        }
        catch (Exception exception) when (exception.IsFileError() || exception is System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    /// <summary>The first battery that powers the computer itself, and not a mouse or a headset.</summary>
    internal static Battery? ReadSupplies(string folder)
    {
        foreach (var supply in Directory.Exists(folder) ? Directory.GetDirectories(folder).Order(StringComparer.Ordinal).ToArray() : [])
        {
            string Fact(string name) => Path.Combine(supply, name) is var file && File.Exists(file) ? File.ReadAllText(file).Trim() : "";

            if (Fact("type") == "Battery" && Fact("scope") != "Device" && int.TryParse(Fact("capacity"), out var percent))
                return FromPercent(percent, Fact("status") == "Charging");
        }

        return null;
    }

    static Battery FromPercent(int percent, bool charging) => new(Math.Clamp(percent, 0, 100) / 100f, charging);

    static Battery? ReadOnMac()
    {
        using var tool = Process.Start(new ProcessStartInfo("/usr/bin/pmset", ["-g", "batt"]) { RedirectStandardOutput = true })!;
        return MacReport.Match(tool.StandardOutput.ReadToEnd()) is { Success: true, Groups: var report }
            ? FromPercent(int.Parse(report["percent"].Value, CultureInfo.InvariantCulture), report["state"].Value == "charging")
            : null;
    }

    static Battery? ReadOnWindows()
    {
        const int Charging = 8, NoBattery = 128;
        Span<byte> status = stackalloc byte[12];
        var known = GetSystemPowerStatus(status) != 0;
        var (flags, percent) = (status[1], status[2]);
        return known && (flags & NoBattery) == 0 && percent <= 100 ? FromPercent(percent, (flags & Charging) != 0) : null;
    }

    [LibraryImport("kernel32")]
    private static partial int GetSystemPowerStatus(Span<byte> status);
}
