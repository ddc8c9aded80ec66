using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>Stores several loaders' texts, and the pictures that go with them, all together or not at all.</summary>
public static class RecordFiles
{
    /// <summary>
    /// Replaces the files, then makes the changes that <paramref name="pictures"/> asks for. When the disk refuses, the
    /// user is told, and both the data folder and the loaders' texts are as they were last stored.
    /// </summary>
    public static bool TrySave(IReadOnlyList<ILoader> loaders, Action<FileBatch>? pictures = null) =>
        Disk.TryOrTell(() => Save(loaders, pictures));

    internal static void Save(IReadOnlyList<ILoader> loaders, Action<FileBatch>? pictures = null)
    {
        var stored = false;
        try
        {
            using var batch = new FileBatch();
            foreach (var loader in loaders)
                loader.Stage(batch);
            pictures?.Invoke(batch);
            batch.Commit();
            stored = true;
        }
        finally
        {
            foreach (var loader in loaders)
                loader.Settle(stored);
        }
    }
}
