using Raylib_cs;

namespace Kalvora.Desktop;

/// <summary>The services of a desktop computer.</summary>
sealed class DesktopPlatform : IPlatform, IClipboard, IDisposable
{
    const string DataVariable = "KALVORA_DATA";

    readonly Speakers speakers = new();
    readonly LocalAnalytics analytics;

    public DesktopPlatform(Window window)
    {
        analytics = new LocalAnalytics(Path.Combine(DataFolder, "events.txt"));
        Device = new Computer(window);
    }

    public string DataFolder { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(
        Environment.GetEnvironmentVariable(DataVariable) is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Kalvora")));

    public TimeProvider Time => TimeProvider.System;

    public Addresses Addresses { get; } =
        Path.Combine(AppContext.BaseDirectory, "addresses.txt") is var file && File.Exists(file) ? Addresses.Parse(File.ReadLines(file)) : new();

    public IAudio Audio => speakers;

    public IWeb Web { get; } = new WebClient();

    public ILinks Links { get; } = new SystemOpener();

    public IAnalytics Analytics => analytics;

    public IDevice Device { get; }

    public IClipboard Clipboard => this;

    string IClipboard.Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public void Dispose()
    {
        analytics.Flush();
        speakers.Dispose();
    }
}
