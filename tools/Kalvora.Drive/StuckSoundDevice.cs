using System.Diagnostics;

namespace Kalvora.Drive;

/// <summary>
/// A sound device that another program holds keeps whoever opens it waiting. This stands in for one: a sound
/// configuration, for a <see cref="RealWindow"/>, whose only device writes into a pipe that nobody reads.
/// </summary>
public sealed class StuckSoundDevice : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kalvora-sound-");

    public StuckSoundDevice()
    {
        var pipe = Path.Combine(folder.FullName, "pipe");
        using (var making = Process.Start("mkfifo", [pipe]))
            making.WaitForExit();
        var configuration = Path.Combine(folder.FullName, "sound.conf");
        File.WriteAllText(configuration, $$"""
            pcm.!default { type file slave { pcm { type null } } file "{{pipe}}" format "raw" }
            """);
        Environment = new Dictionary<string, string> { ["ALSA_CONFIG_PATH"] = configuration };
    }

    public IReadOnlyDictionary<string, string> Environment { get; }

    public void Dispose() => folder.Delete(recursive: true);
}
