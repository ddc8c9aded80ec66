using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>Stores several loaders' texts, and the pictures that go with them, all together or not at all.</summary>
public static class RecordFiles
{
    /// <summary>
    /// Replaces the files, then makes the changes that <paramref name="pictures"/> asks for. When the disk refuses, the
    /// user is told, and both the data folder and the loaders' texts are as they were last stored. A start that has to
    /// finish the changes tells the user so, in the words of <paramref name="description"/>.
    /// </summary>
    public static bool TrySave(IReadOnlyList<ILoader> loaders, Action<FileBatch>? pictures = null, string? description = null) =>
        Disk.TryOrTell(() => Save(loaders, pictures, description));

    internal static void Save(IReadOnlyList<ILoader> loaders, Action<FileBatch>? pictures = null, string? description = null)
    {
        var stored = false;
        try
        {
            using var batch = new FileBatch { Description = description };
            foreach (var loader in loaders)
                loader.Stage(batch);
            pictures?.Invoke(batch);
            batch.Commit();
            stored = true;
        }
        finally
        {
            Settle(loaders, stored);
        }
    }

    /// <summary>
    /// As <see cref="Save"/>, with one file staged a frame, so that large files do not hold up one frame between them;
    /// all are still replaced together, in the frame after the last is staged. <paramref name="saving"/> hears of each
    /// file first, so that the picture can tell. A refusal goes to <paramref name="onRefusal"/>, and then nothing is
    /// replaced.
    /// </summary>
    /// <remarks>
    /// A text that the load has added many records to is joined in a frame before its own: making a string of many
    /// megabytes may also stop the game for a collection.
    /// </remarks>
    internal static IEnumerable<Wait> SaveOneAFrame(
        IReadOnlyList<ILoader> loaders, Action<ILoader> saving, Action<Exception> onRefusal)
    {
        var stored = false;
        try
        {
            using var batch = new FileBatch();
            foreach (var loader in loaders)
            {
                saving(loader);
                loader.Normalise();
                yield return Wait.Frame;
                if (!Disk.Try(() => loader.Stage(batch), onRefusal))
                    yield break;
                yield return Wait.Frame;
            }

            stored = Disk.Try(batch.Commit, onRefusal);
        }
        finally
        {
            Settle(loaders, stored);
        }
    }

    static void Settle(IReadOnlyList<ILoader> loaders, bool stored)
    {
        foreach (var loader in loaders)
            loader.Settle(stored);
    }
}
