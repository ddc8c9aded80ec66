using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Nations;

/// <summary>Holds the nations' flags for its screen set.</summary>
public sealed class NationManager : Singleton<NationManager>
{
    /// <summary>The language codes, in the order of every per-language table.</summary>
    public static IReadOnlyList<string> Languages => Language.Codes;

    /// <summary>The flags by nation id, each read on first use. The error entry, id 0, has the backup flag.</summary>
    public IReadOnlyList<Lazy<Texture>> flags { get; } = [.. Enumerable.Range(0, Nations.NationCount + 1).Select(LazyFlag)];

    /// <summary>The nation's flag; none without a live manager or for an id outside the table.</summary>
    public static Texture? GetFlag(int id) => Current?.flags.ElementAtOrDefault(id)?.Value;

    static Lazy<Texture> LazyFlag(int id) => new(() => id == 0 ? BackupImages.backupImage : Assets.Texture($"flags/{id}.png"));
}
