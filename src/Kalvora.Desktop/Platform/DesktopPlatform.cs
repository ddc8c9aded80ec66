/*
 * Gathers the services that the program asks of the computer into one object, which is also its
 * own clipboard. The property initialisers run before the constructor's body, so DataFolder is
 * settled when the path of the events file is built from it. Making the object already starts
 * opening the audio device, in the background.
 */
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
        var events = Path.Combine(DataFolder, "events.txt");
        SafeFile.DiscardLeftoversOf(events);
        analytics = new LocalAnalytics(events);
        Device = new Computer(window);
    }

    /// <summary>
    /// Made absolute once, so a relative folder from the environment stays put if the working
    /// directory changes later.
    /// </summary>
    public string DataFolder { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(ChooseDataFolder()));

    public TimeProvider Time => TimeProvider.System;

    public Addresses Addresses { get; } = ReadAddresses();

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
        // Events still waiting in the batch would be lost without this.
        analytics.Flush();
        speakers.Dispose();
    }

    static string ChooseDataFolder()
    {
        if (Environment.GetEnvironmentVariable(DataVariable) is { Length: > 0 } chosen)
            return chosen;

        // Without DoNotVerify a folder that does not exist yet would come back as "", and the data
        // would land under the working directory.
        var applicationData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(applicationData, "Kalvora");
    }

    static Addresses ReadAddresses()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "addresses.txt");
        return File.Exists(file) ? Addresses.Parse(File.ReadLines(file)) : new Addresses();
    }
}
